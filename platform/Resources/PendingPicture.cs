namespace Platform.Resources;

/// <summary>One picture's decode: run once, by a worker or by whoever needs it first, while anyone else who needs it waits.</summary>
internal sealed class PendingPicture
{
    private readonly Func<DecodedPicture> decode;
    private readonly object gate = new();
    private bool started, finished, dropped;
    private DecodedPicture? result;

    public PendingPicture(Func<DecodedPicture> decode) => this.decode = decode;

    /// <summary>Whether the pixels are ready to take without waiting.</summary>
    public bool Finished { get { lock (gate) return finished; } }

    /// <summary>Decodes, unless another thread has begun already.</summary>
    public void Run()
    {
        lock (gate)
        {
            if (started) return;
            started = true;
        }
        DecodedPicture decoded;
        // A worker that throws would end the process; whatever went wrong becomes the picture's problem instead.
        try { decoded = decode(); }
        catch (Exception e) { decoded = DecodedPicture.Failed($"could not be decoded ({e.Message})"); }
        lock (gate)
        {
            finished = true;
            if (dropped) decoded.Dispose();
            else result = decoded;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The decoded picture, decoding it here when no worker has begun and waiting for one that has; the caller then owns it.</summary>
    public DecodedPicture Take()
    {
        Run();
        lock (gate)
        {
            while (!finished) Monitor.Wait(gate);
            var taken = result!;
            result = null;
            dropped = true;
            return taken;
        }
    }

    /// <summary>Frees the pixels now, or when a decode under way ends.</summary>
    public void Drop()
    {
        lock (gate)
        {
            dropped = true;
            result?.Dispose();
            result = null;
        }
    }
}
