/*
 * Exercises the player's volume fades, rendered pieces, background loops and layer mixes through
 * the static calls and the shared Singleton. The constructor adds the named clips before a test
 * first reads Singleton, because both rendered pieces and background loops are found by name among
 * them. A test then starts something, lets simulated seconds pass and looks at volumes, sources
 * and the current id or index. Rendered pieces alternate between RenderTrackA and RenderTrackB,
 * while background loops alternate between the two sources of the ambient track. Time checks use
 * ranges in mid-fade and a margin of about 0.1 second at the end, since fades advance frame by
 * frame.
 */
using Framework.Music;
using Framework.Tests.Utilities;
using static Framework.Music.QzCanary;

namespace Framework.Tests.Music;

public sealed class QzCanaryMusicTest : IDisposable
{
    private readonly CanaryFixture f = new();

    public QzCanaryMusicTest()
    {
        // A name missing from this list, such as "Nowhere", "Unknown" or "BG_Z7", serves as the
        // unknown clip in the tests below.
        foreach (var name in new[] { "Overworld1", "Overworld2", "Cave", "BG_Z3", "BG_Z-2", "Rain" })
            f.RenderedClips.Add(MusicFixture.Clip(name));
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void MuteCancelsRunningFadesLeavesTheAmbientTrackAndStoresNothing()
    {
        var player = Singleton;
        StartMusic();
        PlayRenderedMusic("Cave", 0, 0);
        player.PlayBGMusic("Rain");
        // One second into the five-second fade of StartMusic, Mute meets a fade that is still
        // running. The six seconds after it would let a surviving fade bring the volumes back up
        // to 1.
        f.Seconds(1);

        Mute();
        f.Seconds(6);

        Assert.All(player.Tracks, t => Assert.Equal(0, t.Volume));
        Assert.Equal(0, player.RenderTrackA.Volume);
        Assert.Equal(0, player.RenderTrackB.Volume);
        Assert.Equal("", player.currentRenderTrackId);
        Assert.Equal(1, player.BGAmbientTrack.Volume);
        Assert.True(player.BGAmbientTrack.CurrentSource.IsPlaying);
        Assert.True(IsMusicEnabled);
        // Muting is separate from the stored switch: music stays enabled and the preference key is
        // not written.
        Assert.False(f.Engine.Prefs.HasKey(MusicKey));
    }

    [Fact]
    public void StartAndStopMusicFadeEverySetTrackOverFiveSeconds()
    {
        var player = Singleton;

        StartMusic();
        // Half of the five seconds gives a volume near 0.5; after 5.1 seconds in total the fade
        // has ended at exactly 1.
        f.Seconds(2.5);
        Assert.All(player.Tracks, t => Assert.InRange(t.Volume, 0.45f, 0.55f));
        f.Seconds(2.6);
        Assert.All(player.Tracks, t => Assert.Equal(1, t.Volume));

        StopMusic();
        f.Seconds(5.1);
        Assert.All(player.Tracks, t => Assert.Equal(0, t.Volume));
    }

    [Fact]
    public void DisablingMusicStoresItOffOnDiskMutesAndStopsTheLoops()
    {
        var player = Singleton;
        player.PlayBGMusic(3);
        StartMusic();
        f.Seconds(5.1);

        DisableMusic();

        // No frame is stepped after DisableMusic, so the flag, the silence, the stopped loops and
        // the stored 0 must be in place when the call returns.
        Assert.False(IsMusicEnabled);
        Assert.All(player.Tracks, t => Assert.Equal(0, t.Volume));
        Assert.False(player.BGAmbientTrack.SourceA.IsPlaying);
        Assert.False(player.BGAmbientTrack.SourceB.IsPlaying);
        Assert.Equal(-1, player.CurrentBgIndex);
        Assert.Equal(0, f.StoredOnDisk(MusicKey));
    }

    [Fact]
    public void WithMusicOffRenderedMusicDoesNothingButStartMusicStillRaisesTheSetTracks()
    {
        var player = Singleton;
        DisableMusic();

        PlayRenderedMusic("Overworld1");
        f.Seconds(1);
        Assert.Equal("", player.currentRenderTrackId);
        Assert.False(player.RenderTrackA.CurrentSource.IsPlaying);
        Assert.False(player.RenderTrackB.CurrentSource.IsPlaying);

        // StartMusic does not look at the switch, unlike PlayRenderedMusic, so the set tracks rise
        // even though music is off.
        StartMusic();
        f.Seconds(5.1);
        Assert.All(player.Tracks, t => Assert.Equal(1, t.Volume));
    }

    [Fact]
    public void EnablingMusicStoresItOnAndRaisesTheSetTracks()
    {
        DisableMusic();

        // EnableMusic brings the set tracks up by itself, with no separate StartMusic, and 5.1
        // seconds covers that fade.
        EnableMusic();
        f.Seconds(5.1);

        Assert.True(IsMusicEnabled);
        Assert.Equal(1, f.StoredOnDisk(MusicKey));
        Assert.All(Singleton.Tracks, t => Assert.Equal(1, t.Volume));
    }

    [Fact]
    public void AKnownPieceFadesInOnTheOtherRenderedTrack()
    {
        var player = Singleton;

        // RenderTrackA counts as current at first, so the piece goes to RenderTrackB. Without fade
        // arguments it rises over three seconds: 0 at the call, about 0.5 after 1.5 seconds and 1
        // after 3.1.
        PlayRenderedMusic("Cave");

        Assert.Equal("Cave", player.currentRenderTrackId);
        Assert.Equal("Cave", player.RenderTrackB.CurrentSource.Clip!.Name);
        Assert.True(player.RenderTrackB.CurrentSource.IsPlaying);
        Assert.True(player.RenderTrackB.CurrentSource.Loop);
        Assert.Equal(0, player.RenderTrackB.Volume);
        f.Seconds(1.5);
        Assert.InRange(player.RenderTrackB.Volume, 0.45f, 0.55f);
        f.Seconds(1.6);
        Assert.Equal(1, player.RenderTrackB.Volume);
    }

    [Fact]
    public void ANewPieceWithOnlyAFadeOutIsFullAtOnceWhileTheOldOneFadesOutAndStops()
    {
        var player = Singleton;
        PlayRenderedMusic("Cave", 0);
        f.Seconds(1);

        // The second argument is the fade-out of the old piece. Given alone, it leaves the new
        // piece without a fade-in, so "Overworld1" has volume 1 at once while "Cave" is near 0.5
        // after one of its two seconds and stopped after 2.1.
        PlayRenderedMusic("Overworld1", 2);

        Assert.Equal(1, player.RenderTrackA.Volume);
        Assert.Equal("Overworld1", player.RenderTrackA.CurrentSource.Clip!.Name);
        Assert.True(player.RenderTrackA.CurrentSource.IsPlaying);
        f.Seconds(1);
        Assert.InRange(player.RenderTrackB.Volume, 0.45f, 0.55f);
        Assert.True(player.RenderTrackB.CurrentSource.IsPlaying);
        f.Seconds(1.1);
        Assert.Equal(0, player.RenderTrackB.Volume);
        Assert.False(player.RenderTrackB.CurrentSource.IsPlaying);
        Assert.True(player.RenderTrackA.CurrentSource.IsPlaying);
    }

    [Fact]
    public void TheCurrentPieceAgainOnlyFadesTheSetTracksOut()
    {
        var player = Singleton;
        PlayRenderedMusic("Cave", 0, 0);
        StartMusic();
        f.Seconds(5.1);

        // The id equals the current one, so no track switch takes place: "Cave" stays on
        // RenderTrackB and RenderTrackA stays idle. The set tracks still fade out over five
        // seconds, even with both fade arguments at 0.
        PlayRenderedMusic("Cave", 0, 0);
        f.Seconds(5.1);

        Assert.All(player.Tracks, t => Assert.Equal(0, t.Volume));
        Assert.Equal("Cave", player.currentRenderTrackId);
        Assert.Equal(1, player.RenderTrackB.Volume);
        Assert.True(player.RenderTrackB.CurrentSource.IsPlaying);
        Assert.False(player.RenderTrackA.CurrentSource.IsPlaying);
    }

    [Fact]
    public void AnUnknownPieceStopsTheRenderedMusicAndBecomesCurrentAnyway()
    {
        var player = Singleton;
        PlayRenderedMusic("Cave", 0, 0);
        // "Cave" is on RenderTrackB and "Overworld1" on RenderTrackA by now, so both rendered
        // tracks have been used before the unknown name arrives.
        PlayRenderedMusic("Overworld1", 0, 0);
        StartMusic();
        f.Seconds(1);

        PlayRenderedMusic("Nowhere", 0, 1);
        f.Seconds(1.1);

        Assert.Equal("Nowhere", player.currentRenderTrackId);
        Assert.False(player.RenderTrackA.CurrentSource.IsPlaying);
        Assert.False(player.RenderTrackB.CurrentSource.IsPlaying);

        StartMusic();
        f.Seconds(5.1);
        // "Nowhere" was stored as the current id although no clip was found, so asking again takes
        // the path of a repeated piece and fades the raised set tracks out.
        PlayRenderedMusic("Nowhere", 0, 1);
        f.Seconds(5.1);
        Assert.All(player.Tracks, t => Assert.Equal(0, t.Volume));
        Assert.Equal("Nowhere", player.currentRenderTrackId);
    }

    [Fact]
    public void MapMusicStartsAMapPieceUnlessOneAlreadyPlays()
    {
        var player = Singleton;
        PlayRenderedMusic("Overworld2", 0, 0);
        // A map piece is already current, so PlayMapMusic returns without picking one; the draw
        // count of 0 proves that no random choice was made.
        using (var random = new ScriptedRandom())
        {
            player.PlayMapMusic();
            Assert.Equal(0, random.Draws);
        }
        Assert.Equal("Overworld2", player.currentRenderTrackId);

        // Mute clears the current id, which lets PlayMapMusic choose again. A draw of 0 gives
        // "Overworld1", and it lands on RenderTrackA because "Overworld2" had taken RenderTrackB.
        Mute();
        using (new ScriptedRandom(0f))
            player.PlayMapMusic();
        Assert.Equal("Overworld1", player.currentRenderTrackId);
        Assert.Equal("Overworld1", player.RenderTrackA.CurrentSource.Clip!.Name);
    }

    [Fact]
    public void ABackgroundLoopByIndexStartsOnceUntilItIsStopped()
    {
        var player = Singleton;
        var ambient = player.BGAmbientTrack;

        player.PlayBGMusic(3);
        Assert.Same(ambient.SourceB, ambient.CurrentSource);
        Assert.Equal("BG_Z3", ambient.SourceB.Clip!.Name);
        Assert.True(ambient.SourceB.Loop);
        Assert.Equal(3, player.CurrentBgIndex);

        // Index 3 is already current, so the call is ignored. Had the loop been started again, the
        // track would have moved to SourceA.
        player.PlayBGMusic(3);
        Assert.Same(ambient.SourceB, ambient.CurrentSource);

        // Stopping resets the index to -1, so the next request for 3 counts as new and goes to
        // SourceA. That makes two "Play BG_Z3" log entries for three requests.
        player.StopBGMusic();
        Assert.False(ambient.SourceB.IsPlaying);
        Assert.Equal(-1, player.CurrentBgIndex);
        player.PlayBGMusic(3);
        Assert.Same(ambient.SourceA, ambient.CurrentSource);
        Assert.True(ambient.SourceA.IsPlaying);

        Assert.Equal(2, f.Engine.Log.Recent.Count(e => e.Message == "Play BG_Z3"));
    }

    [Fact]
    public void MinusOneIsTheIndexOfNoLoopAndOtherNegativeIndexesKeepTheirSign()
    {
        var player = Singleton;

        player.PlayBGMusic(-1);
        Assert.Null(player.BGAmbientTrack.CurrentSource.Clip);
        Assert.Equal(-1, player.CurrentBgIndex);

        // The clip name is "BG_Z" followed by the index as written, so -2 looks for "BG_Z-2",
        // minus sign included.
        player.PlayBGMusic(-2);
        Assert.Equal("BG_Z-2", player.BGAmbientTrack.CurrentSource.Clip!.Name);
    }

    [Fact]
    public void AnUnknownLoopIndexStillBecomesCurrentAndPlaysNothing()
    {
        var player = Singleton;

        // There is no "BG_Z7" clip. The index is recorded all the same, and neither a clip nor a
        // "Play" log entry appears.
        player.PlayBGMusic(7);

        Assert.Equal(7, player.CurrentBgIndex);
        Assert.Null(player.BGAmbientTrack.CurrentSource.Clip);
        Assert.DoesNotContain(f.Engine.Log.Recent, e => e.Message.StartsWith("Play ", StringComparison.Ordinal));
    }

    [Fact]
    public void ABackgroundLoopByNamePlaysBesideTheEarlierOneAndLeavesTheIndex()
    {
        var player = Singleton;
        player.PlayBGMusic(3);

        player.PlayBGMusic("Rain");
        // An unknown name leaves the ambient track where it is: "Rain" keeps playing on SourceA
        // and the loop of index 3 on SourceB.
        player.PlayBGMusic("Unknown");

        Assert.Equal(3, player.CurrentBgIndex);
        Assert.Equal("Rain", player.BGAmbientTrack.SourceA.Clip!.Name);
        Assert.True(player.BGAmbientTrack.SourceA.IsPlaying);
        Assert.True(player.BGAmbientTrack.SourceB.IsPlaying);
        // The one "Play" entry comes from the call by index; starting "Rain" by name writes none.
        Assert.Single(f.Engine.Log.Recent, e => e.Message.StartsWith("Play ", StringComparison.Ordinal));
    }

    [Fact]
    public void WithMusicOffNoBackgroundLoopStarts()
    {
        var player = Singleton;
        IsMusicEnabled = false;

        player.PlayBGMusic(3);
        player.PlayBGMusic("Rain");

        Assert.Equal(-1, player.CurrentBgIndex);
        Assert.Null(player.BGAmbientTrack.CurrentSource.Clip);
    }

    /// <summary>
    /// Ruby is the lead layer and Obsidian the combat layer. Ambience takes them to 1 and 0 within
    /// 8 seconds, combat to 0.3 and 1 within 20.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0f, 8f)]
    [InlineData(false, 0.3f, 1f, 20f)]
    public void TheMixesSetTheLeadAndCombatLayersAndFadeOutTheRest(bool ambience, float lead, float combat, float seconds)
    {
        var player = Singleton;
        PlayRenderedMusic("Cave", 0, 0);
        player.PlayBGMusic("Rain");
        // Starting Obsidian at 0.5 gives both mixes something to change: ambience has to lower it
        // to 0 and combat has to raise it to 1.
        player.TrackOf(TrackId.Obsidian)!.SetVolume(0.5f);

        if (ambience) player.SwitchToAmbience(); else player.SwitchToCombat();
        Assert.Equal("", player.currentRenderTrackId);
        f.Seconds(3.1);
        Assert.Equal(0, player.RenderTrackB.Volume);
        Assert.Equal(0, player.BGAmbientTrack.Volume);
        // With the 3.1 seconds already passed, this reaches 0.1 second beyond the mix length: 8.1
        // for ambience and 20.1 for combat.
        f.Seconds(seconds - 3);

        Assert.Equal(lead, player.TrackOf(TrackId.Ruby)!.Volume);
        Assert.Equal(combat, player.TrackOf(TrackId.Obsidian)!.Volume);
        foreach (var id in new[] { TrackId.Topaz, TrackId.Emerald, TrackId.Sapphire, TrackId.Ivory })
            Assert.Equal(0, player.TrackOf(id)!.Volume);
    }

    [Fact]
    public void WithMusicOffTheMixesChangeNothing()
    {
        var player = Singleton;
        PlayRenderedMusic("Cave", 0, 0);
        IsMusicEnabled = false;

        player.SwitchToCombat();
        player.SwitchToAmbience();
        // The longer mix takes 20 seconds, so 21 would show a change from either one.
        f.Seconds(21);

        Assert.Equal("Cave", player.currentRenderTrackId);
        Assert.Equal(1, player.RenderTrackB.Volume);
        Assert.All(player.Tracks, t => Assert.Equal(0, t.Volume));
    }

    [Fact]
    public void TrackAndSetLookupsFindTheFirstMatchOrNothing()
    {
        f.Author = holder =>
        {
            // Two sets share one type and differ by name, which shows that SetOf returns the
            // earlier of the duplicates.
            CanaryFixture.AddSet(holder, SetId.Set2, 5, SetId.Set2).name = "first";
            CanaryFixture.AddSet(holder, SetId.Set2, 5, SetId.Set2).name = "second";
        };
        var player = Singleton;

        Assert.Equal("first", player.SetOf(SetId.Set2)!.name);
        Assert.Null(player.SetOf(SetId.Set9));
        Assert.Same(player.Tracks[5], player.TrackOf(TrackId.Obsidian));
        player.Initialize();
    }
}
