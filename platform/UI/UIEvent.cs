namespace Platform.UI;

/// <summary>An event whose listeners from scene data are kept apart from those added at run time.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> persistent = new();
    private readonly List<Action<T>> runtime = new();

    /// <summary>Adds a listener that belongs to the scene data.</summary>
    public void AddPersistentListener(Action<T> a) => persistent.Add(a);

    /// <summary>Adds a listener at run time.</summary>
    public void AddListener(Action<T> a) => runtime.Add(a);

    /// <summary>Removes one run-time listener.</summary>
    public void RemoveListener(Action<T> a) => runtime.Remove(a);

    /// <summary>Removes every run-time listener; scene-data listeners stay.</summary>
    public void RemoveAllListeners() => runtime.Clear();

    /// <summary>How many run-time listeners there are.</summary>
    public int ListenerCount => runtime.Count;

    /// <summary>How many scene-data listeners there are.</summary>
    public int PersistentListenerCount => persistent.Count;

    /// <summary>Calls the scene-data listeners, then the run-time ones; one that throws is logged and the rest still run.</summary>
    public void Invoke(T value)
    {
        foreach (var a in persistent.ToList().Concat(runtime.ToList()))
        {
            try { a(value); }
            catch (Exception e) { Engine.Current?.Log.Exception(e, "Event listener"); }
        }
    }
}

/// <summary>An event without an argument, with the same two kinds of listener.</summary>
public sealed class UIEvent
{
    private readonly UIEvent<bool> inner = new();
    // One wrapper per add, so a listener added twice needs two removes, as with the typed event.
    private readonly List<(Action Listener, Action<bool> Wrapper)> map = new();

    /// <summary>Adds a listener that belongs to the scene data.</summary>
    public void AddPersistentListener(Action a) => inner.AddPersistentListener(_ => a());

    /// <summary>Adds a listener at run time.</summary>
    public void AddListener(Action a)
    {
        Action<bool> w = _ => a();
        map.Add((a, w));
        inner.AddListener(w);
    }

    /// <summary>Removes one run-time listener.</summary>
    public void RemoveListener(Action a)
    {
        int i = map.FindLastIndex(m => m.Listener == a);
        if (i < 0) return;
        inner.RemoveListener(map[i].Wrapper);
        map.RemoveAt(i);
    }

    /// <summary>Removes every run-time listener.</summary>
    public void RemoveAllListeners()
    {
        map.Clear();
        inner.RemoveAllListeners();
    }

    /// <summary>How many run-time listeners there are.</summary>
    public int ListenerCount => inner.ListenerCount;

    /// <summary>How many scene-data listeners there are.</summary>
    public int PersistentListenerCount => inner.PersistentListenerCount;

    /// <summary>Calls every listener.</summary>
    public void Invoke() => inner.Invoke(true);
}
