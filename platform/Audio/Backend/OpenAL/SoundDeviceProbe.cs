namespace Platform.Audio.Backend.OpenAL;

/// <summary>Looks for a sound server or card without touching OpenAL, so the driver can be chosen before it starts.</summary>
internal static class SoundDeviceProbe
{
    /// <summary>A description of the first usable output found, or null when there is none.</summary>
    public static string? Find()
    {
        // Other platforms always have a system mixer (or OpenAL Soft falls back on its own).
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return "the system mixer";

        string? pulseServer = Environment.GetEnvironmentVariable("PULSE_SERVER");
        if (!string.IsNullOrEmpty(pulseServer))
            return $"PULSE_SERVER={pulseServer}";

        string? runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtimeDir))
        {
            foreach (string socket in new[] { Path.Combine(runtimeDir, "pulse", "native"), Path.Combine(runtimeDir, "pipewire-0") })
            {
                if (File.Exists(socket))
                    return socket;
            }
        }

        try
        {
            // Playback PCM nodes are named pcmC<card>D<device>p.
            string? pcm = Directory.Exists("/dev/snd")
                ? Directory.EnumerateFileSystemEntries("/dev/snd", "pcmC*p").FirstOrDefault()
                : null;
            if (pcm != null)
                return pcm;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }

        return File.Exists("/dev/dsp") ? "/dev/dsp" : null;
    }
}
