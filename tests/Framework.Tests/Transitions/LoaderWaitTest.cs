/*
 * Covers the wait between a scene switch and the fade back in: the cover stays until the loaders
 * added since the switch are finished. The first test calls OnSceneSwitched directly to keep
 * loaders it added beforehand, while the others go through FadeToScene, whose switch empties the
 * loader list.
 */
using Framework.Transitions;

namespace Framework.Tests.Transitions;

public sealed class LoaderWaitTest
{
    [Fact]
    public void TheCoverStaysUpUntilEveryLoaderIsDone()
    {
        using var f = new TransitionFixture();
        var quick = TransitionFixture.Loader(1);
        // Two calls a second apart hold this loader at half progress long enough to observe the
        // wait.
        var slow = TransitionFixture.Loader(2, interval: 1f);
        f.Transitioner.SetToOut();
        f.Transitioner.AddLoader(quick);
        f.Transitioner.AddLoader(slow);
        quick.StartLoading();
        slow.StartLoading();
        f.Transitioner.OnSceneSwitched();

        while (slow.Progress < 0.5f) f.Host.Step();
        f.Host.Step();
        // Overall progress is the mean of the loaders: (1 + 0.5) / 2 = 0.75.
        Assert.Equal(0.75f, f.Transitioner.Progress);
        int progressCalls = f.Transitioner.ProgressCount;
        f.Host.Step(10);
        // Ten frames add ten calls, so progress is shown once per frame while waiting.
        Assert.Equal(progressCalls + 10, f.Transitioner.ProgressCount);
        Assert.Equal(QzTransitioner.FadeState.Out, f.Transitioner.fadeState);
        Assert.Equal(1f, f.Transitioner.FadeValue);

        while (slow.Progress < 1f)
        {
            Assert.Equal(QzTransitioner.FadeState.Out, f.Transitioner.fadeState);
            f.Host.Step();
        }
        // The fade in must have been ordered by the very frame in which the slow loader finished,
        // as no step runs between the loop and this check.
        Assert.Equal(QzTransitioner.FadeState.Transition, f.Transitioner.fadeState);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner.Target);

        f.Host.Step(40);
        Assert.False(f.Shown);
    }

    [Fact]
    public void LoadersAddedBeforeASwitchAreDroppedAndLaterOnesAreWaitedFor()
    {
        using var f = new TransitionFixture();
        f.Transitioner.AddLoader(TransitionFixture.Loader(5));
        f.Transitioner.FadeToScene("Board");
        f.FadeSteps(30);
        Assert.Equal(0, f.Transitioner.LoaderCount);

        // Added after the switch and never started: the wait goes on.
        f.Transitioner.AddLoader(TransitionFixture.Loader(5));
        f.Host.Step(20);
        Assert.Equal(QzTransitioner.FadeState.Out, f.Transitioner.fadeState);
        Assert.True(f.Shown);
        Assert.True(f.Transitioner.ProgressCount > 0);
    }

    [Fact]
    public void WithoutALoaderTheSwitchAloneClears()
    {
        using var f = new TransitionFixture();
        // This loader is never started, so the cover could not clear if the switch kept it in the
        // list.
        f.Transitioner.AddLoader(TransitionFixture.Loader(5));
        f.Transitioner.FadeToScene("Board");
        f.FadeSteps(30);
        f.Host.Step(40);

        Assert.False(f.Shown);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner.fadeState);
        Assert.Equal(0, f.Transitioner.ProgressCount);
    }
}
