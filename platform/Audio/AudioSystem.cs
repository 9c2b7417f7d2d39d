using Platform.Audio.Backend;
using Platform.Audio.Backend.Silent;

namespace Platform.Audio;

/// <summary>The engine's audio: one backend, advanced once a frame.</summary>
public sealed class AudioSystem : IDisposable
{
    private readonly Engine engine;

    internal AudioSystem(Engine engine, IAudioBackend? backend)
    {
        this.engine = engine;
        Backend = backend ?? new SilentBackend();
    }

    /// <summary>The mixer in use.</summary>
    public IAudioBackend Backend { get; }

    internal void Tick(double delta)
    {
        try { Backend.Update(delta); }
        catch (Exception e) { engine.Log.Exception(e, "Audio update"); }
    }

    /// <inheritdoc />
    public void Dispose() => Backend.Dispose();
}
