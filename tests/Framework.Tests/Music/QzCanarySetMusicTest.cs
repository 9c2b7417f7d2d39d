/*
 * Follows sets of layered clips as they succeed each other on a timer. Reading Singleton for the
 * first time picks a set at random and starts its successor; from then on the player moves to the
 * next set whenever the current set's length has run out. The tests script the random draws so
 * that the choice is known, then step simulated time to just before and just after an expected
 * change and look at the Ruby and Ivory tracks. The sets are described through the fixture's
 * Author callback, which has to be assigned before Singleton is first read.
 */
using Framework.Music;
using Framework.Tests.Utilities;
using Platform.Logging;
using Platform.Objects;
using static Framework.Music.QzCanary;

namespace Framework.Tests.Music;

public sealed class QzCanarySetMusicTest : IDisposable
{
    private readonly CanaryFixture f = new();

    public QzCanarySetMusicTest()
    {
        // Two sets that lead to each other; only the first has an Ivory clip.
        f.Author = holder =>
        {
            var one = CanaryFixture.AddSet(holder, SetId.Set1, 4, SetId.Set2);
            one.clips.Add(VkSetTest.Mini(TrackId.Ruby, "ruby 1"));
            one.clips.Add(VkSetTest.Mini(TrackId.Ivory, "ivory 1"));
            var two = CanaryFixture.AddSet(holder, SetId.Set2, 4, SetId.Set1);
            two.clips.Add(VkSetTest.Mini(TrackId.Ruby, "ruby 2"));
        };
    }

    public void Dispose() => f.Dispose();

    private static MusicTrack Ruby => Singleton.TrackOf(TrackId.Ruby)!;

    private static MusicTrack Ivory => Singleton.TrackOf(TrackId.Ivory)!;

    /// <summary>
    /// Gives null both for a stopped source and for a source without a clip, so comparing with a
    /// name checks playing and clip in one step.
    /// </summary>
    private static string? Playing(MusicTrack track) => track.CurrentSource.IsPlaying ? track.CurrentSource.Clip?.Name : null;

    /// <summary>
    /// The draw of 0 picks Set1, but the set then heard is its successor, Set2. Singleton has to be
    /// read for the first time inside the scripted scope, because the draw is made during that
    /// read.
    /// </summary>
    private QzCanary StartWithSet1()
    {
        QzCanary player;
        using (new ScriptedRandom(0f)) player = Singleton;
        return player;
    }

    [Fact]
    public void TheFirstSetHeardFollowsTheOnePickedAtSetupAndIsSilencedAtOnce()
    {
        var player = StartWithSet1();

        Assert.Equal(SetId.Set2, player.currentSet!.type);
        Assert.Equal("ruby 2", Playing(Ruby));
        Assert.False(Ruby.CurrentSource.Loop);
        // Set1 has an Ivory clip and Set2 has none, so an empty Ivory track shows that the picked
        // set itself was not played.
        Assert.Null(Ivory.CurrentSource.Clip);
        Assert.All(player.Tracks, t => Assert.Equal(0, t.Volume));
    }

    [Fact]
    public void SetsFollowEachOtherEverySetLengthAtVolumeZero()
    {
        var player = StartWithSet1();

        // Sets last 4 seconds: at 3.9 "ruby 2" is still on, at 4.1 Set1 has taken over, and at 8.1
        // Set2 is back.
        f.Seconds(3.9);
        Assert.Equal("ruby 2", Playing(Ruby));

        f.Seconds(0.2);
        Assert.Equal(SetId.Set1, player.currentSet!.type);
        Assert.Equal("ruby 1", Playing(Ruby));
        Assert.True(Ruby.SourceB.IsPlaying, "the earlier clip rings on beside the new one");
        Assert.Equal("ivory 1", Playing(Ivory));

        f.Seconds(4);
        Assert.Equal(SetId.Set2, player.currentSet!.type);
        Assert.Equal("ruby 2", Playing(Ruby));
        Assert.Equal("ivory 1", Ivory.CurrentSource.Clip!.Name);
        Assert.True(Ivory.CurrentSource.IsPlaying, "a set without a clip for a track leaves its clip playing");
        Assert.All(player.Tracks, t => Assert.Equal(0, t.Volume));
    }

