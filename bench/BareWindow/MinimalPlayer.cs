/*
 * Opens the default OpenAL device, loads one WAV into a buffer tied to a single source, and
 * replays that source on demand. Open does all the setup and ends by having Describe work out the
 * device's queue, so Play has nothing left but a rewind and a start. Reading Started samples the
 * device clock for about 0.3 seconds on the calling thread, so read it before timing begins.
 */
using Bench.Window;
using OpenTK.Audio.OpenAL;

namespace BareWindow;

/// <summary>One clip in one OpenAL source on the default device, with whatever queue OpenAL Soft gives by default.</summary>
internal sealed unsafe class MinimalPlayer : IDisposable
{
    private readonly ALDevice device;
    private readonly ALContext context;
    private readonly int source, buffer;

    private MinimalPlayer(ALDevice device, ALContext context, int source, int buffer, string queue)
    {
        this.device = device;
        this.context = context;
        this.source = source;
        this.buffer = buffer;
        Queue = queue;
    }

    /// <summary>The monotonic time stamp at which the device's sample clock read zero.</summary>
    public long Started => DeviceClock.Origin(device);

    /// <summary>The queue the device granted, as periods and frames.</summary>
    public string Queue { get; }

    /// <summary>Opens the default device and loads a 16-bit PCM WAV into a buffer.</summary>
    public static MinimalPlayer Open(string wav)
    {
        // The path has to be set before the first ALC call, because the native library is resolved
        // once, on first use.
        OpenALLibraryNameContainer.OverridePath = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libopenal.so");
        var device = ALC.OpenDevice(null);
        var context = ALC.CreateContext(device, (int[]?)null);
        ALC.MakeContextCurrent(context);

        var bytes = File.ReadAllBytes(wav);
        int channels = BitConverter.ToInt16(bytes, 22), rate = BitConverter.ToInt32(bytes, 24);
        // Chunks start after the 12-byte RIFF header, each with a 4-byte id and a 4-byte size
        // before its body. After a 16-byte fmt chunk, data moves from 12 to 36 and the samples
        // begin at 44.
        int data = 12;
        while (System.Text.Encoding.ASCII.GetString(bytes, data, 4) != "data") data += 8 + BitConverter.ToInt32(bytes, data + 4);
        int length = BitConverter.ToInt32(bytes, data + 4);
        int buffer = AL.GenBuffer();
        AL.BufferData(buffer, channels == 2 ? ALFormat.Stereo16 : ALFormat.Mono16, (ReadOnlySpan<byte>)bytes.AsSpan(data + 8, length), rate);
        int source = AL.GenSource();
        AL.Source(source, ALSourcei.Buffer, buffer);
        return new MinimalPlayer(device, context, source, buffer, Describe(device));
    }

    /// <summary>Plays the clip from the start.</summary>
    public void Play()
    {
        AL.SourceRewind(source);
        AL.SourcePlay(source);
    }

    private static string Describe(ALDevice device)
    {
        int[] pairs = ALC.GetAttributeArray(device);
        int refresh = 0, frequency = 0;
        // The attributes come as key and value pairs, and a zero key ends the list.
        for (int i = 0; i + 1 < pairs.Length && pairs[i] != 0; i += 2)
        {
            if (pairs[i] == (int)AlcContextAttributes.Refresh) refresh = pairs[i + 1];
            if (pairs[i] == (int)AlcContextAttributes.Frequency) frequency = pairs[i + 1];
        }
        if (refresh <= 0 || frequency <= 0) return "queue not reported";
        long latency = 0;
        var get = (delegate* unmanaged[Cdecl]<IntPtr, int, int, long*, void>)ALC.GetProcAddress(device, "alcGetInteger64vSOFT");
        if (get != null) get(device.Handle, 0x1601, 1, &latency);
        long queued = (long)Math.Round(latency / 1e9 * frequency);
        // The refresh is taken as frequency / period rounded down, so several periods fit it. At
        // 44100 Hz and refresh 43 they run from 1025 down to 1003; with 2048 frames queued, 1024
        // is the first to divide evenly, and the line below reports 3 periods. If none divides,
        // the longest stands.
        int longest = frequency / refresh, shortest = frequency / (refresh + 1) + 1, period = longest;
        for (int p = longest; p >= shortest; p--)
            if (queued > 0 && queued % p == 0) { period = p; break; }
        int periods = (int)Math.Round(queued / (double)period) + 1;
        return $"OpenAL Soft at {frequency} Hz, {periods} periods of {period} frames ({periods * period * 1000.0 / frequency:F1} ms queued)";
    }

    public void Dispose()
    {
        // The source goes first because OpenAL refuses to delete a buffer still attached to one;
        // likewise the context is released and destroyed before its device closes.
        AL.DeleteSource(source);
        AL.DeleteBuffer(buffer);
        ALC.MakeContextCurrent(ALContext.Null);
        ALC.DestroyContext(context);
        ALC.CloseDevice(device);
    }
}
