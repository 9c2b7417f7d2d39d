using System.Numerics;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Objects;

/// <summary>A node of the scene graph: a name, an active flag, a rectangle, children and components.</summary>
public sealed class GameObject
{
    private readonly List<GameObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    /// <summary>Creates an object under <paramref name="parent"/>, or as a root of the engine's current scene.</summary>
    public GameObject(string name, GameObject? parent = null, Engine? engine = null)
    {
        Name = name;
        Engine = engine ?? parent?.Engine ?? Engine.Current ?? throw new InvalidOperationException("No engine is running.");
        Rect = new RectTransform(this);
        if (parent != null)
        {
            Scene = parent.Scene;
            Parent = parent;
            parent.children.Add(this);
        }
        else
        {
            Scene = Engine.Scenes.ActiveScene;
            Scene.AddRoot(this);
        }
    }

    /// <summary>The object's name.</summary>
    public string Name { get; set; }

    /// <summary>A free-form tag for lookups by code.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The engine that owns this object.</summary>
    public Engine Engine { get; }

    /// <summary>The scene this object belongs to.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>The object's rectangle on the canvas.</summary>
    public RectTransform Rect { get; }

    /// <summary>The parent, or null for a root.</summary>
    public GameObject? Parent { get; private set; }

    /// <summary>The children in sibling order.</summary>
    public IReadOnlyList<GameObject> Children => children;

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether the object itself is switched on.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Set once <see cref="Destroy"/> has been carried out.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Set when a destroy has been asked for this frame.</summary>
    public bool IsDestroying { get; internal set; }

    /// <summary>Switches the object on or off, running enable or disable steps through the subtree.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        bool before = ActiveInHierarchy;
        activeSelf = value;
        bool after = ActiveInHierarchy;
        if (before != after) Engine.Lifecycle.HierarchyActivityChanged(this, after);
    }

    /// <summary>Adds a component of type <typeparamref name="T"/>.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    /// <summary>Adds an already constructed component.</summary>
    public T AttachComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.OnAttached();
        Engine.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>The first component assignable to <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>The first component of <typeparamref name="T"/> on this object or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every component of <typeparamref name="T"/> on this object and below, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(GameObject o, List<T> list, bool inactive)
        {
            if (!inactive && !o.ActiveInHierarchy) return;
            foreach (var c in o.components)
                if (c is T t && !c.IsDestroyed) list.Add(t);
            foreach (var child in o.children) Collect(child, list, inactive);
        }
    }

    /// <summary>The nearest component of <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>The child with this name, searched depth first.</summary>
    public GameObject? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
            var found = child.Find(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The position among the parent's children.</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene.IndexOfRoot(this);

    /// <summary>Moves this object to position <paramref name="index"/> among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null) { Scene.MoveRoot(this, index); return; }
        var list = Parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    /// <summary>Moves this object under a new parent, keeping its activity rules.</summary>
    public void SetParent(GameObject? parent)
    {
        if (parent == Parent) return;
        bool before = ActiveInHierarchy;
        if (Parent != null) Parent.children.Remove(this); else Scene.RemoveRoot(this);
        Parent = parent;
        if (parent != null) { parent.children.Add(this); SetScene(this, parent.Scene); }
        else Scene.AddRoot(this);
        bool after = ActiveInHierarchy;
        if (before != after) Engine.Lifecycle.HierarchyActivityChanged(this, after);

        static void SetScene(GameObject o, Scene s)
        {
            o.Scene = s;
            foreach (var c in o.children) SetScene(c, s);
        }
    }

    internal void MoveToScene(Scene scene)
    {
        Scene.RemoveRoot(this);
        SetSceneRecursive(this, scene);
        scene.AddRoot(this);

        static void SetSceneRecursive(GameObject o, Scene s)
        {
            o.Scene = s;
            foreach (var c in o.children) SetSceneRecursive(c, s);
        }
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (Parent != null) Parent.children.Remove(this);
        else Scene.RemoveRoot(this);
    }

    /// <summary>Asks the engine to destroy this object at the end of the frame.</summary>
    public void Destroy() => Engine.Lifecycle.Destroy(this);

    /// <inheritdoc />
    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>The world-space centre of the object's rectangle.</summary>
    public Vector2 Centre => Rect.WorldRect.Centre;
}
