/*
 * Checks two things the interface does to the sound: which actions play a click, and how the music
 * fades as the Studio view shows and hides. Clicks are counted by the backend handed to the board,
 * and the music is read from the manager's source volume. xUnit builds a new instance, and so a
 * new board, for each case. Time passes only as the host is stepped, so the fades are sampled at
 * chosen moments.
 */
using Platform.Objects;
using Platform.Views;
using Soundboard.Audio;

namespace Soundboard.Tests.Audio;

public sealed class InterfaceAudioTest : IDisposable
{
    private readonly CountingBackend audio = new();
    private readonly BoardFixture board;

    public InterfaceAudioTest() => board = new BoardFixture(BoardFixture.SmallCatalogue(3, 2), audio: audio);

    public void Dispose() => board.Dispose();

    private AudioManager Manager => AudioManager.instance!;
    private float Music => Manager.bgmAudioSource.Volume;

    private UIButton MakeButton(string name, string category)
    {
        var o = new GameObject($"Test {name}", board.View("Home").GameObject);
        var b = o.AddComponent<UIButton>();
        b.ButtonName = name;
        b.ButtonCategory = category;
        return b;
    }

    /// <summary>
    /// Of the triggers tried, only Click sounds, and the name NoClickSound silences it under either
    /// category.
    /// </summary>
    [Theory]
    [InlineData(UIButtonTrigger.Click, "Back", "Board", 1)]
    [InlineData(UIButtonTrigger.Click, "AudioSelect", "Other", 1)]
    [InlineData(UIButtonTrigger.Click, "NoClickSound", "Board", 0)]
    [InlineData(UIButtonTrigger.Click, "NoClickSound", "Anything", 0)]
    [InlineData(UIButtonTrigger.DoubleClick, "Back", "Board", 0)]
    [InlineData(UIButtonTrigger.LongClick, "Back", "Board", 0)]
    [InlineData(UIButtonTrigger.PointerDown, "Back", "Board", 0)]
    public void UiPackageButtonsClickByTriggerAndName(UIButtonTrigger trigger, string name, string category, int clicks)
    {
        var button = MakeButton(name, category);
        int before = audio.Clicks;
        button.Fire(trigger);
        Assert.Equal(before + clicks, audio.Clicks);
    }

    /// <summary>
    /// Sends a string, a null and a number; the test also fails if one of them makes Send throw.
    /// </summary>
    [Fact]
    public void ASignalOfAnotherShapeIsIgnored()
    {
        int before = audio.Clicks;
        board.Engine.Ui.ButtonStream.Send("not a button");
        board.Engine.Ui.ButtonStream.Send(null);
        board.Engine.Ui.ViewStream.Send(42);
        Assert.Equal(before, audio.Clicks);
    }

    [Fact]
    public void ARealClickOnACategoryCardClicksOnceAndAPlainButtonNotAtAll()
    {
        int before = audio.Clicks;
        board.Host.Click(Soundboard.Screens.UI_HomeMenuManager.instance!.categoryButtons[0].GameObject);
        Assert.Equal(before + 1, audio.Clicks);
        board.Host.StepSeconds(0.5);
        board.View("Studio").Show(instant: true);
        board.Host.Step();
        var next = Soundboard.Studio.UI_StudioMenuManager.instance!.nextAudioEffectButton.GameObject;
        // Counted afresh, so that sounds made while the Studio opened don't enter the comparison.
        before = audio.Clicks;
        board.Host.Click(next);
        Assert.Equal(before, audio.Clicks);
    }

    [Fact]
    public void TheBackKeyClicksEvenWithNothingOpen()
    {
        int before = audio.Clicks;
        board.Host.PressBack();
        Assert.Equal(before + 1, audio.Clicks);
    }

    [Fact]
    public void MusicPlaysFromTheStartAndDucksUnderTheStudio()
    {
        Assert.True(Manager.bgmAudioSource.IsPlaying);
        Assert.True(Manager.bgmAudioSource.Loop);
        float full = Manager.bgmVolume;
        Assert.Equal(0.6f, full);
        board.View("Studio").Show();
        // At 0.25 s the fade must be under way, between 0.01 and 0.59, and by 0.55 s it must have
        // reached zero. The source keeps playing, so the music is silenced by volume and not
        // stopped.
        board.Host.StepSeconds(0.25);
        Assert.InRange(Music, 0.01f, full - 0.01f);
        board.Host.StepSeconds(0.3);
        Assert.Equal(0, Music);
        Assert.True(Manager.bgmAudioSource.IsPlaying);
        board.View("Studio").Hide();
        board.Host.StepSeconds(1);
        Assert.InRange(Music, 0.01f, full - 0.01f);
        board.Host.StepSeconds(1.05);
        Assert.Equal(full, Music, 3);
    }

    /// <summary>
    /// The return takes its full time however little there is to climb. At 1.9 s the volume is
    /// still short of full, and at 2.05 s it is there; a fixed speed of 0.6 in two seconds would
    /// arrive early from a partial volume.
    /// </summary>
    [Fact]
    public void AHideSoonAfterAShowReturnsFromThePartialVolumeOverAFullTwoSeconds()
    {
        float full = Manager.bgmVolume;
        board.View("Studio").Show();
        board.Host.StepSeconds(0.2);
        float partial = Music;
        Assert.InRange(partial, 0.01f, full - 0.01f);
        board.View("Studio").Hide();
        board.Host.StepSeconds(1.9);
        Assert.True(Music < full - 0.0001f);
        board.Host.StepSeconds(0.15);
        Assert.Equal(full, Music, 3);
    }

    [Fact]
    public void InstantCommandsLeaveTheMusicAloneUnlessItIsDucked()
    {
        float full = Manager.bgmVolume;
        board.View("Studio").Show(instant: true);
        board.Host.StepSeconds(1);
        Assert.Equal(full, Music);
        board.View("Studio").Hide(instant: true);
        board.Host.StepSeconds(1);
        Assert.Equal(full, Music);

        // Here the animated show has really brought the music to zero, so even an instant hide
        // must bring it back, within 2.05 s.
        board.View("Studio").Show();
        board.Host.StepSeconds(1);
        Assert.Equal(0, Music);
        board.View("Studio").Hide(instant: true);
        board.Host.StepSeconds(2.05);
        Assert.Equal(full, Music, 3);
    }

    [Fact]
    public void TheManagerSurvivesASceneLoad()
    {
        Assert.Same(board.Engine.Scenes.Persistent, Manager.GameObject.Scene);
    }
}
