/*
 * Tests the music switch against the real player: the picture it shows, the number it stores and
 * the volume of the tracks. A switch reads its stored setting in its first frame, so tests prepare
 * settings first and then step the host. Where music matters, it is started and given 5.1 seconds
 * before it is judged. Turning the switch off mutes the playing tracks, while turning it on again
 * does not raise them.
 */
using Services.Switches;
using static Framework.Music.QzCanary;

namespace Services.Tests.Switches;

public sealed class MusicSwitchTest
{
    /// <summary>
    /// True for an empty track list too, so a test has to start the music before relying on it.
    /// </summary>
    private static bool MusicSilent => Singleton.Tracks.All(t => t.Volume == 0);

    /// <summary>
    /// The switch is added once the music is already playing, so its first frame could have changed
    /// the volumes; all tracks are still at 1 afterwards.
    /// </summary>
    [Fact]
    public void OnAFreshInstallTheSwitchShowsOnStoresOneAndLeavesPlayingMusicAlone()
    {
        using var f = new SwitchFixture();
        StartMusic();
        f.Host.StepSeconds(5.1);
        var music = f.Add<NOnOffMusic>(SwitchFixture.MusicKey);

        f.Host.Step();

        Assert.True(music.isOn);
        Assert.Same(SwitchFixture.OnPicture, music.image!.Sprite);
        Assert.Equal(1, f.Stored(SwitchFixture.MusicKey));
        Assert.All(Singleton.Tracks, t => Assert.Equal(1, t.Volume));
    }

    [Fact]
    public void AStoredOffIsShownAndMutesTheMusicOnTheFirstFrame()
    {
        using var f = new SwitchFixture();
        f.Engine.Prefs.SetInt(SwitchFixture.MusicKey, 0);
        StartMusic();
        f.Host.StepSeconds(5.1);
        var music = f.Add<NOnOffMusic>(SwitchFixture.MusicKey);

        f.Host.Step();

        Assert.False(music.isOn);
        Assert.Same(SwitchFixture.OffPicture, music.image!.Sprite);
        Assert.True(MusicSilent);
        Assert.Equal(0, f.Stored(SwitchFixture.MusicKey));
    }

    [Fact]
    public void OneClickFromOnSilencesTheMusicHeardAndStoresZero()
    {
        // Loopback gives the test real output to measure, so it judges what is heard and not just
        // the volume fields.
        using var f = new SwitchFixture(loopback: true);
        var music = f.Add<NOnOffMusic>(SwitchFixture.MusicKey);
        f.Host.Step();
        StartMusic();
        f.Host.StepSeconds(5.1);
        float before = f.Loudness();

        f.Host.Click(music.GameObject);
        float after = f.Loudness();

        Assert.True(before > 0.05f, $"the music is heard before the click ({before})");
        Assert.True(after < 0.001f, $"the music is silent after the click ({after})");
        Assert.Same(SwitchFixture.OffPicture, music.image!.Sprite);
        Assert.Equal(0, f.Stored(SwitchFixture.MusicKey));
    }

    [Fact]
    public void ClickingBackOnShowsAndStoresOnButDoesNotRaiseTheMusic()
    {
        using var f = new SwitchFixture();
        var music = f.Add<NOnOffMusic>(SwitchFixture.MusicKey);
        f.Host.Step();
        StartMusic();
        f.Host.StepSeconds(5.1);
        f.Host.Click(music.GameObject);

        f.Host.Click(music.GameObject);
        // Six more seconds leave room for any slow rise in volume, and the tracks still stay at
        // zero.
        f.Host.StepSeconds(6);

        Assert.True(music.isOn);
        Assert.Same(SwitchFixture.OnPicture, music.image!.Sprite);
        Assert.Equal(1, f.Stored(SwitchFixture.MusicKey));
        Assert.True(MusicSilent);
    }

    [Fact]
    public void TheMusicSwitchLeavesTheSoundEffectsAndTheirStoredSwitchAlone()
    {
        using var f = new SwitchFixture();
        var music = f.Add<NOnOffMusic>(SwitchFixture.MusicKey);
        f.Host.Step();

        f.Host.Click(music.GameObject);

        Assert.True(IsSoundEnabled);
        // SoundKey here is the player's own key, not the fixture's switch key of the same name.
        // Reading -99 means that nothing was written under it.
        Assert.Equal(-99, f.Stored(SoundKey));
    }
}
