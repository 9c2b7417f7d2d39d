/*
 * Tests the sound-effects switch, which keeps two settings in step: its own key and the player's
 * key. Unqualified SoundKey is the player's, while SwitchFixture.SoundKey belongs to the switch. A
 * first frame applies the stored state to the player, and each click flips and stores both. Stored
 * reads the running app's settings, whereas StoredOnDisk reopens the settings file and so shows
 * what has really been written.
 */
using Services.Switches;
using static Framework.Music.QzCanary;

namespace Services.Tests.Switches;

public sealed class SoundSwitchTest : IDisposable
{
    private readonly SwitchFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void OnAFreshInstallTheSwitchShowsOnEnablesEffectsAndStoresOne()
    {
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey);

        f.Host.Step();

        Assert.True(sound.isOn);
        Assert.Same(SwitchFixture.OnPicture, sound.image!.Sprite);
        Assert.True(IsSoundEnabled);
        Assert.Equal(1, f.Stored(SwitchFixture.SoundKey));
        Assert.Equal(1, f.StoredOnDisk(SoundKey));
    }

    [Fact]
    public void AStoredOffIsShownAndTurnsEffectsOffOnTheFirstFrame()
    {
        f.Engine.Prefs.SetInt(SwitchFixture.SoundKey, 0);
        // Effects are switched on beforehand, so finding them off after the frame is the switch's
        // doing and not a leftover state.
        EnableSoundEffects();
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey);

        f.Host.Step();

        Assert.False(sound.isOn);
        Assert.Same(SwitchFixture.OffPicture, sound.image!.Sprite);
        Assert.False(IsSoundEnabled);
        Assert.Null(PlaySoundGameClips("anything", false));
        Assert.Equal(0, f.StoredOnDisk(SoundKey));
        Assert.Equal(0, f.Stored(SwitchFixture.SoundKey));
    }

    /// <summary>
    /// The switch is on after its first frame, so the first click must store 0 under both keys and
    /// the second must bring both back to 1.
    /// </summary>
    [Fact]
    public void TwoClicksFromOnTurnEffectsOffThenOnAgain()
    {
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey);
        f.Host.Step();

        f.Host.Click(sound.GameObject);

        Assert.Same(SwitchFixture.OffPicture, sound.image!.Sprite);
        Assert.False(IsSoundEnabled);
        Assert.Equal(0, f.Stored(SwitchFixture.SoundKey));
        Assert.Equal(0, f.StoredOnDisk(SoundKey));

        f.Host.Click(sound.GameObject);

        Assert.Same(SwitchFixture.OnPicture, sound.image!.Sprite);
        Assert.True(IsSoundEnabled);
        Assert.Equal(1, f.Stored(SwitchFixture.SoundKey));
        Assert.Equal(1, f.StoredOnDisk(SoundKey));
    }

    [Fact]
    public void ASwitchTurnedOffIsStillOffAfterARestart()
    {
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey);
        f.Host.Step();
        f.Host.Click(sound.GameObject);
        // The off state has to be in the file before the restart, because the new app has only the
        // stored settings to go by.
        Assert.Equal(0, f.StoredOnDisk(SwitchFixture.SoundKey));

        f.Restart();
        // The old switch belonged to the app that ended. The new one picks up the stored 0 in its
        // first frame and turns the new app's effects off.
        var again = f.Add<NOnOffSound>(SwitchFixture.SoundKey);
        f.Host.Step();

        Assert.False(again.isOn);
        Assert.Same(SwitchFixture.OffPicture, again.image!.Sprite);
        Assert.False(IsSoundEnabled);
    }
}
