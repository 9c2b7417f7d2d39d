/*
 * Checks by measurement that effect presets change what is heard: cave adds a tail and chipmunk
 * raises the pitch. Render plays the same short tone on a fresh board for each preset, and the
 * tests compare a preset's recording with the dry one using signal energy or zero crossings.
 */
using Platform.Audio.Backend;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Studio;

namespace Soundboard.Tests.Studio;

/// <summary>The studio heard through OpenAL Soft's loopback device, rendered frame by frame.</summary>
public sealed class StudioSoundTest
{
    private const int Rate = 48000;

    /// <summary>Plays a short tone with the studio on a given preset and returns the captured left channel.</summary>
    private static float[] Render(int presses)
    {
        var loopback = AudioBackends.OpenLoopback(Rate);
        using var board = new BoardFixture(BoardFixture.SmallCatalogue(1, 1), audio: loopback);
        var studio = UI_StudioMenuManager.instance!;
        var sound = new AudioInformation { guid = "tone", audioName = "Tone", audioClip = BoardFixture.Tone(0.25f) };
        studio.SetupUI(sound, board.Catalogue.Categories[0]);
        board.View("Studio").Show(instant: true);
        board.Host.Step(2);
        // Silence the music so only the studio is heard.
        Soundboard.Audio.AudioManager.instance!.bgmAudioSource.Volume = 0;
        // Each press moves one preset on from the first: 0 is dry, 1 is cave and 2 is chipmunk.
        for (int i = 0; i < presses; i++) board.Host.Click(studio.nextAudioEffectButton.GameObject);
        loopback.Capture = true;
        board.Host.PointerDown(studio.audioPlayButton.GameObject);
        board.Host.PointerUp();
        board.Host.StepSeconds(1.5);
        var captured = loopback.Captured;
        var left = new float[captured.Count / 2];
        for (int i = 0; i < left.Length; i++) left[i] = captured[2 * i];
        return left;
    }

    /// <summary>
    /// Sums squared samples between two times in seconds, cutting the end off at the recording's
    /// length.
    /// </summary>
    private static double Energy(float[] s, double from, double to)
    {
        double e = 0;
        for (int i = (int)(from * Rate); i < Math.Min(s.Length, (int)(to * Rate)); i++) e += s[i] * s[i];
        return e;
    }

    /// <summary>
    /// Counts rises through zero, one per cycle of a plain tone, so counts over equal windows
    /// compare as frequencies do. It starts one sample in because it looks back one; the window
    /// must lie within the recording.
    /// </summary>
    private static int Crossings(float[] s, double from, double to)
    {
        int n = 0;
        for (int i = (int)(from * Rate) + 1; i < (int)(to * Rate); i++) if (s[i - 1] < 0 && s[i] >= 0) n++;
        return n;
    }

    [Fact]
    public void TheCavePresetLeavesATailAfterTheSound()
    {
        var dry = Render(0);
        var cave = Render(1);
        Assert.True(Energy(dry, 0, 0.2) > 1);
        // The tone lasts 0.25 seconds, so sound after 0.4 is tail. The added 0.01 keeps the test
        // meaningful when the dry energy there is zero.
        Assert.True(Energy(cave, 0.4, 1.2) > 100 * Energy(dry, 0.4, 1.2) + 0.01);
    }

    [Fact]
    public void TheChipmunkPresetRaisesThePitch()
    {
        float[] dry = Render(0), high = Render(2);
        // At about 1.6 times the speed the tone lasts roughly 0.156 seconds, so a window ending at
        // 0.12 holds sound in both recordings. The range allows for whole-number counts.
        double ratio = (double)Crossings(high, 0.03, 0.12) / Crossings(dry, 0.03, 0.12);
        Assert.InRange(ratio, 1.5, 1.7);
    }
}
