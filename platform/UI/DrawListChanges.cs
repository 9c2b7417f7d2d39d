namespace Platform.UI;

/// <summary>Tells whether a draw list looks different from the one before it: another item, place, clip, opacity or look.</summary>
internal sealed class DrawListChanges
{
    private readonly record struct Look(Graphic Graphic, int Revision, RectF Rect, RectF Clip, float Alpha, float LocalWidth);

    private Look[] previous = [];
    private Look[] current = [];
    private int previousCount = -1;

    /// <summary>Counts the lists that differed from their predecessor; the first list counts as a change.</summary>
    public long Revision { get; private set; }

    /// <summary>Compares a freshly built list with the last one and remembers it.</summary>
    public void Compare(List<DrawItem> items)
    {
        if (current.Length < items.Count) current = new Look[Math.Max(items.Count, current.Length * 2)];
        bool changed = items.Count != previousCount;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Labels scale their type by the rectangle's local width, so a change there changes the text.
            var look = new Look(item.Graphic, item.Graphic.Revision, item.Rect, item.Clip, item.Alpha, item.Graphic.GameObject.Rect.LocalRect.Width);
            current[i] = look;
            if (!changed && !previous[i].Equals(look)) changed = true;
        }
        (previous, current) = (current, previous);
        previousCount = items.Count;
        if (changed) Revision++;
    }
}
