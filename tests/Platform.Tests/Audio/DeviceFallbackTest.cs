/*
 * Opens the audio output through AudioBackends and checks which backend results and what it logs.
 * OpenDevice reports through the callback it is given, so tests collect the lines in a list and
 * read the first. The outcome depends on the machine: the skippable tests call CannotRun.If before
 * asserting anything that needs a certain driver or configuration, while the others accept
 * whichever backend opens.
 */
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
        // One engine frame with a playing voice shows that the chosen backend can be driven;
        // audible output isn't checked.
        backend.Update(1 / 60.0);
        voice.Dispose();
    }

    [SkippableFact]
    public void WithoutSoundDeviceFallsBackToOpenALNullDriver()
    {
        // Only meaningful where there is nothing to play to and the user has not picked a driver themselves.
        string? found = SoundDeviceProbe.Find();
        CannotRun.If(found != null, $"This machine has a sound device ({found}), so there is no falling back to try.");
        // Finding no device isn't enough. The null driver must also have been forced by the
        // library's own setup, or the backend name expected below wouldn't follow.
        CannotRun.If(!OpenALNative.Current.ForcedNull, $"The null driver was not chosen: {OpenALNative.Current.Reason}.");

        var lines = new List<string>();
        using var backend = AudioBackends.OpenDevice(lines.Add);

        Assert.Equal("OpenAL Soft (null)", backend.Name);
        Assert.Contains("no sound device found", lines[0]);
    }

    [SkippableFact]
    public void TheDeviceIsAskedForAShortQueueAndTheLogSaysWhatItGranted()
    {
        // A user's own OpenAL Soft config is theirs to keep.
        string? conf = Environment.GetEnvironmentVariable("ALSOFT_CONF");
        // A configuration containing the text "sound board" doesn't cause a skip. The checks run
        // left to right, so the file is read only when the variable is set and OpenAL is loaded.
        CannotRun.If(!string.IsNullOrEmpty(conf) && OpenALNative.Current.Loaded && !File.ReadAllText(conf).Contains("sound board"),
            $"ALSOFT_CONF names the user's own OpenAL Soft configuration ({conf}), which sets the queue instead.");

        var lines = new List<string>();
        using var backend = AudioBackends.OpenDevice(lines.Add);
        // This has to come before the cast, which would throw for any other backend.
        CannotRun.If(backend is not OpenALDevice, $"No OpenAL device opened: {lines[0]}");
        var device = (OpenALDevice)backend;

        // The device's own figures are compared with the requested ones, so a driver granting a
        // different queue fails here.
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
        // Output is stereo, so each frame takes two floats. Render fills the buffer directly,
        // without Update, while the device is still open.
        var buffer = new float[4800 * 2];
        loopback.Render(buffer, 4800);

        Assert.True(Signal.Rms(buffer) > 0.05);
    }
}
