/*
 * Exercises the studio screen's controls: play in tap and hold mode, looping, delayed start,
 * presets, favourites, and what happens on leaving and returning. The StudioTest constructor opens
 * the first sound of the first category, so each test begins with a visible, silent studio in tap
 * mode. Tests then act through pointer events or control values and step the host's clock, which
 * makes countdowns and fades exact. StudioBeforeSetupTest holds the cases that need a studio
 * without a sound or with another catalogue.
 */
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Studio;

namespace Soundboard.Tests.Studio;

public sealed class StudioTest : IDisposable
{
    private readonly BoardFixture board = new();
    private readonly UI_StudioMenuManager studio;
    private readonly AudioCategoryData category;

    public StudioTest()
    {
        studio = UI_StudioMenuManager.instance!;
        category = board.Catalogue.Categories[0];
        Open(category.audioInformationList[0]);
    }

    public void Dispose() => board.Dispose();

    /// <summary>
    /// The sound is set before the view shows, and the half second lets the opening finish so that
    /// the controls can be pressed.
    /// </summary>
    private void Open(AudioInformation sound)
    {
        studio.SetupUI(sound, category);
        board.View("Studio").Show();
        board.Host.StepSeconds(0.5);
    }

    /// <summary>
    /// Press and release are separate because tap mode acts on the press alone, while hold mode
    /// needs both.
    /// </summary>
    private void PressPlay() => board.Host.PointerDown(studio.audioPlayButton.GameObject);
    private void Release() => board.Host.PointerUp();

    [Fact]
    public void TapModeStartsOnPressAndStopsOnTheNextPress()
    {
        PressPlay();
        Assert.True(studio.audioSource.IsPlaying);
        Assert.Equal("Pulse", studio.animator.CurrentState);
        // In tap mode letting go must not stop the sound; only the next press does.
        Release();
        Assert.True(studio.audioSource.IsPlaying);
        PressPlay();
        Assert.False(studio.audioSource.IsPlaying);
        board.Host.Step();
        Assert.Equal("Default", studio.animator.CurrentState);
        Release();
    }

    [Fact]
    public void HoldModePlaysOnlyWhileHeld()
    {
        // The mode is switched while nothing plays, since switching it also stops a playing sound.
        studio.holdToggle.IsOn = true;
        PressPlay();
        Assert.True(studio.audioSource.IsPlaying);
        board.Host.StepSeconds(0.3);
        Assert.True(studio.audioSource.IsPlaying);
        Release();
        Assert.False(studio.audioSource.IsPlaying);
        Assert.Equal("Default", studio.animator.CurrentState);
    }

    [Fact]
    public void ChangingTheModeStopsAPlayingSound()
    {
        PressPlay();
        Release();
        studio.holdToggle.IsOn = true;
        Assert.False(studio.audioSource.IsPlaying);
    }

