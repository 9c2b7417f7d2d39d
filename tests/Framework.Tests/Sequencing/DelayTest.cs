/*
 * Checks how a Sequencer waits out step delays with one repeating QzTime timer. Adding a delayed
 * step to an idle sequencer starts the timer, which needs one frame to join the pass and then
 * counts 0.3 s per frame. When a step has run, the same timer takes on the next step's delay, and
 * steps without a delay run on in the same call. An emptied queue or a Reset removes the timer.
 */
using Framework.Sequencing;
using Framework.Timing;

namespace Framework.Tests.Sequencing;

public sealed class DelayTest : IDisposable
{
    private readonly SequencerFixture seq = new();

    public void Dispose() => seq.Dispose();

    [Fact]
    public void DelayedStepsWaitTheirOwnDelayOneAfterAnother()
    {
        var sequencer = new Sequencer();
        sequencer.AddStep(seq.Step("a"), 1f, 1);
        sequencer.AddStep(seq.Step("b"), 0.5f, 1);
        Assert.Equal(SequencerState.Resolving, sequencer.state);

        seq.Frames(8);

        // Frames of 0.3 s: the timer joins the pass on frame 1, a reaches 1 s on frame 5, b's 0.5 s follows on the same timer.
        Assert.Equal(new[] { "a@5", "b@7" }, seq.Log);
        Assert.Equal(SequencerState.Ready, sequencer.state);
    }

    [Fact]
    public void ChainOfDelayedStepsKeepsOneTimerWhoseIntervalFollowsTheCurrentStep()
    {
        var sequencer = new Sequencer();
        sequencer.AddStep(seq.Step("a"), 1f, 1);
        sequencer.AddStep(seq.Step("b"), 2f, 1);
        sequencer.AddStep(seq.Step("c"), 0f, 1);

        var first = seq.TimersAfterAFrame();
        seq.Frames(4);
        var second = QzTime.Singleton.TimeInfoList;
        seq.Frames(7);

        // Both lists are compared after the run has ended, so the check relies on later frames
        // leaving the lists and entries already handed out unchanged.
        Assert.Equal(new[] { ("Resolve", 1f) }, first.Select(t => (t.methodName, t.interval)));
        Assert.Equal(new[] { ("Resolve", 2f) }, second.Select(t => (t.methodName, t.interval)));
        // c has no delay, so it runs in the same call as b and the drained queue drops the timer.
        Assert.Equal(new[] { "a@5", "b@12", "c@12" }, seq.Log);
        Assert.Empty(seq.TimersAfterAFrame());
    }

    [Theory]
    [InlineData(TimeSpaceKind.Game, false)]
    [InlineData(TimeSpaceKind.UI, true)]
    [InlineData(TimeSpaceKind.System, true)]
    public void DelaysRunOnGameTime(TimeSpaceKind paused, bool runs)
    {
        var sequencer = new Sequencer();
        sequencer.AddStep(seq.Step("a"), 1f, 1);

        QzTime.Pause(paused);
        // Unpaused, the step would run on frame 5, so twenty frames leave no doubt that a missing
        // entry comes from the pause.
        seq.Frames(20);

        Assert.Equal(runs, seq.Log.Count == 1);
    }

    [Fact]
    public void ResetDuringADelayCancelsThePendingStep()
    {
        var sequencer = new Sequencer();
        sequencer.AddStep(seq.Step("a"), 1f, 1);
        sequencer.AddStep(seq.Step("b"), 0f, 1);
        // Two counted frames make 0.6 s, so the reset falls before the 1 s delay is over.
        seq.Frames(3);

        sequencer.Reset();
        seq.Frames(20);

        Assert.Empty(seq.Log);
        Assert.Empty(sequencer.steps);
        Assert.Equal(SequencerState.Ready, sequencer.state);
        Assert.Empty(QzTime.Singleton.TimeInfoList);
    }

    [Fact]
    public void StepsAddedDuringADelayOnlyJoinTheQueue()
    {
        var sequencer = new Sequencer();
        sequencer.AddStep(seq.Step("a"), 1f, 1);
        seq.Frames(2);

        // The queue is already waiting on a, so b must not run here despite its zero delay; it
        // follows a within the same call on frame 5.
        sequencer.AddStep(seq.Step("b"), 0f, 1);

        Assert.Empty(seq.Log);
        seq.Frames(3);
        Assert.Equal(new[] { "a@5", "b@5" }, seq.Log);
    }
}
