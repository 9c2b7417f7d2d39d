using Platform.Objects;

namespace Platform.UI;

/// <summary>Starts a layout that covers the screen, built as scene data.</summary>
public static class ScreenLayer
{
    /// <summary>
    /// Makes an object named <paramref name="name"/> stretched over <paramref name="parent"/>, or a root of the active scene with a canvas of its own
    /// drawn at <paramref name="sortOrder"/> when there is no parent, and lets <paramref name="build"/> fill it. Creation steps wait until
    /// <paramref name="build"/> returns, as when a scene is loaded, so every component wakes with its fields wired.
    /// </summary>
    public static T Build<T>(string name, GameObject? parent, int sortOrder, Func<GameObject, T> build)
    {
        var root = new GameObject(name, parent);
        var lifecycle = root.Engine.Lifecycle;
        lifecycle.Suspend();
        try
        {
            root.Rect.Stretch();
            if (parent == null) root.AddComponent<Canvas>().SortOrder = sortOrder;
            return build(root);
        }
        finally
        {
            lifecycle.Resume();
        }
    }
}