    [Fact]
    public void AClipEndsByItselfUnlessLooped()
    {
        PressPlay();
        Release();
        // Longer than the default clip, so it has ended without a press and the button animation
        // has gone back to its resting state.
        board.Host.StepSeconds(1.2);
        Assert.False(studio.audioSource.IsPlaying);
        Assert.Equal("Default", studio.animator.CurrentState);

        studio.loopToggle.IsOn = true;
        Assert.True(studio.audioSource.Loop);
        PressPlay();
        Release();
        // Well past the point where the unlooped clip stopped above, so playing on proves the
        // loop.
        board.Host.StepSeconds(3.5);
        Assert.True(studio.audioSource.IsPlaying);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    [InlineData(3, 15)]
    [InlineData(4, 30)]
    [InlineData(5, 60)]
    public void ADelayedStartCountsDownInTheCaptionAndThenPlays(int option, int seconds)
    {
        Assert.Equal(seconds, DelayOption.All[option].Seconds);
        // Setting the value starts the countdown, just as a user's choice would; the caption shows
        // the option's own text until the count first changes.
        studio.timerDropDown.Value = option;
        Assert.Equal(StudioOptionText(option), studio.timerDropDown.CaptionText!.Text);
        board.Host.StepSeconds(1);
        Assert.Equal($"{seconds - 1}s", studio.timerDropDown.CaptionText.Text);
        // With option 1, 1 + 3.5 seconds have passed and 0.5 remain. The caption counts the
        // started second, so it reads 1s, and the sound must not have begun.
        board.Host.StepSeconds(seconds - 1.5);
        Assert.False(studio.audioSource.IsPlaying);
        Assert.Equal("1s", studio.timerDropDown.CaptionText.Text);
        board.Host.StepSeconds(0.5);
        Assert.True(studio.audioSource.IsPlaying);
        // Once the sound starts, the dropdown returns to no delay by itself, ready for another
        // choice.
        Assert.Equal(0, studio.timerDropDown.Value);
        Assert.Equal(StudioOptionText(0), studio.timerDropDown.CaptionText.Text);
    }

    private static string StudioOptionText(int option) => DelayOption.All[option].Text;

    [Fact]
    public void ANewChoiceCancelsTheRunningCountdown()
    {
        studio.timerDropDown.Value = 2;
        board.Host.StepSeconds(2);
        studio.timerDropDown.Value = 1;
        // The new 5 seconds run from the second choice: nothing at 4.9, playing at 5.1. The first
        // choice would have needed 10 seconds in all, and only 7.1 have passed.
        board.Host.StepSeconds(4.9);
        Assert.False(studio.audioSource.IsPlaying);
        board.Host.StepSeconds(0.2);
        Assert.True(studio.audioSource.IsPlaying);
    }

    [Fact]
    public void ChoosingNoDelayCancelsTheCountdown()
    {
        studio.timerDropDown.Value = 1;
        board.Host.StepSeconds(2);
        studio.timerDropDown.Value = 0;
        // Eight seconds in total, past the 5 the cancelled countdown would have taken.
        board.Host.StepSeconds(6);
        Assert.False(studio.audioSource.IsPlaying);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    public void AnOptionTheListLacksCancelsTheCountdownAndStartsNothing(int option)
    {
        studio.timerDropDown.Value = 1;
        board.Host.StepSeconds(2);
        // Calls the listeners directly with an index just outside 0 to 5, leaving the dropdown's
        // own value alone. The 130 half seconds that follow make 65, longer than the longest delay
        // of 60.
        studio.timerDropDown.OnValueChanged.Invoke(option);
        // Checked every half second: the clip is short, so a late start would be over by the end.
        for (int i = 0; i < 130; i++)
        {
            board.Host.StepSeconds(0.5);
            Assert.False(studio.audioSource.IsPlaying);
        }
    }

    [Fact]
    public void LeavingDuringACountdownEndsItAndPutsTheChoiceBack()
    {
        studio.timerDropDown.Value = 1;
        board.Host.StepSeconds(2);
        board.View("Studio").Hide();
        board.Host.StepSeconds(1);
        Assert.Equal(0, studio.timerDropDown.Value);
        Assert.Equal(StudioOptionText(0), studio.timerDropDown.CaptionText!.Text);
        Open(category.audioInformationList[0]);
        // The studio is open again for the full length of the old delay, so a countdown that had
        // survived the hiding would start the sound here.
        board.Host.StepSeconds(5);
        Assert.False(studio.audioSource.IsPlaying);
        // Choosing the same option again must work, which it can only do as a change if leaving
        // put the value back to 0.
        studio.timerDropDown.Value = 1;
        board.Host.StepSeconds(5.1);
        Assert.True(studio.audioSource.IsPlaying);
    }

    [Fact]
    public void PresetButtonsTurnOffAtTheEndsAndApplyThePreset()
    {
        // The first of three presets: nothing lies before it, so only next is on.
        Assert.False(studio.prevAudioEffectButton.Interactable);
        Assert.True(studio.nextAudioEffectButton.Interactable);
        board.Host.Click(studio.nextAudioEffectButton.GameObject);
        Assert.Equal(1, studio.effectPresetIndex);
        Assert.Equal((int)Platform.Audio.AudioReverbPreset.Cave, studio.audioReverbZone!.ReverbPreset);
        Assert.Equal("Cave", studio.audioEffectText.Text);
        Assert.True(studio.prevAudioEffectButton.Interactable);
        board.Host.Click(studio.nextAudioEffectButton.GameObject);
        Assert.Equal(2, studio.effectPresetIndex);
        Assert.Equal(1.6f, studio.audioSource.Pitch);
        Assert.False(studio.nextAudioEffectButton.Interactable);
        // At the last preset the button is off, so this click must neither move past index 2 nor
        // wrap round to 0.
        board.Host.Click(studio.nextAudioEffectButton.GameObject);
        Assert.Equal(2, studio.effectPresetIndex);
        board.Host.Click(studio.prevAudioEffectButton.GameObject);
        board.Host.Click(studio.prevAudioEffectButton.GameObject);
        Assert.Equal(0, studio.effectPresetIndex);
        Assert.False(studio.prevAudioEffectButton.Interactable);
        // Going back has to undo the 1.6 pitch, not only move the index.
        Assert.Equal(1f, studio.audioSource.Pitch);
    }

    [Fact]
    public void LeavingFadesTheSoundOutOverHalfASecondAndResetsThePreset()
    {
        board.Host.Click(studio.nextAudioEffectButton.GameObject);
        PressPlay();
        Release();
        // Looping keeps the clip from ending by itself, so the later silence is the fade's doing.
        studio.loopToggle.IsOn = true;
        board.View("Studio").Hide();
        // 0.3 seconds for the view to slide away, then 0.25 to land halfway through the fade.
        board.Host.StepSeconds(0.3 + 0.25);
        Assert.False(studio.IsActiveAndEnabled);
        Assert.Equal(0, studio.effectPresetIndex);
        Assert.Equal(0, studio.progressBar.FillAmount);
        Assert.Equal(0, studio.audioReverbZone!.ReverbPreset);
        // The screen is already inactive here, yet the volume is still on its way down, so the
        // fade must not depend on the screen being active.
        Assert.True(studio.audioSource.Volume is > 0 and < 1);
        board.Host.StepSeconds(0.3);
        Assert.Equal(0, studio.audioSource.Volume);
        Assert.False(studio.audioSource.IsPlaying);
    }

    [Fact]
    public void ComingBackWithinTheFadeKillsItAndRestoresFullVolume()
    {
        PressPlay();
        Release();
        board.View("Studio").Hide(instant: true);
        board.Host.StepSeconds(0.2);
        board.View("Studio").Show(instant: true);
        // Checked with no frame in between: showing the view must restore the volume itself,
        // before anything can be played.
        Assert.Equal(1, studio.audioSource.Volume);
        Assert.False(studio.audioSource.IsPlaying);
        board.Host.StepSeconds(0.5);
        // The fade had 0.3 seconds left; after 0.5 more, a surviving one would have brought the
        // volume to 0.
        Assert.Equal(1, studio.audioSource.Volume);
    }

    [Fact]
    public void TheProgressBarEasesTowardThePosition()
    {
        PressPlay();
        Release();
        board.Host.StepSeconds(0.5);
        // The bar trails the real position, which explains the range below one half. A second
        // later the clip is over and the bar has eased back close to empty.
        Assert.InRange(studio.progressBar.FillAmount, 0.35, 0.5);
        board.Host.StepSeconds(1);
        Assert.InRange(studio.progressBar.FillAmount, 0, 0.05);
    }

    [Fact]
    public void AClipOfNoLengthLeavesTheBarAlone()
    {
        // No samples means a length of zero, and position divided by length would be 0/0, which is
        // NaN in floating point and would stick in an eased value.
        var empty = new AudioInformation { guid = "empty", audioName = "Empty", audioClip = new Platform.Audio.AudioClip("empty", [], 1, 22050) };
        studio.SetupUI(empty, category);
        PressPlay();
        Release();
        board.Host.Step(3);
        Assert.False(float.IsNaN(studio.progressBar.FillAmount));
    }

    [Fact]
    public void TheFavouriteButtonMarksAndSavesAtOnce()
    {
        var sound = category.audioInformationList[1];
        Open(sound);
        board.Host.Click(studio.favButton.GameObject);
        Assert.True(studio.favStatus.ActiveSelf);
        // Read from the save store straight after the click, with no leaving of the screen, so the
        // button itself must save.
        Assert.Contains(sound.guid, board.Engine.SaveStore.Load("favorites", new List<string>()));
        board.Host.Click(studio.favButton.GameObject);
        Assert.False(studio.favStatus.ActiveSelf);
        Assert.DoesNotContain(sound.guid, GameManager.favorites);
        // Removing the last favourite must also be written, or the mark would return at the next
        // start.
        Assert.Empty(board.Engine.SaveStore.Load("favorites", new List<string>()));
    }

    [Fact]
    public void NamesLongerThan25AreShortened()
    {
        var sound = new AudioInformation { guid = "long", audioName = "An Extremely Long Stadium Air Horn", audioClip = BoardFixture.Tone() };
        studio.SetupUI(sound, category);
        // "An Extremely Long Stadium" is exactly 25 characters, and the dots come on top of them.
        // The limit here is wider than the 15 of the category list.
        Assert.Equal("An Extremely Long Stadium...", studio.audioNameText.Text);
        // The sound has no picture of its own, so the category's is used.
        Assert.Same(category.audioCategoryImage, studio.audioImage.Sprite);
    }
}

public sealed class StudioBeforeSetupTest
{
    [Fact]
    public void TheFavouriteButtonBeforeAnySoundChangesNothing()
    {
        // SetupUI is deliberately not called, so the studio is visible with no sound behind the
        // favourite button.
        using var board = new BoardFixture();
        var studio = UI_StudioMenuManager.instance!;
        board.View("Studio").Show(instant: true);
        board.Host.Step(2);
        board.Host.Click(studio.favButton.GameObject);
        Assert.False(studio.isAudioFavorite);
        Assert.Empty(GameManager.favorites);
        // Not even an empty list may be written; the key itself must be absent.
        Assert.False(board.Engine.SaveStore.KeyExists("favorites"));
    }

    [Fact]
    public void WithOnePresetNextStaysOnAndReappliesIt()
    {
        var one = BoardFixture.SmallCatalogue(2, 1, new AudioEffectInformation { audioEffectName = "Only", audioEffectPitch = 1.2f });
        using var board = new BoardFixture(one);
        var studio = UI_StudioMenuManager.instance!;
        studio.SetupUI(one.Categories[0].audioInformationList[0], one.Categories[0]);
        board.View("Studio").Show(instant: true);
        board.Host.Step(2);
        // The single preset is both first and last. Next stays on and applies index 0 again,
        // whereas with three presets it turns off at the last one; previous is off as usual at
        // index 0.
        board.Host.Click(studio.nextAudioEffectButton.GameObject);
        Assert.Equal(0, studio.effectPresetIndex);
        Assert.True(studio.nextAudioEffectButton.Interactable);
        Assert.False(studio.prevAudioEffectButton.Interactable);
        Assert.Equal(1.2f, studio.audioSource.Pitch);
    }
}
