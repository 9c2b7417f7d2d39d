/*
 * Covers how the music player comes into being and what it falls back to when something is
 * missing. The first static call or read of Singleton builds it from the "Canary" resource, so
 * each test prepares preferences, sets, a camera or a different resource beforehand and then
 * triggers the build. The sound effect bank comes later, on the first frame. Missing pieces lead
 * to log entries and a silent but usable player, which the tests confirm by counting messages and
 * objects.
 */
using Framework.Music;
using Framework.Tests.Utilities;
using Platform.Audio;
using Platform.Objects;
using Platform.Spatial;
using static Framework.Music.QzCanary;

namespace Framework.Tests.Music;

public sealed class QzCanarySetupTest : IDisposable
{
    private readonly CanaryFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void TheFirstMuteOnAFreshInstallBuildsASilentPersistentPlayerWithBothSwitchesOn()
    {
        // Nothing has touched the player yet, so this call has to build it before it can silence
        // it.
        Mute();

        var player = Singleton;
        Assert.Equal("Canary", player.GameObject.Name);
        Assert.Same(f.Engine.Scenes.Persistent, player.GameObject.Scene);
        Assert.True(IsMusicEnabled);
        Assert.True(IsSoundEnabled);
        Assert.Equal(Enum.GetValues<TrackId>(), player.Tracks.Select(t => t.trackId));
        Assert.All(player.Tracks, t => Assert.Equal(0, t.Volume));
        Assert.Equal(0, player.RenderTrackA.Volume);
        Assert.Equal(0, player.RenderTrackB.Volume);
        Assert.Equal(1, player.BGAmbientTrack.Volume);
        Assert.Equal("", player.currentRenderTrackId);
        // The 18 sources are two for each of nine tracks: six set tracks, the two rendered tracks
        // and the ambient one.
        Assert.Equal(18, player.GameObject.Components.OfType<AudioSource>().Count());
        Assert.False(f.Engine.Prefs.HasKey(MusicKey));
        Assert.False(f.Engine.Prefs.HasKey(SoundKey));
    }

    /// <summary>
    /// A null row leaves the keys unwritten, which counts as on. Among stored numbers 1 means on,
    /// while 0, 2 and -1 mean off, so the test is for equality with 1 and not for a nonzero value.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void OnlyAStored1SwitchesSoundEffectsAndMusicOn(int? stored, bool on)
    {
        // The preferences are written before the flags are first read.
        if (stored is int value)
        {
            f.Engine.Prefs.SetInt(SoundKey, value);
            f.Engine.Prefs.SetInt(MusicKey, value);
        }

        Assert.Equal(on, IsSoundEnabled);
        Assert.Equal(on, IsMusicEnabled);
    }

    [Fact]
    public void WritingTheSwitchPropertiesChangesTheFlagsWithoutStoringThem()
    {
        IsSoundEnabled = false;
        IsMusicEnabled = false;

        Assert.False(IsSoundEnabled);
        Assert.False(IsMusicEnabled);
        Assert.False(f.Engine.Prefs.HasKey(SoundKey));
        Assert.False(f.Engine.Prefs.HasKey(MusicKey));
    }

    [Fact]
    public void TheSamePlayerServesEveryUseAndADestroyedOneIsBuiltAgain()
    {
        var first = Singleton;
        Assert.Same(first, Singleton);

        first.GameObject.Destroy();
        // A frame passes after Destroy before Singleton is read again, and the replacement must
        // then be the one "Canary" root left in the persistent scene.
        f.Host.Step();
        var second = Singleton;

        Assert.NotSame(first, second);
        Assert.Equal(0, second.Tracks[0].Volume);
        Assert.Single(f.Engine.Scenes.Persistent.Roots, r => r.Name == "Canary");
    }

    [Theory]
    [InlineData(false, "There is no resource \"Canary\"")]
    [InlineData(true, "The resource \"Canary\" has no QzCanary component")]
    public void AMissingOrPlayerlessResourceIsLoggedAndLeavesASilentPlayer(bool playerless, string says)
    {
        // This second host has no "Canary" resource of its own, and the static calls below run
        // against it. It shares the data folder of the first and is disposed in the finally block,
        // before the outer fixture.
        var other = new HostFixture(dataFolder: f.DataFolder);
        try
        {
            // In the second case the resource exists but yields an object without the player
            // component, which has a message of its own.
            if (playerless) other.Engine.Resources.Register(new Prefab("Canary", parent => new GameObject("Plain", parent)));

            Mute();
            DisableSoundEffects();
            EnableSoundEffects();
            other.Host.Step();

            // Several calls and a frame have gone by, yet one error is expected: the substitute
            // player is kept, so the failed load is not repeated.
            var error = Assert.Single(other.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Error);
            Assert.StartsWith(says, error.Message);
            var player = Singleton;
            Assert.Equal("Canary", player.GameObject.Name);
            Assert.Same(player, Singleton);
            Assert.Empty(player.Sets);
            Assert.Null(PlaySoundClips("click", false));
            Assert.All(player.Tracks, t => Assert.Equal(0, t.Volume));
            Assert.Single(other.Engine.Scenes.Persistent.Roots, r => r.Name == "Canary");
            // The object made from the unsuitable resource must not be left behind in the active
            // scene.
            Assert.DoesNotContain(other.Engine.Scenes.ActiveScene.Roots, r => r.Name == "Plain" && !r.IsDestroyed);
        }
        finally
        {
            other.Dispose();
        }
    }

