/*
 * Drives behaviours from first waking to destruction, with flags on each behaviour recording which
 * steps it has had. Adding a component, switching an object or behaviour on, and Resume all lead
 * to Wake, which puts the behaviour on the shared list that the start, update, late update and
 * broadcast passes walk. Switching off leads to Sleep. Destroy only queues its target, and
 * FlushDestroys later tears it down. Steps run through Invoke, so an exception in one is logged
 * and the pass goes on.
 */
namespace Platform.Objects;

/// <summary>Runs the lifecycle steps of behaviours in a fixed order and keeps the frame going when one throws.</summary>
public sealed class Lifecycle
{
    private readonly Engine engine;
    /// <summary>
    /// Holds behaviours in the order they woke, which is the order of the passes. One enters when
    /// first woken, stays while disabled, and leaves on destruction.
    /// </summary>
    private readonly List<Behaviour> behaviours = new();
    private readonly List<Component> queued = new();
    private readonly List<GameObject> pendingDestroy = new();
    private readonly List<Component> pendingComponentDestroy = new();
    /// <summary>
    /// A depth, not a flag: after two Suspend calls, the first Resume only lowers it from 2 to 1
    /// and the second releases the queue.
    /// </summary>
    private int suspended;

    internal Lifecycle(Engine engine) => this.engine = engine;

    /// <summary>Holds creation steps back while a scene is being built, so the whole layout exists first.</summary>
    public void Suspend() => suspended++;

    /// <summary>Releases <see cref="Suspend"/> and runs the queued creation and enable steps in creation order.</summary>
    public void Resume()
    {
        if (--suspended > 0) return;
        var list = queued.ToList();
        queued.Clear();
        // Activity is checked again because an object may have been destroyed or switched off
        // while queued. One that is inactive now is dropped, and wakes when its object is next
        // activated.
        foreach (var c in list)
            if (c is Behaviour b && !b.IsDestroyed && b.GameObject.ActiveInHierarchy) Wake(b);
    }

    internal void ComponentAdded(Component c)
    {
        if (c is not Behaviour b) return;
        if (suspended > 0) { queued.Add(c); return; }
        if (b.GameObject.ActiveInHierarchy) Wake(b);
    }

    private void Wake(Behaviour b)
    {
        // Awake needs only an active object, so a disabled behaviour gets it too. Enabled is read
        // afterwards, so a behaviour that disables itself in Awake gets no OnEnable.
        if (!b.Awoken)
        {
            b.Awoken = true;
            behaviours.Add(b);
            Invoke(b, static x => x.Awake(), "Awake");
        }
        if (b.IsActiveAndEnabled && !b.EnabledCalled)
        {
            b.EnabledCalled = true;
            Invoke(b, static x => x.OnEnable(), "OnEnable");
        }
    }

    private void Sleep(Behaviour b)
    {
        // Pairs each OnDisable with an earlier OnEnable.
        if (!b.EnabledCalled) return;
        b.EnabledCalled = false;
        Invoke(b, static x => x.OnDisable(), "OnDisable");
    }

    internal void HierarchyActivityChanged(GameObject root, bool active)
    {
        Walk(root);

        void Walk(GameObject o)
        {
            // The object whose flag changed is walked either way; below it, switched-off objects saw no change.
            if (o != root && !o.ActiveSelf) return;
            // Walks copies, since a step may add or remove components or children.
            foreach (var c in o.Components.ToList())
            {
                if (c is not Behaviour b || b.IsDestroyed) continue;
                if (active)
                {
                    // During a build, objects that already lived (kept ones) wait with the rest.
                    if (suspended > 0) { if (!queued.Contains(b)) queued.Add(b); continue; }
                    Wake(b);
                }
                else
                {
                    Sleep(b);
                    engine.Routines.StopAll(b);
                }
            }
            foreach (var child in o.Children.ToList()) Walk(child);
        }
    }

