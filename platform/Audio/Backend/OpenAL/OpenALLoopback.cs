using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>
/// An ALC_SOFT_loopback device: nothing plays until the caller renders, so tests and offline export get exact,
/// repeatable output. OpenAL Soft ignores ALC_REFRESH here (it reports none): each alcRenderSamplesSOFT call mixes
/// exactly the frames asked for, so rendering in <see cref="PeriodFrames"/>-sized calls is what sets the period.
/// </summary>
internal sealed unsafe class OpenALLoopback : OpenALBackend, ILoopback
{
    private readonly delegate* unmanaged[Cdecl]<IntPtr, void*, int, void> renderSamples;
    private float[] scratch = Array.Empty<float>();
    private double elapsedSeconds;
    private long framesFromUpdates;

    public override string Name => $"loopback {SampleRate} Hz";

    public int PeriodFrames { get; }

    public bool Capture { get; set; }

    public List<float> Captured { get; } = new List<float>();

    private OpenALLoopback(ALDevice device, ALContext context, int periodFrames, IntPtr render)
        : base(device, context)
    {
        PeriodFrames = periodFrames;
        renderSamples = (delegate* unmanaged[Cdecl]<IntPtr, void*, int, void>)render;
    }

    public static OpenALLoopback Open(int sampleRate, int periodFrames)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Sample rate must be positive.");
        if (periodFrames <= 0)
            throw new ArgumentOutOfRangeException(nameof(periodFrames), periodFrames, "Period must be at least one frame.");

        if (!ALC.IsExtensionPresent(ALDevice.Null, "ALC_SOFT_loopback"))
            throw new NotSupportedException("This OpenAL library has no ALC_SOFT_loopback extension.");

        var device = ALC.Loopback.LoopbackOpenDeviceSOFT(null);
        if (device == ALDevice.Null)
            throw new InvalidOperationException("alcLoopbackOpenDeviceSOFT failed to open a loopback device.");

        try
        {
            if (!ALC.Loopback.IsRenderFormatSupportedSOFT(device, sampleRate, Channels.StereoSOFT, RenderFormat.FloatSOFT))
                throw new NotSupportedException($"The loopback device cannot render stereo float at {sampleRate} Hz.");

            // OpenTK's RenderSamplesSOFT binds the wrong export, so fetch the real entry point.
            IntPtr render = ALC.GetProcAddress(device, "alcRenderSamplesSOFT");
            if (render == IntPtr.Zero)
                throw new NotSupportedException("alcRenderSamplesSOFT is not exported by this OpenAL library.");

            int[] attributes =
            [
                (int)AlcContextAttributes.FormatChannelsSOFT, (int)Channels.StereoSOFT,
                (int)AlcContextAttributes.FormatTypeSOFT, (int)RenderFormat.FloatSOFT,
                (int)AlcContextAttributes.Frequency, sampleRate,
                0,
            ];

            var context = ALC.CreateContext(device, attributes);
            if (context == ALContext.Null)
                throw new InvalidOperationException($"alcCreateContext failed on the loopback device ({ALC.GetError(device)}).");

            ALC.MakeContextCurrent(context);
            return new OpenALLoopback(device, context, periodFrames, render);
        }
        catch
        {
            ALC.CloseDevice(device);
            throw;
        }
    }

    public void Render(float[] buffer, int frames)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        if (buffer.Length < frames * 2)
            throw new ArgumentException($"Buffer holds {buffer.Length} samples; {frames} stereo frames need {frames * 2}.", nameof(buffer));

        MakeCurrent();
        fixed (float* start = buffer)
        {
            for (int done = 0; done < frames; done += PeriodFrames)
            {
                // Long renders would outrun a streamed clip's queue; top it up each period, as a device's thread would be.
                PumpStreams();
                renderSamples(Device.Handle, start + done * 2, Math.Min(PeriodFrames, frames - done));
            }
        }

        if (Capture)
            Captured.AddRange(buffer.AsSpan(0, frames * 2));
    }

    /// <summary>Renders exactly <paramref name="deltaSeconds"/> of audio, carrying the fractional frame into the next call.</summary>
    public override void Update(double deltaSeconds)
    {
        if (deltaSeconds <= 0)
            return;

        // Derive the count from total elapsed time rather than summing per-frame fractions, whose rounding would drift;
        // the epsilon keeps e.g. 144 x (1/144 s) from landing a hair under a whole second.
        elapsedSeconds += deltaSeconds;
        long target = (long)Math.Floor(elapsedSeconds * SampleRate + 1e-6);
        int frames = (int)(target - framesFromUpdates);
        framesFromUpdates = target;
        if (frames <= 0)
            return;

        if (scratch.Length < frames * 2)
            scratch = new float[frames * 2];
        Render(scratch, frames);
    }
}
