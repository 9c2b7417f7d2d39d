/*
 * Checks how a VkSet picks a random clip for a track. Each test builds the set as a component on
 * the fixture's host object, then calls RandomClipForTrack, with ScriptedRandom fixing the draw
 * where the exact pick matters. The fixture is created per test and disposed afterwards, so
 * components do not carry over.
 */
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

    /// <summary>
    /// With three Ruby clips, draw 0 picks the first, 0.5 the middle and 1 the last, so the top of
    /// the range must stay inside the list. The Ivory clips interleaved by the helper must not
    /// shift these positions.
    /// </summary>
    [Theory]
    [InlineData(0f, "ruby 1")]
    [InlineData(0.5f, "ruby 2")]
    [InlineData(1f, "ruby 3")]
    public void ARandomClipForATrackIsOneOfThatTracksClipsInSetOrder(float draw, string expected)
    {
        var set = SetWithRubyAndIvory();
        using var random = new ScriptedRandom(draw);

        var clip = set.RandomClipForTrack(TrackId.Ruby);

        Assert.Equal(expected, clip!.audioClip!.Name);
        Assert.Equal(1, random.Draws);
    }

    [Fact]
    public void RandomClipsForATrackNeverComeFromAnotherTrackAndAreNotRemoved()
    {
        var set = SetWithRubyAndIvory();

        for (int i = 0; i < 50; i++)
            Assert.Equal(TrackId.Ruby, set.RandomClipForTrack(TrackId.Ruby)!.track);
        Assert.Equal(5, set.clips.Count);
    }

    [Fact]
    public void ATrackWithoutClipsInTheSetGetsNone()
    {
        var set = SetWithRubyAndIvory();

        Assert.Null(set.RandomClipForTrack(TrackId.Obsidian));
        // A set with no clips at all also answers null rather than throwing.
        Assert.Null(f.HostObject.AddComponent<VkSet>().RandomClipForTrack(TrackId.Ruby));
    }
}
