/*
 * Checks that UI_LayoutRebuilder forces a layout pass at two moments: as soon as it is enabled,
 * and in its first frame before the updates run. Both tests change a box's SizeDelta and look at
 * WorldRect, which keeps the old width until a layout pass has run.
 */
using Platform.Objects;
using Platform.UI;
using Soundboard.Layout;

namespace Soundboard.Tests.Layout;

public sealed class UI_LayoutRebuilderTest : IDisposable
{
    private readonly LayoutHost layout = new();

    public void Dispose() => layout.Dispose();

    /// <summary>Records a rectangle as the frame's updates see it, before that frame's layout pass.</summary>
    private sealed class WidthProbe : Behaviour
    {
        public RectTransform? watched;
        /// <summary>
        /// A laid-out width isn't negative, so -1 would show that Update never ran.
        /// </summary>
        public float seen = -1;
        protected override void Update() => seen = watched!.WorldRect.Width;
    }

    [Fact]
    public void EnablingLaysOutEveryCanvasAtOnce()
    {
        var box = layout.Box("Box", 100, 50);
        layout.Host.Step();
        var rebuilder = layout.Box("Rebuilder", 10, 10).AddComponent<UI_LayoutRebuilder>();
        // Switched off first, so that the later activation is the only thing that can lay out the
        // changed box.
        rebuilder.GameObject.SetActive(false);

        box.Rect.SizeDelta = new(240, 50);
        Assert.Equal(100, box.Rect.WorldRect.Width);
        rebuilder.GameObject.SetActive(true);

        // No frame has been stepped since the change, so the new width comes from enabling alone.
        Assert.Equal(240, box.Rect.WorldRect.Width);
    }

    [Fact]
    public void TheFirstFrameLaysOutBeforeTheUpdatesRun()
    {
        var box = layout.Box("Box", 100, 50);
        layout.Host.Step();
        layout.Box("Rebuilder", 10, 10).AddComponent<UI_LayoutRebuilder>();
        var probe = layout.Root.AddComponent<WidthProbe>();
        probe.watched = box.Rect;

        // After the enable step, so only the first-frame step can see this change.
        box.Rect.SizeDelta = new(320, 50);
        layout.Host.Step();

        Assert.Equal(320, probe.seen);
    }
}
