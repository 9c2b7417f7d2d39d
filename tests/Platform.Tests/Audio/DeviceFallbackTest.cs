using Platform.Audio.Backend;
using Platform.Audio.Backend.OpenAL;

namespace Platform.Tests.Audio;

public class DeviceFallbackTest
{
    [Fact]
    public void OpenDeviceLogsOneLineAndWorks()
    {
        var lines = new List<string>();
        using var backend = AudioBackends.OpenDevice(lines.Add);

        Assert.Single(lines);
        Assert.Contains(backend.Name, lines[0]);

        var voice = backend.CreateVoice();
        voice.Clip = Signal.Sine(440, 0.1);
        voice.Play();
        backend.Update(1 / 60.0);
        voice.Dispose();
    }

    [Fact]
    public void WithoutSoundDeviceFallsBackToOpenALNullDriver()
    {
        // Only meaningful where there is nothing to play to and the user has not picked a driver themselves.
        if (SoundDeviceProbe.Find() != null || !OpenALNative.Current.ForcedNull)
            return;

        var lines = new List<string>();
        using var backend = AudioBackends.OpenDevice(lines.Add);

        Assert.Equal("OpenAL Soft (null)", backend.Name);
        Assert.Contains("no sound device found", lines[0]);
    }

    [Fact]
    public void TheDeviceIsAskedForAShortQueueAndTheLogSaysWhatItGranted()
    {
        // A user's own OpenAL Soft config is theirs to keep.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSOFT_CONF")) && OpenALNative.Current.Loaded
            && !File.ReadAllText(Environment.GetEnvironmentVariable("ALSOFT_CONF")!).Contains("sound board"))
            return;

        var lines = new List<string>();
        using var backend = AudioBackends.OpenDevice(lines.Add);
        if (backend is not OpenALDevice device) return;

        Assert.Equal(OutputQueue.PeriodFrames, device.PeriodFrames);
        Assert.Equal(OutputQueue.Periods, device.Periods);
        Assert.Contains($"{OutputQueue.Periods} periods of {OutputQueue.PeriodFrames} frames", lines[0]);
    }

    [Fact]
    public void LoopbackStillOpensAlongsideTheDevice()
    {
        using var device = AudioBackends.OpenDevice(_ => { });
        using var loopback = AudioBackends.OpenLoopback();

        var voice = loopback.CreateVoice();
        voice.Clip = Signal.Sine(440, 0.5);
        voice.Play();
        var buffer = new float[4800 * 2];
        loopback.Render(buffer, 4800);

        Assert.True(Signal.Rms(buffer) > 0.05);
    }
}
