using Framework.Music;
using Framework.Timing;
using Platform.Audio;
using Platform.Audio.Backend;
using Platform.Objects;
using Platform.Randomness;

namespace Framework.Tests.Music;

/// <summary>A headless engine with its time service running and an object to host music tracks.</summary>
public sealed class MusicFixture : HostFixture
{
    public MusicFixture(IAudioBackend? audio = null)
        : base(audio)
    {
        HostObject = new GameObject("Music Host");
        _ = QzTime.Singleton;
        Host.Step();
    }

    public GameObject HostObject { get; }

    public MusicTrack NewTrack(QzCanary.TrackId id = QzCanary.TrackId.Ruby) => new(id, HostObject);

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> have passed.</summary>
    public void Seconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>A mono clip of a steady level.</summary>
    public static AudioClip Clip(string name, float level = 0.5f, float seconds = 10f) =>
        new(name, Enumerable.Repeat(level, (int)(44100 * seconds)).ToArray(), 1, 44100);

    protected override void Dispose(bool disposing)
    {
        GlobalRandom.SetSource(null);
        base.Dispose(disposing);
    }
}

/// <summary>Counts the calls of a fade's completion.</summary>
internal sealed class DoneProbe
{
    public int Calls { get; private set; }

    public void Done() => Calls++;
}