    [Fact]
    public void RecalibratingRetimesTheNextSetFromTheLeadTracksPosition()
    {
        var player = StartWithSet1();
        f.Seconds(1);

        // The lead track stands at 3.5 of 4 seconds, so the next change comes 0.5 second after
        // recalibrating instead of 3. The checks at 0.4 and 0.6 lie on either side of it.
        Ruby.CurrentSource.Time = 3.5f;
        player.RecalibrateTimers();
        f.Seconds(0.4);
        Assert.Equal("ruby 2", Playing(Ruby));
        f.Seconds(0.2);
        Assert.Equal("ruby 1", Playing(Ruby));

        // The set that started then runs its full length.
        f.Seconds(3.8);
        // Counted from the recalibration, the change came at 0.5 and the next is due at 4.5. This
        // check is at 4.4 and the following one at 4.7.
        Assert.Equal("ruby 1", Playing(Ruby));
        f.Seconds(0.3);
        Assert.Equal("ruby 2", Playing(Ruby));
    }

    [Fact]
    public void RecalibratingPastTheSetLengthLeavesTheRunningTimer()
    {
        var player = StartWithSet1();
        f.Seconds(1);

        // Position 5 in a set of 4 seconds would leave -1 second, so the existing timer is kept
        // and the change still comes 4 seconds after the start: not at 3.8, but by 4.1.
        Ruby.CurrentSource.Time = 5f;
        player.RecalibrateTimers();
        f.Seconds(2.8);
        Assert.Equal("ruby 2", Playing(Ruby));
        f.Seconds(0.3);
        Assert.Equal("ruby 1", Playing(Ruby));
    }

    [Fact]
    public void WithoutSetsNoSetMusicStartsAndTheMixesStillWork()
    {
        // Drops the two sets described in the constructor; Singleton has not been read yet, so the
        // player is built without them.
        f.Author = null;
        var player = Singleton;
        f.Seconds(30);

        Assert.Null(player.currentSet);
        Assert.All(player.Tracks, t => Assert.Null(t.CurrentSource.Clip));
        // With no current set there is nothing to retime, and the call must simply return.
        player.RecalibrateTimers();

        StartMusic();
        f.Seconds(5.1);
        Assert.All(player.Tracks, t => Assert.Equal(1, t.Volume));
    }

    [Fact]
    public void ASetLeadingToAMissingSetOrToNonePlaysAgain()
    {
        f.Author = holder =>
        {
            var all = CanaryFixture.AddSet(holder, SetId.Set1, 2);
            // Such a set draws its successor at random instead of naming one, which is why a
            // second scripted value is needed at setup.
            all.canGoToAllSets = true;
            all.clips.Add(VkSetTest.Mini(TrackId.Ruby, "all"));
            CanaryFixture.AddSet(holder, SetId.Set3, 2).clips.Add(VkSetTest.Mini(TrackId.Ruby, "dead end"));
        };

        QzCanary player;
        // Set1 at setup, then Set6 (absent) as its successor.
        using (new ScriptedRandom(0f, 0.5f)) player = Singleton;
        Assert.Equal(SetId.Set1, player.currentSet!.type);
        Assert.Equal("all", Playing(Ruby));

        // Set3 next (index 2 of twelve), which leads nowhere.
        using (new ScriptedRandom(2.5f / 12f)) f.Seconds(2.1);
        Assert.Equal(SetId.Set3, player.currentSet!.type);
        Assert.Equal("dead end", Playing(Ruby));

        // Set3 has no successor, so when its 2 seconds are over it remains the current set and no
        // error is logged.
        f.Seconds(2.1);
        Assert.Equal(SetId.Set3, player.currentSet!.type);
        Assert.DoesNotContain(f.Engine.Log.Recent, e => e.Level == LogLevel.Error);
    }
}