    /// <summary>
    /// A length of zero or less is replaced by the default, and a default of zero or less by 25.6.
    /// So length -3 with default 4 gives 4, while length 0 with default -2 gives 25.6.
    /// </summary>
    [Theory]
    [InlineData(-1f, 25.6f, 25.6f)]
    [InlineData(-3f, 4f, 4f)]
    [InlineData(0f, 0f, 25.6f)]
    [InlineData(-1f, -2f, 25.6f)]
    [InlineData(0f, -2f, 25.6f)]
    public void SetsOfNoUsableLengthTakeAUsableDefault(float length, float defaultLength, float expected)
    {
        f.Author = holder =>
        {
            holder.GetComponent<QzCanary>()!.defaultSetLength = defaultLength;
            CanaryFixture.AddSet(holder, SetId.Set1, length, SetId.Set1);
        };

        Assert.Equal(expected, Singleton.Sets[0].lengthInSeconds);
        // The warning is tied to an unusable default; an unusable set length alone is replaced
        // without one.
        Assert.Equal(defaultLength <= 0, f.Engine.Log.Recent.Any(e => e.Level == Platform.Logging.LogLevel.Warning && e.Message.Contains("defaultSetLength")));
    }

    [Fact]
    public void ASetOfNegativeLengthDoesNotRestartEveryFrame()
    {
        f.Author = holder => CanaryFixture.AddSet(holder, SetId.Set1, -1, SetId.Set1);
        _ = Singleton;

        f.Host.Step(3);

        // After three frames there is still a single "PlayNextSet" timer, and it carries the
        // replaced length of 25.6. With the raw length of -1 the set would be due again at once.
        var set = Assert.Single(Framework.Timing.QzTime.Singleton.TimeInfoList, t => t.methodName == "PlayNextSet");
        Assert.Equal(25.6f, set.interval);
    }

    [Fact]
    public void SetsOfLengthZeroTakeTheDefaultLengthOnFirstRead()
    {
        f.Author = holder =>
        {
            CanaryFixture.AddSet(holder, SetId.Set1, 0, SetId.Set2);
            CanaryFixture.AddSet(holder, SetId.Set2, 7, SetId.Set1);
        };

        var sets = Singleton.Sets;

        // The zero length is filled in and the 7 is kept. Reading Sets again returns the same
        // object.
        Assert.Equal(new[] { 25.6f, 7f }, sets.Select(s => s.lengthInSeconds));
        Assert.Same(sets, Singleton.Sets);
    }

    [Fact]
    public void ADefaultLengthStoredInTheResourceReplacesTheBuiltInOne()
    {
        f.Author = holder =>
        {
            // The value is set on the player component inside the resource, before the set lengths
            // are worked out, so it takes precedence over 25.6.
            holder.GetComponent<QzCanary>()!.defaultSetLength = 4;
            CanaryFixture.AddSet(holder, SetId.Set1, 0, SetId.Set1);
        };

        Assert.Equal(4f, Singleton.Sets[0].lengthInSeconds);
    }

    [Fact]
    public void TheBankIsLookedUpAndInitializedOnceOnTheFirstFrame()
    {
        var player = Singleton;
        // The bank's children are not there right after the build; they appear with the first
        // frame.
        Assert.Empty(player.GameObject.Children);

        f.Host.Step();
        var bank = player.SoundEffectData;

        Assert.NotNull(bank);
        Assert.Equal(35, player.GameObject.Children.Count);
        // Further frames must not initialize the bank again, which would show as more than 35
        // children or a different bank.
        f.Host.Step(3);
        Assert.Same(bank, player.SoundEffectData);
        Assert.Equal(35, player.GameObject.Children.Count);
    }

    [Fact]
    public void APlayerWithoutABankPlaysNoEffects()
    {
        // Registering under the same name replaces the fixture's resource with one that carries
        // the player but no VkSoundData.
        f.Engine.Resources.Register(new Prefab("Canary", parent =>
        {
            var holder = new GameObject("Canary", parent);
            holder.AddComponent<QzCanary>();
            return holder;
        }));
        var player = Singleton;
        f.Host.Step();
        // Building the player and running a frame is quiet. The warning belongs to the later use
        // of the bank and appears once, although the bank is asked for three times.
        Assert.DoesNotContain(f.Engine.Log.Recent, e => e.Message.Contains("VkSoundData"));

        Assert.Null(player.SoundEffectData);
        Assert.Null(PlaySoundClips("click", false));
        Assert.Null(PlaySoundGameClips("thud", false));
        Assert.Single(f.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning && e.Message.Contains("VkSoundData"));
    }

    [Fact]
    public void AMissingMainCameraIsLogged()
    {
        Mute();

        Assert.Contains(f.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning && e.Message.Contains("main camera"));
    }

    [Fact]
    public void ThePlayerFollowsTheMainCameraWhenThereIsOne()
    {
        // The camera is tagged and placed before Singleton is read, so the new player can take its
        // position during the build.
        var camera = new GameObject("Main Camera");
        camera.Tag = Platform.Spatial.Camera.MainTag;
        camera.AddComponent<Platform.Spatial.Camera>();
        Platform.Spatial.Transform.Of(camera).LocalPosition = new System.Numerics.Vector3(3, 4, -10);

        var player = Singleton;
        Assert.Equal(new System.Numerics.Vector3(3, 4, -10), Platform.Spatial.Transform.Of(player.GameObject).ChainPosition());

        SetPosition(new System.Numerics.Vector3(1, 2, 3));
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), Platform.Spatial.Transform.Of(player.GameObject).ChainPosition());
        // Without an argument the player returns to the camera, undoing the explicit point set
        // before.
        SetPosition();
        Assert.Equal(new System.Numerics.Vector3(3, 4, -10), Platform.Spatial.Transform.Of(player.GameObject).ChainPosition());
    }
}
