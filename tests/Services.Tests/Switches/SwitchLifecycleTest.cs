/*
 * Covers what music and sound switches share: separate keys, the click listener, and behaviour
 * when a key, image or button is missing. A switch does its setup in its first frame, so most
 * tests add one, step the host and then click. A stored value of -99 stands for an absent setting,
 * which is how the tests show that a failed switch wrote nothing. The sound tests also watch the
 * player's own SoundKey.
 */
using Platform.Logging;
using Platform.UI;
using Services.Switches;
using static Framework.Music.QzCanary;

namespace Services.Tests.Switches;

public sealed class SwitchLifecycleTest : IDisposable
{
    private readonly SwitchFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Music starts off and sound on. Clicking sound turns only sound off, and clicking music then
    /// turns only music on, so neither write reaches the other's key.
    /// </summary>
    [Fact]
    public void EachSwitchKeepsItsOwnKey()
    {
        f.Engine.Prefs.SetInt(SwitchFixture.MusicKey, 0);
        var music = f.Add<NOnOffMusic>(SwitchFixture.MusicKey);
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey);
        f.Host.Step();

        f.Host.Click(sound.GameObject);

        Assert.False(music.isOn);
        Assert.False(sound.isOn);
        Assert.Equal(0, f.Stored(SwitchFixture.MusicKey));
        Assert.Equal(0, f.Stored(SwitchFixture.SoundKey));
        f.Host.Click(music.GameObject);
        Assert.Equal(1, f.Stored(SwitchFixture.MusicKey));
        Assert.Equal(0, f.Stored(SwitchFixture.SoundKey));
    }

    /// <summary>
    /// Three clicks are an odd number, so music ends off while sound, also without a key, stays on.
    /// There are two errors, one per switch, however often a switch is clicked.
    /// </summary>
    [Fact]
    public void SwitchesWithoutAKeySaySoOnceAndKeepTheirStateApartInMemory()
    {
        var music = f.Add<NOnOffMusic>("");
        var sound = f.Add<NOnOffSound>("");
        f.Host.Step();

        f.Host.Click(music.GameObject);
        f.Host.Click(music.GameObject);
        f.Host.Click(music.GameObject);

        Assert.False(music.isOn);
        Assert.True(sound.isOn);
        Assert.Equal(-99, f.Stored(""));
        var errors = f.Engine.Log.Recent.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.Equal(2, errors.Count);
        Assert.All(errors, m => Assert.Contains("no key", m));

        f.Restart();
        var again = f.Add<NOnOffSound>("");
        f.Host.Step();
        // Nothing was stored without a key, so the switch begins as on again.
        Assert.True(again.isOn);
    }

    [Fact]
    public void TheFirstFrameAddsExactlyOneClickListener()
    {
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey);

        // Later frames are run as well, to show that the listener is added once and not per frame.
        f.Host.Step(3);

        Assert.Equal(1, sound.GetComponent<Button>()!.OnClick.ListenerCount);
    }

    [Fact]
    public void ASwitchWithoutAnImageThrowsAndChangesNothing()
    {
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey, withImage: false);

        // Check is called directly, without a frame, so the exception reaches the test. It is
        // thrown before the state, the switch's setting or the player's setting changes.
        var error = Assert.Throws<InvalidOperationException>(sound.Check);

        Assert.Contains("no image", error.Message);
        Assert.True(sound.isOn);
        Assert.Equal(-99, f.Stored(SwitchFixture.SoundKey));
        Assert.Equal(-99, f.Stored(SoundKey));
    }

    [Fact]
    public void ASwitchWithoutAButtonFailsItsFirstFrameAndStoresNothing()
    {
        f.Add<NOnOffSound>(SwitchFixture.SoundKey, withButton: false);

        // The step itself does not throw; the failure shows up as an error in the log.
        f.Host.Step();

        Assert.Contains(f.Engine.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("no button"));
        Assert.Equal(-99, f.Stored(SwitchFixture.SoundKey));
        Assert.Equal(-99, f.Stored(SoundKey));
    }

    [Fact]
    public void ARemovedSwitchNoLongerAnswersItsButton()
    {
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey);
        f.Host.Step();
        // Fetched before the removal, because the button stays on its object and is clicked after
        // the switch has gone.
        var button = sound.GetComponent<Button>()!;

        sound.DestroyComponent();
        f.Host.Step();
        f.Host.Click(button.GameObject);

        Assert.Equal(0, button.OnClick.ListenerCount);
        // Effects remain on and the stored 1 from the first frame remains, so the click had no
        // effect.
        Assert.True(IsSoundEnabled);
        Assert.Equal(1, f.Stored(SwitchFixture.SoundKey));
    }

    /// <summary>
    /// Both components only have to live through three frames without an error, and the particle
    /// system stays unset.
    /// </summary>
    [Fact]
    public void TheEmptyShellsDoNothing()
    {
        var o = new Platform.Objects.GameObject("Shells");
        o.AddComponent<NOnOff>();
        var particle = o.AddComponent<NParticle>();

        f.Host.Step(3);

        Assert.Null(particle.particleSystem);
        Assert.DoesNotContain(f.Engine.Log.Recent, e => e.Level == LogLevel.Error);
    }
}
