using Platform.Logging;
using Platform.UI;
using Services.Switches;
using static Framework.Music.QzCanary;

namespace Services.Tests.Switches;

public sealed class SwitchLifecycleTest : IDisposable
{
    private readonly SwitchFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void Each_switch_keeps_its_own_key()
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

    [Fact]
    public void Switches_without_a_key_say_so_once_and_keep_their_state_apart_in_memory()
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
        Assert.True(again.isOn);
    }

    [Fact]
    public void The_first_frame_adds_exactly_one_click_listener()
    {
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey);

        f.Host.Step(3);

        Assert.Equal(1, sound.GetComponent<Button>()!.OnClick.ListenerCount);
    }

    [Fact]
    public void A_switch_without_an_image_throws_and_changes_nothing()
    {
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey, withImage: false);

        var error = Assert.Throws<InvalidOperationException>(sound.Check);

        Assert.Contains("no image", error.Message);
        Assert.True(sound.isOn);
        Assert.Equal(-99, f.Stored(SwitchFixture.SoundKey));
        Assert.Equal(-99, f.Stored(SoundKey));
    }

    [Fact]
    public void A_switch_without_a_button_fails_its_first_frame_and_stores_nothing()
    {
        f.Add<NOnOffSound>(SwitchFixture.SoundKey, withButton: false);

        f.Host.Step();

        Assert.Contains(f.Engine.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("no button"));
        Assert.Equal(-99, f.Stored(SwitchFixture.SoundKey));
        Assert.Equal(-99, f.Stored(SoundKey));
    }

    [Fact]
    public void A_removed_switch_no_longer_answers_its_button()
    {
        var sound = f.Add<NOnOffSound>(SwitchFixture.SoundKey);
        f.Host.Step();
        var button = sound.GetComponent<Button>()!;

        sound.DestroyComponent();
        f.Host.Step();
        f.Host.Click(button.GameObject);

        Assert.Equal(0, button.OnClick.ListenerCount);
        Assert.True(IsSoundEnabled);
        Assert.Equal(1, f.Stored(SwitchFixture.SoundKey));
    }

    [Fact]
    public void The_empty_shells_do_nothing()
    {
        var o = new Platform.Objects.GameObject("Shells");
        o.AddComponent<NOnOff>();
        var particle = o.AddComponent<NParticle>();

        f.Host.Step(3);

        Assert.Null(particle.particleSystem);
        Assert.DoesNotContain(f.Engine.Log.Recent, e => e.Level == LogLevel.Error);
    }
}
