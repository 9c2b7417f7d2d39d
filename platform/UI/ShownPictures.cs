using Platform.Objects;

namespace Platform.UI;

/// <summary>
/// The pictures a screen is about to show: those of its active images, less any that its scroll view last laid out
/// out of sight. An image not laid out yet (a button just made) counts as shown.
/// </summary>
public static class ShownPictures
{
    /// <summary>The pictures under <paramref name="root"/>, the root's own included, each once.</summary>
    public static IReadOnlyCollection<Sprite> Under(GameObject root)
    {
        var found = new HashSet<Sprite>();
        Visit(root, RectF.Infinite, found);
        return found;
    }

    private static void Visit(GameObject o, RectF sight, HashSet<Sprite> found)
    {
        if (!o.ActiveSelf || o.IsDestroyed || o.IsDestroying) return;
        var rect = o.Rect.WorldRect;
        foreach (var c in o.Components)
            if (c is Image { Enabled: true, Sprite: { } sprite } && InSight(rect, sight)) found.Add(sprite);
        // A scroll view shows only what lies within it; its content moves with it, so a sliding screen keeps the same.
        if (o.GetComponent<ScrollRect>() != null && LaidOut(rect)) sight = sight.Intersect(rect);
        foreach (var child in o.Children) Visit(child, sight, found);
    }

    private static bool LaidOut(RectF r) => r.Width > 0 && r.Height > 0;

    private static bool InSight(RectF r, RectF sight) => !LaidOut(r) || r.Intersect(sight) is { Width: > 0, Height: > 0 };
}
