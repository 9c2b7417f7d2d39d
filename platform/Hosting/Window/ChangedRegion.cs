using Platform.UI;

namespace Platform.Hosting.Window;

/// <summary>
/// Finds the window pixels a draw list can paint differently from the one last drawn: wherever an item was or is
/// now, for each item that came, went or looks different in any way. Items are compared exactly (not in the steps
/// that decide whether to draw at all), so an item left as it was is drawn the same inside the region as outside.
/// </summary>
internal sealed class ChangedRegion
{
    /// <summary>What an item's pixels depend on, and the window pixels it can touch.</summary>
    private readonly record struct Look(Graphic Graphic, int Revision, RectF Rect, RectF Clip, float Alpha, float Fill, float LocalWidth, PixelBox Touched);

    private readonly List<Look> drawn = new();
    private readonly List<Look> current = new();
    private readonly Dictionary<Graphic, int> drawnAt = new(ReferenceEqualityComparer.Instance);
    private readonly PixelRegion region = new();
    private CanvasViewport? drawnViewport;
    private UI.Color drawnClear;

    /// <summary>
    /// The pixels to repaint for <paramref name="items"/>, or null when every pixel must be (the first frame, a new
    /// viewport or clear colour, or items drawn in another order). The region is this finder's own, good until the next call.
    /// </summary>
    public PixelRegion? Find(IReadOnlyList<DrawItem> items, CanvasViewport viewport, UI.Color clearColor)
    {
        current.Clear();
        var canvas = viewport.Bounds;
        foreach (var item in items) current.Add(LookOf(item, viewport, canvas));
        if (drawnViewport != viewport || drawnClear != clearColor) return null;

        region.Clear();
        if (SameItems())
        {
            for (int i = 0; i < current.Count; i++)
                if (!current[i].Equals(drawn[i])) Changed(drawn[i], current[i]);
            return region;
        }

        // Items came or went: match the rest by graphic; any two that swapped places repaint everything.
        if (drawnAt.Count == 0)
            for (int i = 0; i < drawn.Count; i++) drawnAt[drawn[i].Graphic] = i;
        var matched = new bool[drawn.Count];
        int last = -1;
        foreach (var look in current)
        {
            if (!drawnAt.TryGetValue(look.Graphic, out int at)) { region.Add(look.Touched); continue; }
            if (at < last) return null;
            last = at;
            matched[at] = true;
            if (!look.Equals(drawn[at])) Changed(drawn[at], look);
        }
        for (int i = 0; i < drawn.Count; i++)
            if (!matched[i]) region.Add(drawn[i].Touched);
        return region;
    }

    private void Changed(Look was, Look now)
    {
        region.Add(was.Touched);
        region.Add(now.Touched);
    }

    /// <summary>Records that the list last passed to <see cref="Find"/> is what the retained frame shows now.</summary>
    public void Drawn(CanvasViewport viewport, UI.Color clearColor)
    {
        drawn.Clear();
        drawn.AddRange(current);
        drawnAt.Clear();
        drawnViewport = viewport;
        drawnClear = clearColor;
    }

    /// <summary>Forgets what was drawn, so the next frame repaints everything.</summary>
    public void Forget() => drawnViewport = null;

    private bool SameItems()
    {
        if (current.Count != drawn.Count) return false;
        for (int i = 0; i < current.Count; i++)
            if (!ReferenceEquals(current[i].Graphic, drawn[i].Graphic)) return false;
        return true;
    }

    private static Look LookOf(DrawItem item, CanvasViewport viewport, RectF canvas)
    {
        var g = item.Graphic;
        float fill = g is Image { Filled: true } image ? image.FillAmount : -1;
        var clip = canvas.Intersect(viewport.ToWindow(item.Clip));
        var touched = item.Alpha > 0 ? PixelBox.Outward(clip.Intersect(Occlusion.Reach(item, viewport))) : PixelBox.Empty;
        return new Look(g, g.Revision, item.Rect, item.Clip, item.Alpha, fill, g.GameObject.Rect.LocalRect.Width, touched);
    }
}
