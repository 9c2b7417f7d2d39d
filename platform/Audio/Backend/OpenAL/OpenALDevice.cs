using System.Globalization;
using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>A real output device (or OpenAL Soft's null device), mixed by OpenAL's own thread.</summary>
internal sealed class OpenALDevice : OpenALBackend
{
    public override string Name { get; }

    /// <summary>Frames per period the device granted (0 when it does not say).</summary>
    public int PeriodFrames { get; }

    /// <summary>Periods queued to the device (0 when it does not say).</summary>
    public int Periods { get; }

    /// <summary>The queue as one phrase for the log.</summary>
    public string Queue => PeriodFrames <= 0 ? "queue not reported"
        : string.Create(CultureInfo.InvariantCulture,
            $"{(Periods > 0 ? Periods.ToString(CultureInfo.InvariantCulture) : "?")} periods of {PeriodFrames} frames ({(Periods > 0 ? Periods : 1) * PeriodFrames * 1000.0 / SampleRate:F1} ms queued)");

    private OpenALDevice(ALDevice device, ALContext context, string name)
        : base(device, context)
    {
        Name = name;
        (PeriodFrames, Periods) = OutputQueue.Granted(device, SampleRate);
    }

    /// <summary>Opens the default device; null when OpenAL refuses.</summary>
    public static OpenALDevice? TryOpenDefault(string driver, out string failure)
    {
        var device = ALC.OpenDevice(null);
        if (device == ALDevice.Null)
        {
            failure = "alcOpenDevice(default) returned no device";
            return null;
        }

        var context = ALC.CreateContext(device, (int[]?)null);
        if (context == ALContext.Null)
        {
            failure = $"alcCreateContext failed ({ALC.GetError(device)})";
            ALC.CloseDevice(device);
            return null;
        }

        string specifier = ALC.GetString(device, AlcGetString.DeviceSpecifier) ?? "";
        string label = driver == "null" || specifier == "No Output" ? "null" : string.IsNullOrEmpty(specifier) ? "default" : specifier;

        failure = "";
        ALC.MakeContextCurrent(context);
        return new OpenALDevice(device, context, $"OpenAL Soft ({label})");
    }

    // The device mixes in real time on its own; only long clips' queues need topping up.
    public override void Update(double deltaSeconds)
    {
        MakeCurrent();
        PumpStreams();
    }
}