    internal void BehaviourEnabledChanged(Behaviour b)
    {
        if (!b.GameObject.ActiveInHierarchy) return;
        // Unlike deactivating the object, disabling the behaviour does not stop its routines here.
        if (!b.Enabled) Sleep(b);
        else if (suspended > 0) { if (!queued.Contains(b)) queued.Add(b); }
        else Wake(b);
    }

    internal void Destroy(GameObject o)
    {
        if (o.IsDestroyed || o.IsDestroying) return;
        o.IsDestroying = true;
        pendingDestroy.Add(o);
    }

    internal void Destroy(Component c)
    {
        if (c.IsDestroyed || pendingComponentDestroy.Contains(c)) return;
        pendingComponentDestroy.Add(c);
    }

    /// <summary>Destroys at once, without waiting for the end of the frame; used when scenes are unloaded.</summary>
    internal void DestroyNow(GameObject o)
    {
        if (o.IsDestroyed) return;
        // Children go before their parent. The copy is needed because MarkDestroyed removes each
        // child from this list.
        foreach (var child in o.Children.ToList()) DestroyNow(child);
        foreach (var c in o.Components.ToList()) DestroyComponentNow(c);
        o.MarkDestroyed();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            // OnDisable and OnDestroy run before IsDestroyed is set, so they still see a live
            // component.
            Sleep(b);
            engine.Routines.StopAll(b);
            if (b.Awoken) Invoke(b, static x => x.OnDestroy(), "OnDestroy");
            behaviours.Remove(b);
        }
        c.IsDestroyed = true;
        if (c is IDisposable d) d.Dispose();
    }

    /// <summary>Carries out the destroys asked for during the frame.</summary>
    internal void FlushDestroys()
    {
        // Repeats because OnDestroy may ask for further destroys, which land in the emptied lists.
        while (pendingDestroy.Count > 0 || pendingComponentDestroy.Count > 0)
        {
            var objects = pendingDestroy.ToList();
            pendingDestroy.Clear();
            foreach (var o in objects) DestroyNow(o);
            var comps = pendingComponentDestroy.ToList();
            pendingComponentDestroy.Clear();
            foreach (var c in comps)
            {
                DestroyComponentNow(c);
                c.GameObject.RemoveComponent(c);
            }
        }
    }

    internal void RunStarts()
    {
        foreach (var b in behaviours.ToList())
        {
            if (b.Started || !b.IsActiveAndEnabled) continue;
            // Set before the call, so a Start that throws is not retried. A disabled behaviour is
            // skipped unmarked and starts in a later pass.
            b.Started = true;
            Invoke(b, static x => x.Start(), "Start");
        }
    }

    internal void RunUpdates()
    {
        // A behaviour woken after RunStarts has no Started flag yet, so its first Update waits
        // until Start has run.
        foreach (var b in behaviours.ToList())
            if (b.Started && b.IsActiveAndEnabled) Invoke(b, static x => x.Update(), "Update");
    }

    internal void RunLateUpdates()
    {
        foreach (var b in behaviours.ToList())
            if (b.Started && b.IsActiveAndEnabled) Invoke(b, static x => x.LateUpdate(), "LateUpdate");
    }

    internal void BroadcastPause(bool paused)
    {
        // Started is not required, so this can reach a behaviour before its Start.
        foreach (var b in behaviours.ToList())
            if (b.IsActiveAndEnabled) Invoke(b, x => x.OnApplicationPause(paused), "OnApplicationPause");
    }

    internal void BroadcastFocus(bool focused)
    {
        foreach (var b in behaviours.ToList())
            if (b.IsActiveAndEnabled) Invoke(b, x => x.OnApplicationFocus(focused), "OnApplicationFocus");
    }

    private void Invoke(Behaviour b, Action<Behaviour> step, string name)
    {
        try { step(b); }
        catch (Exception e) { engine.Log.Exception(e, $"{b.GetType().Name}.{name} on \"{b.GameObject}\""); }
    }
}
