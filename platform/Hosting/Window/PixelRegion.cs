namespace Platform.Hosting.Window;

/// <summary>
/// Window pixels as a few boxes, kept apart where one box around them would paint many more pixels: a bar and a
/// ring that change apart are repainted as two small boxes, not the large one that holds both.
/// </summary>
internal sealed class PixelRegion
{
    // Each box costs a pass over the draw list and a copy to the screen, weighed as this many more pixels painted.
    private const long box_cost = 128 * 128;
    private const int max_boxes = 4;

    private readonly List<PixelBox> boxes = new();

    /// <summary>The boxes, none overlapping another.</summary>
    public IReadOnlyList<PixelBox> Boxes => boxes;

    /// <summary>Whether it holds no pixel.</summary>
    public bool IsEmpty => boxes.Count == 0;

    /// <summary>Whether it is exactly <paramref name="box"/>.</summary>
    public bool Is(PixelBox box) => boxes.Count == 1 && boxes[0] == box;

    /// <summary>Holds nothing again.</summary>
    public void Clear() => boxes.Clear();

    /// <summary>Adds a box's pixels, merging it with any box it overlaps or that lies so near that one box costs less.</summary>
    public void Add(PixelBox box)
    {
        if (box.Area == 0) return;
        for (int i = boxes.Count - 1; i >= 0; i--)
        {
            if (!Merges(boxes[i], box)) continue;
            box = box.Union(boxes[i]);
            boxes.RemoveAt(i);
            // The grown box may now reach those passed over.
            i = boxes.Count;
        }
        boxes.Add(box);
        if (boxes.Count > max_boxes) MergeCheapestPair();
    }

    /// <summary>Adds every box of another region.</summary>
    public void Add(PixelRegion other)
    {
        foreach (var box in other.boxes) Add(box);
    }

    /// <summary>Keeps only the pixels within <paramref name="bounds"/>.</summary>
    public void KeepWithin(PixelBox bounds)
    {
        for (int i = boxes.Count - 1; i >= 0; i--)
        {
            var inside = boxes[i].Intersect(bounds);
            if (inside.Area == 0) boxes.RemoveAt(i);
            else boxes[i] = inside;
        }
    }

    private static bool Merges(PixelBox a, PixelBox b) =>
        a.Intersect(b).Area > 0 || a.Union(b).Area <= a.Area + b.Area + box_cost;

    private void MergeCheapestPair()
    {
        int first = 0, second = 1;
        long least = long.MaxValue;
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                long growth = boxes[i].Union(boxes[j]).Area - boxes[i].Area - boxes[j].Area;
                if (growth < least) (least, first, second) = (growth, i, j);
            }
        var merged = boxes[first].Union(boxes[second]);
        boxes.RemoveAt(second);
        boxes.RemoveAt(first);
        Add(merged);
    }
}
