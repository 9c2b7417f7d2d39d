namespace Platform.Objects;

/// <summary>A template: a named builder that makes a fresh object tree under a parent.</summary>
public sealed class Prefab(string name, Func<GameObject?, GameObject> build)
{
    /// <summary>The template's name.</summary>
    public string Name { get; } = name;

    /// <summary>Makes one copy under <paramref name="parent"/>.</summary>
    public GameObject Build(Engine engine, GameObject? parent)
    {
        var o = build(parent);
        return o;
    }
}
