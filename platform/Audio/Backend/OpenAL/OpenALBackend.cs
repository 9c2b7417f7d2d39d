using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>
/// Shared plumbing for a device and its context. OpenAL has one current context per process, so every call that
/// touches AL state first makes this backend's context current; several backends may therefore be open at once.
/// </summary>
internal abstract class OpenALBackend : IAudioBackend
{
    private readonly List<OpenALVoice> voices = new List<OpenALVoice>();
    private readonly List<OpenALReverbSlot> reverbs = new List<OpenALReverbSlot>();

    protected ALDevice Device { get; }
    protected ALContext Context { get; }

    /// <summary>AL buffers of clips uploaded through this backend.</summary>
    internal ClipBufferCache Buffers { get; }

    public abstract string Name { get; }

    public int SampleRate { get; }

    public bool IsDisposed { get; private set; }

    protected OpenALBackend(ALDevice device, ALContext context)
    {
        Device = device;
        Context = context;

        MakeCurrent();
        int rate = Attribute(device, AlcContextAttributes.Frequency);
        SampleRate = rate > 0 ? rate : 48000;
        Buffers = new ClipBufferCache(this);
    }

    /// <summary>A context attribute as the device actually applied it (0 when not reported).</summary>
    protected static int Attribute(ALDevice device, AlcContextAttributes key)
    {
        int[] pairs = ALC.GetAttributeArray(device);
        for (int i = 0; i + 1 < pairs.Length && pairs[i] != 0; i += 2)
        {
            if (pairs[i] == (int)key)
                return pairs[i + 1];
        }
        return 0;
    }

    /// <summary>Makes this backend's context the one AL calls go to.</summary>
    public void MakeCurrent()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (ALC.GetCurrentContext() != Context)
            ALC.MakeContextCurrent(Context);
    }

    public IVoice CreateVoice()
    {
        var voice = new OpenALVoice(this);
        voices.Add(voice);
        return voice;
    }

    public IReverbSlot CreateReverb()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        var reverb = new OpenALReverbSlot(this);
        reverbs.Add(reverb);
        return reverb;
    }

    public abstract void Update(double deltaSeconds);

    /// <summary>Forgets a voice being disposed; true when the device lives on, made current so the voice can delete its sources.</summary>
    internal bool Forget(OpenALVoice voice)
    {
        voices.Remove(voice);
        return CurrentIfAlive();
    }

    /// <summary>Whether any voice is sounding <paramref name="clip"/>, as its main clip or a one-shot.</summary>
    internal bool IsSounding(AudioClip clip)
    {
        foreach (var voice in voices)
            if (voice.IsSounding(clip)) return true;
        return false;
    }

    /// <summary>Takes <paramref name="clip"/>'s buffer off every source that holds it silently, so the buffer can be deleted.</summary>
    internal void Release(AudioClip clip)
    {
        foreach (var voice in voices) voice.Release(clip);
    }

    /// <summary>Tops up the queues of voices playing long clips.</summary>
    protected void PumpStreams()
    {
        foreach (var voice in voices) voice.PumpStream();
    }

    /// <summary>Forgets a reverb slot being disposed; true when the device lives on, made current so the slot can be deleted.</summary>
    internal bool Forget(OpenALReverbSlot reverb)
    {
        reverbs.Remove(reverb);
        return CurrentIfAlive();
    }

    // What the device's objects delete goes with the device once it is gone.
    private bool CurrentIfAlive()
    {
        if (IsDisposed) return false;
        MakeCurrent();
        return true;
    }

    /// <summary>Points every voice sending to <paramref name="reverb"/> back to dry, so the slot can be deleted.</summary>
    internal void DetachReverb(OpenALReverbSlot reverb)
    {
        foreach (var voice in voices)
        {
            if (voice.Reverb == reverb)
                voice.Reverb = null;
        }
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;

        MakeCurrent();
        foreach (var voice in voices.ToArray())
            voice.Dispose();
        foreach (var reverb in reverbs.ToArray())
            reverb.Dispose();
        Buffers.Dispose();

        IsDisposed = true;
        if (ALC.GetCurrentContext() == Context)
            ALC.MakeContextCurrent(ALContext.Null);
        ALC.DestroyContext(Context);
        ALC.CloseDevice(Device);
    }

    public override string ToString() => Name;
}
