using Framework.Core;
using Platform.Objects;

namespace Framework.Pools;

/// <summary>Marks a pooled copy: the pool that made it, whether it is handed out, and what runs when it is handed out and taken back.</summary>
public sealed class QzPoolObject : Behaviour
{
    /// <summary>Runs each time the copy is handed out.</summary>
    public VoidCallback? onActivate { get; private set; }

    /// <summary>Runs each time the copy is taken back.</summary>
    public VoidCallback? onRecycle { get; private set; }

    /// <summary>The pool that made the copy.</summary>
    public ObjectPool? pool { get; private set; }

    /// <summary>Whether the copy is handed out.</summary>
    public bool isActive { get; private set; }

    /// <summary>The copy's own name: the template's name, a blank and its serial number.</summary>
    public string poolName { get; private set; } = "Unnamed";

    /// <summary>Switches the copy off, then records its pool and name.</summary>
    public void SetPoolInfo(ObjectPool pool, string name)
    {
        GameObject.SetActive(false);
        this.pool = pool;
        poolName = name;
    }

    /// <summary>Sets both callbacks, replacing what they held.</summary>
    public void AddDelegates(VoidCallback? onActivate, VoidCallback? onRecycle)
    {
        this.onActivate = onActivate;
        this.onRecycle = onRecycle;
    }

    /// <summary>Marks the copy handed out, switches it on, then runs <see cref="onActivate"/>.</summary>
    public void Activate()
    {
        isActive = true;
        GameObject.SetActive(true);
        onActivate?.Invoke();
    }

    /// <summary>Runs <see cref="onRecycle"/>, then switches the copy off; its handed-out mark and the pool's lists stay as they are.</summary>
    public void Recycle()
    {
        onRecycle?.Invoke();
        GameObject.SetActive(false);
    }

    /// <summary>Takes a handed-out copy back to its pool; does nothing when it is not handed out.</summary>
    public void Deactivate()
    {
        if (!isActive) return;
        Recycle();
        pool?.Return(this);
        isActive = false;
    }
}
