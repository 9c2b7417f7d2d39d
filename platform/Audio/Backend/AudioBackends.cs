using Platform.Audio.Backend.OpenAL;
using Platform.Audio.Backend.Silent;

namespace Platform.Audio.Backend;

/// <summary>Opens the backend the engine plays through.</summary>
public static class AudioBackends
{
    /// <summary>
    /// The user's sound device; OpenAL Soft's null backend when there is none; a managed silent backend when OpenAL cannot load at all.
    /// Never throws. <paramref name="log"/> gets one line saying which was chosen and why.
    /// </summary>
    public static IAudioBackend OpenDevice(Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);

        try
        {
            var binding = OpenALNative.Current;
            if (!binding.Loaded)
            {
                log($"audio: silent backend ({binding.Reason})");
                return new SilentBackend();
            }

            var device = OpenALDevice.TryOpenDefault(binding.Driver, out string failure);
            if (device == null)
            {
                log($"audio: silent backend ({binding.Reason}; {failure})");
                return new SilentBackend();
            }

            log($"audio: {device.Name} at {device.SampleRate} Hz, {device.Queue} ({binding.Reason})");
            return device;
        }
        catch (Exception e)
        {
            log($"audio: silent backend (OpenAL failed: {e.Message})");
            return new SilentBackend();
        }
    }

    /// <summary>An OpenAL Soft loopback device (ALC_SOFT_loopback) at the given rate, stereo float; throws with a clear message when unavailable.</summary>
    public static ILoopback OpenLoopback(int sampleRate = 48000, int periodFrames = 512)
    {
        var binding = OpenALNative.Current;
        if (!binding.Loaded)
            throw new NotSupportedException($"OpenAL loopback is unavailable: {binding.Reason}.");

        return OpenALLoopback.Open(sampleRate, periodFrames);
    }
}
