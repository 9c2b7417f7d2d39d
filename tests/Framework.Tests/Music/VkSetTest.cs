using Framework.Music;
using Framework.Tests.Utilities;
using Platform.Objects;
using static Framework.Music.QzCanary;

namespace Framework.Tests.Music;

public sealed class VkSetTest : IDisposable
{
    private readonly MusicFixture f = new();

    public void Dispose() => f.Dispose();

    private VkSet SetWithRubyAndIvory()
    {
        var set = f.HostObject.AddComponent<VkSet>();
        set.clips.Add(Mini(TrackId.Ruby, "ruby 1"));
        set.clips.Add(Mini(TrackId.Ivory, "ivory 1"));
        set.clips.Add(Mini(TrackId.Ruby, "ruby 2"));
        set.clips.Add(Mini(TrackId.Ivory, "ivory 2"));
        set.clips.Add(Mini(TrackId.Ruby, "ruby 3"));
        return set;
    }

    internal static VkMiniClip Mini(TrackId track, string name, float seconds = 10f) => new() { track = track, audioClip = MusicFixture.Clip(name, seconds: seconds) };

    [Theory]
    [InlineData(0f, "ruby 1")]
    [InlineData(0.5f, "ruby 2")]
    [InlineData(1f, "ruby 3")]
    public void A_random_clip_for_a_track_is_one_of_that_tracks_clips_in_set_order(float draw, string expected)
    {
        var set = SetWithRubyAndIvory();
        using var random = new ScriptedRandom(draw);

        var clip = set.RandomClipForTrack(TrackId.Ruby);

        Assert.Equal(expected, clip!.audioClip!.Name);
        Assert.Equal(1, random.Draws);
    }

    [Fact]
    public void Random_clips_for_a_track_never_come_from_another_track_and_are_not_removed()
    {
        var set = SetWithRubyAndIvory();

        for (int i = 0; i < 50; i++)
            Assert.Equal(TrackId.Ruby, set.RandomClipForTrack(TrackId.Ruby)!.track);
        Assert.Equal(5, set.clips.Count);
    }

    [Fact]
    public void A_track_without_clips_in_the_set_gets_none()
    {
        var set = SetWithRubyAndIvory();

        Assert.Null(set.RandomClipForTrack(TrackId.Obsidian));
        Assert.Null(f.HostObject.AddComponent<VkSet>().RandomClipForTrack(TrackId.Ruby));
    }
}
