using Platform.Objects;

namespace Platform.Threading;

/// <summary>Drains its engine's <see cref="MainThreadQueue"/> on every frame.</summary>
public sealed class MainThreadQueueRunner : Behaviour
{
    internal MainThreadQueue? Queue;

    /// <inheritdoc />
    protected internal override void Update() => Queue?.Drain();
}
