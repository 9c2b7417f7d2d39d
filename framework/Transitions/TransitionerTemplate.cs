using Platform.Objects;
using Platform.UI;

namespace Framework.Transitions;

/// <summary>Builds the transitioner: a black full-screen cover on its own canvas, over the app's screens.</summary>
public static class TransitionerTemplate
{
    /// <summary>Draw order of the cover's canvas: above the app's canvases, below the debug panel.</summary>
    public const int SortOrder = 900;

    /// <summary>The template, named <see cref="QzTransitioner.ResourceName"/>.</summary>
    public static Prefab Create() => new(QzTransitioner.ResourceName, Build);

    private static GameObject Build(GameObject? parent)
    {
        var root = new GameObject(QzTransitioner.ResourceName, parent);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        root.Rect.Stretch();
        // Clear until the first fade; while shown it also keeps taps off the screens beneath.
        var cover = root.AddComponent<Image>();
        cover.Color = Color.Clear;

        var transitioner = root.AddComponent<QzCoverTransitioner>();
        transitioner.cover = cover;
        return root;
    }
}
