namespace Platform.Hosting.Window;

/// <summary>
/// Drawing multisampled, a software GL's scissor lets shapes onto some samples of the row above it and the column
/// left of it. Boxes repainted one after another are drawn in an order where none is drawn after a box that bleeds
/// into it: the bleed then lands on a box still to be cleared and drawn, or on pixels that are not shown.
/// </summary>
internal static class ScissorBleed
{
    /// <summary>Puts <paramref name="boxes"/> (none overlapping another) into <paramref name="ordered"/> in an order safe to draw them in.</summary>
    public static void Order(IReadOnlyList<PixelBox> boxes, List<PixelBox> ordered)
    {
        ordered.Clear();
        Span<bool> placed = stackalloc bool[boxes.Count];
        for (int round = 0; round < boxes.Count; round++)
        {
            // The next is one that no box still to be drawn bleeds into; boxes apart always leave one.
            int next = -1;
            for (int i = 0; i < boxes.Count && next < 0; i++)
            {
                if (placed[i]) continue;
                next = i;
                for (int j = 0; j < boxes.Count; j++)
                    if (j != i && !placed[j] && BleedsInto(boxes[j], boxes[i])) { next = -1; break; }
            }
            if (next < 0) next = placed.IndexOf(false);
            placed[next] = true;
            ordered.Add(boxes[next]);
        }
    }

    /// <summary>Whether drawing within <paramref name="drawn"/> can reach pixels of <paramref name="other"/>.</summary>
    public static bool BleedsInto(PixelBox drawn, PixelBox other)
    {
        var rowAbove = new PixelBox(drawn.X - 1, drawn.Y - 1, drawn.Right, drawn.Y);
        var columnLeft = new PixelBox(drawn.X - 1, drawn.Y - 1, drawn.X, drawn.Bottom);
        return other.Intersect(rowAbove).Area > 0 || other.Intersect(columnLeft).Area > 0;
    }
}
