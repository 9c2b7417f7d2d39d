/*
 * Checks that leaving the studio fades a playing sound over half a second, that general tween
 * cancelling leaves this fade alone, and that returning early ends it. PlayingStudio brings the
 * app to the point where a tone is sounding, and each test then hides the studio. Tests that
 * listen switch capture on only when needed, so the levels start at a known moment.
 */
using Platform.Audio.Backend;
using Soundboard.Catalogue;
using Soundboard.Studio;

namespace Soundboard.Tests.Studio;

/// <summary>Leaving the studio while a sound plays, heard through OpenAL Soft's loopback device.</summary>
public sealed class StudioFadeOutTest
{
    private const int Rate = 48000;

    private sealed class PlayingStudio : IDisposable
    {
        public PlayingStudio()
        {
            Loopback = AudioBackends.OpenLoopback(Rate);
            Board = new BoardFixture(BoardFixture.SmallCatalogue(1, 1), audio: Loopback);
            Studio = UI_StudioMenuManager.instance!;
            // Three seconds of tone outlast each test's steps, so silence has to come from the
            // fade or the stop and not from the clip running out.
            var sound = new AudioInformation { guid = "tone", audioName = "Tone", audioClip = BoardFixture.Tone(3f) };
            Studio.SetupUI(sound, Board.Catalogue.Categories[0]);
            Board.View("Studio").Show(instant: true);
            Board.Host.Step(2);
            // Silence the music so only the studio is heard.
            Soundboard.Audio.AudioManager.instance!.bgmAudioSource.Volume = 0;
            Board.Host.PointerDown(Studio.audioPlayButton.GameObject);
            Board.Host.PointerUp();
            Board.Host.StepSeconds(0.3);
        }

        public ILoopback Loopback { get; }
        public BoardFixture Board { get; }
        public UI_StudioMenuManager Studio { get; }

        /// <summary>Mean square of the left channel captured in each tenth of a second.</summary>
        public double[] Levels()
        {
            // Samples are interleaved left and right, so frame n has its left sample at 2n. A
            // tenth is 4800 frames; one captured second gives 96000 samples and thus 10 levels.
            // Division drops an unfinished last tenth.
            var c = Loopback.Captured;
            int per = Rate / 10;
            var levels = new double[c.Count / 2 / per];
            for (int b = 0; b < levels.Length; b++)
            {
                double e = 0;
                for (int i = 0; i < per; i++) { float s = c[2 * (b * per + i)]; e += s * s; }
                levels[b] = e / per;
            }
            return levels;
        }

        public void Dispose() => Board.Dispose();
    }

    [Fact]
    public void LeavingFadesTheSoundOutOverHalfASecondThenStopsIt()
    {
        using var s = new PlayingStudio();
        s.Loopback.Capture = true;
        // An instant hide skips the slide, so the fade begins together with the capture.
        s.Board.View("Studio").Hide(instant: true);
        s.Board.Host.StepSeconds(1.0);
        var levels = s.Levels();

        // Heard during the fade, falling as it goes, silent once it is over.
        Assert.True(levels[0] > 1e-3, $"first tenth {levels[0]}");
        // Levels are mean squares, so half the volume gives a quarter of the level. Index 3 covers
        // 0.3 to 0.4 seconds, inside the fade.
        Assert.True(levels[3] < levels[0] * 0.8, $"level falls: {levels[0]} then {levels[3]}");
        Assert.True(levels[3] > 1e-6, "still sounding before the half second");
        // Index 5, where the fade has just ended, is left out as a margin; silence is required
        // from 0.6 seconds on.
        for (int b = 6; b < levels.Length; b++) Assert.True(levels[b] < 1e-9, $"tenth {b} is silent");
        Assert.False(s.Studio.audioSource.IsPlaying);
    }

    [Fact]
    public void CancellingTheMotionTweensDoesNotReachTheFade()
    {
        using var s = new PlayingStudio();
        s.Board.View("Studio").Hide(instant: true);
        s.Board.Host.StepSeconds(0.2);

        // One call targets the studio's object and the other the whole engine; the fade must
        // survive both, or the sound would be left playing at part volume.
        Platform.Motion.Motion.Cancel(s.Studio.GameObject);
        Platform.Motion.Motion.CancelAll(s.Board.Engine);
        Assert.True(s.Studio.fadeTween!.IsActive);

        // Together with the 0.2 seconds before, this makes 0.6, past the end of the fade.
        s.Board.Host.StepSeconds(0.4);
        Assert.False(s.Studio.fadeTween.IsActive);
        Assert.False(s.Studio.audioSource.IsPlaying);
    }

    [Fact]
    public void ComingBackWithinTheHalfSecondStopsTheSoundAndRestoresFullVolume()
    {
        using var s = new PlayingStudio();
        s.Board.View("Studio").Hide(instant: true);
        s.Board.Host.StepSeconds(0.2);
        s.Board.View("Studio").Show(instant: true);
        s.Board.Host.Step(2);
        // Capture starts after the return, so the fading part is not counted. The 0.6 seconds that
        // follow also cover the 0.3 the old fade had left, which would pull the volume from 1 if
        // it were still running.
        s.Loopback.Capture = true;
        s.Board.Host.StepSeconds(0.6);

        Assert.False(s.Studio.audioSource.IsPlaying);
        Assert.Equal(1f, s.Studio.audioSource.Volume);
        Assert.All(s.Levels(), l => Assert.True(l < 1e-9));
    }
}
