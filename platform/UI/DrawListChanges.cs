namespace Platform.UI;

/// <summary>
/// Tells whether a draw list looks different from the one last drawn: another item, place, clip, opacity or look.
/// Places and fills are compared in eighths of a canvas unit, so an easing that creeps on below what a pixel can
/// show does not redraw every frame, while its sum over frames still does once it shows.
/// </summary>
internal sealed class DrawListChanges
{
    private const float steps_per_unit = 8;

    private readonly record struct Look(Graphic Graphic, int Revision, int X, int Y, int Width, int Height, int ClipX, int ClipY, int ClipRight, int ClipBottom, int Alpha, int Fill, int LocalWidth);

    private readonly List<Look> drawn = new();
    private readonly List<Look> current = new();
    private bool anyDrawn;

    /// <summary>Whether the list of the last pass differs from the one last drawn (always, before the first is drawn).</summary>
    public bool Changed { get; private set; } = true;

    /// <summary>Compares a freshly built list with the one last drawn.</summary>
    public void Compare(List<DrawItem> items)
    {
        current.Clear();
        bool changed = !anyDrawn || items.Count != drawn.Count;
        for (int i = 0; i < items.Count; i++)
        {
            var look = LookOf(items[i]);
            current.Add(look);
            if (!changed && !drawn[i].Equals(look)) changed = true;
        }
        Changed = changed;
    }

    /// <summary>Records that the last pass's list is what the screen shows now.</summary>
    public void MarkDrawn()
    {
        drawn.Clear();
        drawn.AddRange(current);
        anyDrawn = true;
        Changed = false;
    }

    private static Look LookOf(DrawItem item)
    {
        var g = item.Graphic;
        var r = item.Rect;
        int fill = g is Image { Filled: true } image ? Step(Math.Clamp(image.FillAmount, 0, 1) * r.Width) : 0;
        // Labels scale their type by the rectangle's local width, so a change there changes the text.
        return new Look(g, g.Revision, Step(r.X), Step(r.Y), Step(r.Width), Step(r.Height),
            Step(item.Clip.X), Step(item.Clip.Y), Step(item.Clip.Right), Step(item.Clip.Bottom),
            (int)MathF.Round(item.Alpha * 255), fill, Step(g.GameObject.Rect.LocalRect.Width));
    }

    private static int Step(float v) => float.IsFinite(v) ? (int)MathF.Round(Math.Clamp(v, -1e8f, 1e8f) * steps_per_unit) : int.MinValue;
}
