/*
 * Pins down the fade itself: its step values, its length, its end states, and what happens when it
 * is reversed, paused or skipped by a jump. Tests start from the clear, hidden state that
 * TransitionFixture leaves, order a fade, and advance it with FadeSteps, which counts ApplyFade
 * calls rather than frames. Host.Step is used where plain frames matter, such as when the fade may
 * be standing still.
 */
using Framework.Timing;
using Framework.Transitions;

namespace Framework.Tests.Transitions;

public sealed class FadeTest
{
    [Fact]
    public void FadeOutCoversOnTheThirtiethStep()
    {
        using var f = new TransitionFixture();
        f.Transitioner.FadeToScene("Board");

        Assert.True(f.Shown);
        Assert.Equal(QzTransitioner.FadeState.Transition, f.Transitioner.fadeState);
        f.FadeSteps(2);
        // Each step covers 0.15 of the remaining gap: 0 + 0.15 * 1 = 0.15, then 0.15 + 0.15 * 0.85
        // = 0.2775.
        Assert.Equal(0.15f, f.Transitioner.Values[0], 1e-6f);
        Assert.Equal(0.2775f, f.Transitioner.Values[1], 1e-6f);

        // After 29 steps the gap is 0.85^29, about 0.009, so the cover is not yet full and the
        // scene must not have changed. Step 30 lands on exactly 1 and switches.
        f.FadeSteps(27);
        Assert.True(f.Transitioner.FadeValue < 1f);
        Assert.Equal("Menu", f.SceneName);

        f.FadeSteps(1);
        Assert.Equal(1f, f.Transitioner.FadeValue);
        Assert.Equal(QzTransitioner.FadeState.Out, f.Transitioner.fadeState);
        Assert.Equal("Board", f.SceneName);
    }

    [Fact]
    public void FadeInFromCoveredClearsOnTheThirtiethStepAndHides()
    {
        using var f = new TransitionFixture();
        f.Transitioner.SetToOut();
        f.Transitioner.FadeIn();

        f.FadeSteps(29);
        Assert.True(f.Shown);
        Assert.True(f.Transitioner.FadeValue > 0f);

        f.FadeSteps(1);
        Assert.Equal(0f, f.Transitioner.FadeValue);
        Assert.False(f.Shown);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner.fadeState);
    }

    [Fact]
    public void FadeInWhenAlreadyClearFinishesOnItsFirstStep()
    {
        using var f = new TransitionFixture();
        // The fixture leaves the object hidden; showing it first gives the later check for hiding
        // something to prove.
        f.Transitioner.GameObject.SetActive(true);
        f.Transitioner.FadeIn();
        Assert.Equal(QzTransitioner.FadeState.Transition, f.Transitioner.fadeState);

        f.FadeSteps(1);
        Assert.False(f.Shown);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner.fadeState);
        // Five more frames with ApplyCount still at 1 show that the finished fade has stopped
        // stepping.
        f.Host.Step(5);
        Assert.Equal(1, f.Transitioner.ApplyCount);
    }

    [Fact]
    public void FadeInDuringAFadeOutTurnsBackWithoutSwitching()
    {
        using var f = new TransitionFixture();
        f.Transitioner.FadeToScene("Board");
        // Ten steps reach about 0.80, well short of the full cover that triggers the switch.
        f.FadeSteps(10);
        float reached = f.Transitioner.FadeValue;

        f.Transitioner.FadeIn();
        f.FadeSteps(1);
        Assert.True(f.Transitioner.FadeValue < reached);

        // Sixty frames exceed the thirty steps of a full fade, so the way back surely ends.
        f.Host.Step(60);
        Assert.False(f.Shown);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner.fadeState);
        Assert.Equal("Menu", f.SceneName);
        Assert.DoesNotContain(f.Lines, l => l.StartsWith("Scene Switch: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(TimeSpaceKind.Game, true)]
    [InlineData(TimeSpaceKind.UI, true)]
    [InlineData(TimeSpaceKind.System, false)]
    public void FadesRunOnSystemTime(TimeSpaceKind paused, bool moves)
    {
        using var f = new TransitionFixture();
        QzTime.Pause(paused);
        f.Transitioner.FadeToScene("Board");
        f.Host.Step(10);

        Assert.Equal(moves, f.Transitioner.FadeValue > 0f);
    }

    [Fact]
    public void SetToInAndSetToOutJumpAndDrawAtOnce()
    {
        using var f = new TransitionFixture();
        f.Transitioner.SetToOut();
        Assert.True(f.Shown);
        Assert.Equal(QzTransitioner.FadeState.Out, f.Transitioner.fadeState);
        // No frame runs between the jump and this check, so the value was drawn inside the
        // SetToOut call.
        Assert.Equal(1f, f.Transitioner.Values[^1]);

        f.Transitioner.SetToIn();
        Assert.False(f.Shown);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner.fadeState);
        Assert.Equal(0f, f.Transitioner.Values[^1]);
    }
}
