using Platform.Objects;

namespace Platform.Messaging;

/// <summary>Finds objects by their tag.</summary>
public static class TagLookup
{
    /// <summary>The first active object of a loaded scene tagged <paramref name="tag"/>, depth first; null for none or for the empty tag.</summary>
    public static GameObject? FindWithTag(this Engine engine, string tag)
    {
        if (string.IsNullOrEmpty(tag)) return null;
        foreach (var scene in engine.Scenes.Loaded)
            foreach (var root in scene.Roots)
            {
                var found = Find(root, tag);
                if (found != null) return found;
            }
        return null;

        static GameObject? Find(GameObject o, string tag)
        {
            if (!o.ActiveInHierarchy) return null;
            if (o.Tag == tag) return o;
            foreach (var child in o.Children)
            {
                var found = Find(child, tag);
                if (found != null) return found;
            }
            return null;
        }
    }
}
