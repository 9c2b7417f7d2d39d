/*
 * Tests a side panel that parks itself away from its start position and stays there. Its first
 * frame records startX and startY, moves the panel to minus twice startX at the same height, and
 * sets interCounter to 4. Later calls that sound like showing either do nothing or park it again.
 * Parking also cancels the panel's own tweens, but must leave those of other objects running.
 */
using System.Numerics;
using Platform.Objects;
using Platform.Spatial;
using Services.Ui;

namespace Services.Tests.Ui;

public sealed class NNewGameTest : IDisposable
{
    private readonly UiFixture ui = new();

    public void Dispose() => ui.Dispose();

    private NNewGame PlacePanel(float x, float y)
    {
        var o = new GameObject("Side Panel", ui.Root);
        Transform.Of(o).LocalPosition = new Vector3(x, y, 5);
        var panel = o.AddComponent<NNewGame>();
        // Starts from 0, so that a 4 seen later must have come from the panel's first frame.
        panel.interCounter = 0;
        return panel;
    }

    private static Vector3 PositionOf(NNewGame p) => Transform.Of(p.GameObject).LocalPosition;

    /// <summary>
    /// Only x is mirrored and doubled: 120 goes to -240 and -60 to 120, while 0 stays put. The
    /// height is kept and the z of 5 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(120, 40, -240, 40)]
    [InlineData(-60, 300, 120, 300)]
    [InlineData(0, 75, 0, 75)]
    public void ItsFirstFrameParksItAtMinusTwiceItsStartX(float x, float y, float parkedX, float parkedY)
    {
        var panel = PlacePanel(x, y);

        ui.Host.Step();

        Assert.Same(panel, NNewGame.Instance);
        Assert.Equal((x, y), (panel.startX, panel.startY));
        Assert.Equal(new Vector3(parkedX, parkedY, 0), PositionOf(panel));
        Assert.Equal(4, panel.interCounter);
    }

    /// <summary>
    /// The button is in mid-press when the panel runs its first frame. Had the panel cancelled all
    /// tweens, the button would be stuck at a scale other than 1.
    /// </summary>
    [Fact]
    public void ItsFirstFrameLeavesThePressTweensOfOtherButtonsRunningToTheirEnd()
    {
        var button = ui.PlaceButton<NButton>();
        ui.Click(button);
        ui.Host.Step(3);

        PlacePanel(100, 0);
        ui.Host.Step(60);

        Assert.Equal(Vector3.One, UiFixture.ScaleOf(button));
    }

    [Fact]
    public void HidingCancelsTheTweensOfThePanelItself()
    {
        var panel = PlacePanel(100, 20);
        ui.Host.Step();
        // This tween would carry the panel back to x = 100. If hiding did not cancel it, it would
        // overwrite the parked position during the sixty steps below.
        Platform.Motion.Motion.Move(panel.GameObject, new Vector3(100, 20, 0), 0.5f);
        ui.Host.Step(5);

        panel.HideSideBar();
        ui.Host.Step(60);

        Assert.Equal(new Vector3(-200, 20, 0), PositionOf(panel));
        Assert.Equal(0, Platform.Motion.Motion.Of(ui.Engine).Count);
    }

    [Fact]
    public void NothingBringsThePanelBack()
    {
        var panel = PlacePanel(100, 20);
        ui.Host.Step();

        Assert.False(panel.ShowSideBar(true));
        panel.Show();
        panel.ForceShow();
        ui.Host.Step(10);
        Assert.Equal(new Vector3(-200, 20, 0), PositionOf(panel));

        // Moved by hand to show that parking uses the recorded start: the result is x = -200 and y
        // = 20, not -14 and 7 from the current place.
        Transform.Of(panel.GameObject).LocalPosition = new Vector3(7, 7, 7);
        panel.ShowNetwork();
        Assert.Equal(new Vector3(-200, 20, 0), PositionOf(panel));
    }

    [Fact]
    public void ResettingTheCountSetsItToFour()
    {
        var panel = PlacePanel(0, 0);
        ui.Host.Step();
        panel.interCounter = 1;

        panel.ResetCountAds();

        Assert.Equal(4, panel.interCounter);
    }
}
