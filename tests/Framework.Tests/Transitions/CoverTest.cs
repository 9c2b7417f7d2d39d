/*
 * Builds the transitioner from its registered prefab, as a game would, and checks that its Image
 * is a black, canvas-sized cover whose alpha follows the fade. A host step follows each jump so
 * the engine can process the change before the colour is read.
 */
using Framework.Transitions;
using Platform.Objects;
using Platform.UI;

namespace Framework.Tests.Transitions;

public sealed class CoverTest
{
    [Fact]
    public void TheRegisteredCoverIsAFullScreenBlackImageWhoseOpacityFollowsTheFade()
    {
        using var fixture = new HostFixture();
        var host = fixture.Host;
        var engine = fixture.Engine;
        QzTransitioner.RegisterResource(engine);
        var root = engine.Instantiate(engine.Resources.LoadPrefab(QzTransitioner.ResourceName)!, null);
        engine.Scenes.DontDestroyOnLoad(root);
        var transitioner = root.GetComponent<QzTransitioner>()!;
        var cover = root.GetComponent<Image>()!;
        transitioner.SetToIn();
        host.Step();

        Assert.Equal(TransitionerTemplate.SortOrder, root.GetComponent<Canvas>()!.SortOrder);
        Assert.Equal(0, cover.Color.A);

        transitioner.SetToOut();
        host.Step();
        Assert.Equal(255, cover.Color.A);
        Assert.Equal((0, 0, 0), (cover.Color.R, cover.Color.G, cover.Color.B));

        transitioner.FadeIn();
        var alphas = new List<byte>();
        for (int i = 0; i < 4; i++)
        {
            host.Step();
            alphas.Add(cover.Color.A);
        }
        // Only the last two of the four samples are compared, so the result does not hang on which
        // step first moves the fade. Both must be below 255 and still falling.
        Assert.True(255 > alphas[^2] && alphas[^2] > alphas[^1], string.Join(",", alphas));

        var size = engine.Ui.Layout.CanvasSize;
        Assert.Equal((size.X, size.Y), (root.Rect.WorldRect.Width, root.Rect.WorldRect.Height));
        Assert.Contains(engine.Ui.Layout.DrawList, item => ReferenceEquals(item.Graphic, cover));
    }
}
