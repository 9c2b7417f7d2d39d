namespace Platform.UI;

/// <summary>One message on a signal stream; its value is the stream's data, or something else entirely.</summary>
public readonly record struct Signal(object? Value)
{
    /// <summary>Whether the signal carries a value.</summary>
    public bool HasValue => Value != null;

    /// <summary>The value as <typeparamref name="T"/>, when it is one.</summary>
    public bool TryGetValue<T>(out T value)
    {
        if (Value is T t) { value = t; return true; }
        value = default!;
        return false;
    }
}

/// <summary>Something connected to a stream that gets each signal.</summary>
public sealed class SignalReceiver(Action<Signal> callback)
{
    /// <summary>Delivers a signal.</summary>
    public void Receive(Signal s) => callback(s);
}

/// <summary>A global stream of signals; a receiver is connected at most once.</summary>
public sealed class SignalStream(string name, Platform.Logging.Log log)
{
    private readonly List<SignalReceiver> receivers = new();

    /// <summary>The stream's name.</summary>
    public string Name { get; } = name;

    /// <summary>How many receivers are connected.</summary>
    public int ReceiverCount => receivers.Count;

    /// <summary>Connects a receiver unless it already is.</summary>
    public void Connect(SignalReceiver r) { if (!receivers.Contains(r)) receivers.Add(r); }

    /// <summary>Disconnects a receiver.</summary>
    public void Disconnect(SignalReceiver r) => receivers.Remove(r);

    /// <summary>Sends a signal to every receiver; one that throws does not stop the others.</summary>
    public void Send(object? value)
    {
        var s = new Signal(value);
        foreach (var r in receivers.ToList())
        {
            try { r.Receive(s); }
            catch (Exception e) { log.Exception(e, $"Receiver on stream \"{Name}\""); }
        }
    }
}
