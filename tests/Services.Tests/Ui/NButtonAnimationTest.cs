/*
 * Tests a press animation that grows a button to 1.2 and returns it to 1 by two equal moves. Both
 * targets have a z of 0, so a button that has been pressed rests at (1, 1, 0) and not at
 * Vector3.One.
 */
using System.Numerics;
using Platform.UI;
using Services.Ui;

namespace Services.Tests.Ui;

public sealed class NButtonAnimationTest : IDisposable
{
    private readonly UiFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void APressGoesUpToOnePointTwoAndStraightBackInPointTwoSeconds()
    {
        var a = ui.PlaceButton<NButtonAnimation>();

        ui.Click(a);
        ui.Host.Step(5);
        VectorAssert.Near(new Vector3(1.2f, 1.2f, 0), UiFixture.ScaleOf(a));

        ui.Host.Step(5);
        // Ten steps are not quite enough; the eleventh lands exactly on the resting scale and
        // leaves no tween behind.
        Assert.NotEqual(new Vector3(1, 1, 0), UiFixture.ScaleOf(a));
        ui.Host.Step(1);
        Assert.Equal(new Vector3(1, 1, 0), UiFixture.ScaleOf(a));
        Assert.Equal(0, Platform.Motion.Motion.Of(ui.Engine).Count);
    }

    [Fact]
    public void WithoutAButtonItStaysInert()
    {
        var a = ui.PlaceButton<NButtonAnimation>(withButton: false);
        // A button that arrives after the component is not taken up. The untouched z of 1 proves
        // that no press ran, since a finished one would leave 0.
        a.GameObject.AddComponent<Button>();
        ui.Host.Step();

        ui.Click(a);
        ui.Host.Step(15);

        Assert.Equal(Vector3.One, UiFixture.ScaleOf(a));
        Assert.DoesNotContain(ui.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Error);
    }
}
