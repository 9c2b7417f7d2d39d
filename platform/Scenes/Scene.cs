using Platform.Objects;

namespace Platform.Scenes;

/// <summary>A loaded scene: a named set of root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name) => Name = name;

    /// <summary>The scene's name.</summary>
    public string Name { get; }

    /// <summary>The root objects in order.</summary>
    public IReadOnlyList<GameObject> Roots => roots;

    internal void AddRoot(GameObject o) => roots.Add(o);
    internal void RemoveRoot(GameObject o) => roots.Remove(o);
    internal int IndexOfRoot(GameObject o) => roots.IndexOf(o);

    internal void MoveRoot(GameObject o, int index)
    {
        roots.Remove(o);
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
    }
}
