/*
 * Tests sound effects as played through the music player: the stored on/off switch, one start per
 * effect and frame, placement, and fading of a single source. The constructor fills the bank in
 * the resource with an effect "click" of two clips and a game clip "thud", before the player is
 * built. The play calls return the source in use, or null when nothing was started, and the tests
 * inspect that source while stepping simulated time. Fades and the once-a-frame rule both move on
 * with the player's step, so nothing changes there until the host advances.
 */
using System.Numerics;
using Framework.Audio;
using Framework.Music;
using Platform.Audio;
using Platform.Objects;
using Platform.Spatial;
using static Framework.Music.QzCanary;

namespace Framework.Tests.Music;

public sealed class QzCanarySoundEffectsTest : IDisposable
{
    private readonly CanaryFixture f = new();

    public QzCanarySoundEffectsTest()
    {
        f.Author = holder =>
        {
            var bank = holder.GetComponent<VkSoundData>()!;
            bank.clips.Add(new VkSoundEffectClip { name = "click", audioClip = { MusicFixture.Clip("click a", seconds: 1), MusicFixture.Clip("click b", seconds: 1) } });
            bank.GameClips.Add(MusicFixture.Clip("thud", seconds: 1));
        };
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Effects play on the sources of the player's child objects, apart from the music sources on
    /// the player itself.
    /// </summary>
    private static IEnumerable<AudioSource> EffectSources =>
        Singleton.GameObject.Children.Select(c => c.GetComponent<AudioSource>()!);

    [Fact]
    public void DisablingSoundEffectsIsOnDiskBeforeItReturnsAndSurvivesARestart()
    {
        DisableSoundEffects();
        Assert.Equal(0, f.StoredOnDisk(SoundKey));
        Assert.False(IsSoundEnabled);

        // The restart makes the switch come from the stored value, so a flag held just in memory
        // would be lost here.
        f.Restart();

        Assert.False(IsSoundEnabled);
        Assert.Null(PlaySoundClips("click", false));
        Assert.Null(PlaySoundGameClips("thud", false));
        Assert.DoesNotContain(EffectSources, s => s.IsPlaying);
    }

    [Fact]
    public void EnablingSoundEffectsStoresThemOnAndLetsEffectsPlayAgain()
    {
        DisableSoundEffects();

        EnableSoundEffects();

        Assert.Equal(1, f.StoredOnDisk(SoundKey));
        Assert.True(IsSoundEnabled);
        var source = PlaySoundClips("click", false);
        Assert.NotNull(source);
        Assert.True(source!.IsPlaying);
    }

    [Fact]
    public void SwitchingSoundEffectsTouchesNoSourceAndNoMusic()
    {
        var playing = PlaySoundGameClips("thud", false)!;
        // ToList fixes the volumes at this moment. A lazy query would read them again during the
        // comparison and match whatever they had become.
        var music = Singleton.Tracks.Select(t => t.Volume).ToList();

        // The switch blocks new effects but leaves a sounding one running at its volume.
        DisableSoundEffects();

        Assert.True(playing.IsPlaying);
        Assert.Equal(1, playing.Volume);
        Assert.Equal(music, Singleton.Tracks.Select(t => t.Volume));
        Assert.True(IsMusicEnabled);
    }

    [Fact]
    public void AnEffectSoundsOnceAFrameThroughThePlayerAndAgainAfterThePlayersStep()
    {
        var first = PlaySoundClips("click", false);
        // A repeat within the same frame is refused with null. After a step the effect may start
        // again and takes the next of its clips, "click b".
        var second = PlaySoundClips("click", false);

        Assert.Equal("click a", first!.Clip!.Name);
        Assert.Null(second);

        f.Host.Step();
        Assert.Equal("click b", PlaySoundClips("click", false)!.Clip!.Name);
    }

    [Fact]
    public void EffectsPlayAtTheGivenPointOrAtTheMainCamera()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        Transform.Of(camera).LocalPosition = new Vector3(5, 6, -10);

        var atPoint = PlaySoundGameClips("thud", new Vector2(1, 2), false)!;
        var atCamera = PlaySoundGameClips("thud", false)!;
        var effect = Singleton._PlaySoundEffectClips("click", new Vector2(7, 8), true)!;

        // A two-dimensional point is placed at depth -10, the depth at which the camera stands
        // here.
        Assert.Equal(new Vector3(1, 2, -10), Transform.Of(atPoint.GameObject).ChainPosition());
        Assert.Equal(new Vector3(5, 6, -10), Transform.Of(atCamera.GameObject).ChainPosition());
        Assert.Equal(new Vector3(7, 8, -10), Transform.Of(effect.GameObject).ChainPosition());
        Assert.InRange(effect.Pitch, 0.75f, 1.25f);
    }

    [Fact]
    public void AFadedOutSourceReachesSilenceInProportionToItsVolumeAndKeepsPlaying()
    {
        var source = PlaySoundGameClips("thud", false)!;
        source.Volume = 0.5f;

        // From 0.5 the volume is near 0.25 after a quarter second and 0 before 0.55 has passed.
        // The clip lasts one second, so the source can still be playing in silence.
        FadeAudioOut(source);
        f.Seconds(0.25);
        Assert.InRange(source.Volume, 0.23f, 0.27f);
        f.Seconds(0.3);

        Assert.Equal(0, source.Volume);
        Assert.True(source.IsPlaying);
        // Once silent, the source is dropped from fading; otherwise the next three frames would
        // pull the new volume down again.
        source.Volume = 0.8f;
        f.Host.Step(3);
        Assert.Equal(0.8f, source.Volume);
    }

    [Fact]
    public void ASourceHandedInTwiceFadesTwiceAsFast()
    {
        var source = PlaySoundGameClips("thud", false)!;
        source.Volume = 0.5f;

        FadeAudioOut(source);
        // One fade takes about 0.1 from the volume in a tenth of a second. Two entries take 0.2,
        // which leaves about 0.3 of the 0.5.
        FadeAudioOut(source);
        f.Seconds(0.1);

        Assert.InRange(source.Volume, 0.28f, 0.32f);
    }

    [Fact]
    public void WithSoundEffectsOffASourceIsNotFadedAndNoSourceIsIgnoredSafely()
    {
        var source = PlaySoundGameClips("thud", false)!;
        source.Volume = 0.5f;
        IsSoundEnabled = false;

        FadeAudioOut(source);
        // Sound comes back on before any frame passes, so the unchanged volume shows that the
        // request was ignored at the call and not kept for later.
        IsSoundEnabled = true;
        FadeAudioOut(null);
        f.Seconds(1);

        Assert.Equal(0.5f, source.Volume);
        // A second of frames has run since null was handed in, and the player still plays effects.
        Assert.NotNull(PlaySoundClips("click", false));
    }

    [Fact]
    public void AnEffectIdTheBankLacksPlaysNothingAndIsLogged()
    {
        Assert.Null(PlaySoundClips("missing", false));

        Assert.Contains(f.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning && e.Message.Contains("\"missing\""));
        // The failed request does not use up the frame for other effects.
        Assert.NotNull(PlaySoundClips("click", false));
    }
}
