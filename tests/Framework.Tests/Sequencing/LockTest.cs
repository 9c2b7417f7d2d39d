/*
 * Checks steps that lock the sequencer until their Unlock is called. After a locking step has run,
 * the steps behind it wait in the queue, and Unlock, through the step's onUnlock callback, moves
 * on to the next step and its delay. The cases differ in where the unlock comes from: outside the
 * step, inside its own callback, a second time, or after the queue has already emptied. Log
 * entries carry the frame number, so a delay that starts again shows up as a later frame.
 */
using Framework.Sequencing;

namespace Framework.Tests.Sequencing;

public sealed class LockTest : IDisposable
{
    private readonly SequencerFixture seq = new();

    public void Dispose() => seq.Dispose();

    [Fact]
    public void LockingStepHoldsLaterStepsUntilItsUnlockStartsTheNextDelay()
    {
        var sequencer = new Sequencer("held", autoStart: false);
        var gate = sequencer.AddStep(seq.WithStep("gate"), 0f, true, 1);
        sequencer.AddStep(seq.Step("b"), 0.5f, 1);
        sequencer.Continue();

        // Without the lock b would have run on frame 3, so thirty frames show that time alone does
        // not release it.
        seq.Frames(30);
        Assert.Equal(new[] { "gate@0" }, seq.Log);
        Assert.Equal(SequencerState.Locked, sequencer.state);
        Assert.NotNull(gate.onUnlock);

        gate.Unlock();
        Assert.Equal(SequencerState.Resolving, sequencer.state);
        Assert.Null(gate.onUnlock);
        seq.Frames(3);

        // The new timer joins the pass on frame 31; 0.5 s of game time is reached on frame 33.
        Assert.Equal(new[] { "gate@0", "b@33" }, seq.Log);
    }

    [Fact]
    public void AStepUnlockedFromItsOwnCallbackRunsOnceAndTheStepItAddsRunsAfterIt()
    {
        var sequencer = new Sequencer();
        int runs = 0;
        sequencer.AddStep(seq.WithStep("gate", step =>
        {
            // A wrong second run is logged before this guard returns, so it would show as an extra
            // "gate" while the guard keeps the test from looping.
            if (++runs > 1) return;
            step.Unlock();
            sequencer.AddStep(seq.Step("other"), 0f, 1);
        }), 0f, true, 1);

        Assert.Equal(new[] { "gate", "other" }, seq.Ran);
        Assert.Empty(sequencer.steps);
        Assert.Equal(SequencerState.Ready, sequencer.state);
    }

    [Fact]
    public void ContinueFromInsideARunningStepDoesNotRunItAgain()
    {
        var sequencer = new Sequencer("held", autoStart: false);
        int runs = 0;
        sequencer.AddStep(seq.WithStep("gate", step =>
        {
            if (++runs > 3) return;
            step.Unlock();
            // The step is still running at this point, so the nested Continue must leave the queue
            // to the outer call instead of starting gate again.
            sequencer.Continue();
        }), 0f, true, 1);
        sequencer.AddStep(seq.Step("b"), 0f, 1);

        sequencer.Continue();

        Assert.Equal(new[] { "gate", "b" }, seq.Ran);
        Assert.Empty(sequencer.steps);
    }

    [Fact]
    public void DelayedLockingStepDropsTheTimerWhileLocked()
    {
        var sequencer = new Sequencer();
        sequencer.AddStep(seq.WithStep("gate"), 0.5f, true, 1);
        sequencer.AddStep(seq.Step("b"), 0.5f, 1);

        seq.Frames(3);

        Assert.Equal(new[] { "gate@3" }, seq.Log);
        // Reading the timers takes a fourth frame, which lets the registry settle after the
        // removal on frame 3.
        Assert.Empty(seq.TimersAfterAFrame());
    }

    [Fact]
    public void UnlockFromInsideTheStepGoesOnWithoutRunningItAgain()
    {
        var held = new Sequencer("held", autoStart: false);
        held.AddStep(seq.WithStep("gate", s => s.Unlock()), 0f, true, 1);
        held.AddStep(seq.Step("b"), 0f, 1);

        held.Continue();

        Assert.Equal(new[] { "gate", "b" }, seq.Ran);
        Assert.Equal(SequencerState.Ready, held.state);
        Assert.Empty(held.steps);
    }

    [Fact]
    public void SecondUnlockHasNoFurtherEffect()
    {
        var sequencer = new Sequencer("held", autoStart: false);
        var gate = sequencer.AddStep(seq.WithStep("gate"), 0f, true, 1);
        sequencer.AddStep(seq.Step("b"), 1f, 1);
        sequencer.Continue();

        gate.Unlock();
        seq.Frames(3);
        // The first unlock cleared onUnlock, so this one finds nothing to call and b's delay goes
        // on counting.
        gate.Unlock();
        seq.Frames(3);

        // Had the second unlock restarted the delay, b would run three frames later.
        Assert.Equal(new[] { "gate@0", "b@5" }, seq.Log);
    }

    [Fact]
    public void LockingStepThatWasLastLeavesTheSequencerReadyAndItsLaterUnlockRestartsTheCurrentDelay()
    {
        var sequencer = new Sequencer();
        var gate = sequencer.AddStep(seq.WithStep("gate"), 0f, true, 1);
        // With no step left behind it, a finished locking step leaves the state at Ready rather
        // than Locked, so the next AddStep starts normally.
        Assert.Equal(SequencerState.Ready, sequencer.state);

        sequencer.AddStep(seq.Step("b"), 1f, 1);
        Assert.Equal(SequencerState.Resolving, sequencer.state);
        seq.Frames(3);
        // Two counted frames have passed, 0.6 s of b's 1 s. The running timer starts over, and
        // four more frames make 1.2 s, giving frame 7.
        gate.Unlock();
        seq.Frames(6);

        // Without the unlock b would have run on frame 5; the restart counts its 1 s again from frame 3.
        Assert.Equal(new[] { "gate@0", "b@7" }, seq.Log);
    }

    [Fact]
    public void AddNextStepMakesAPriorityOneStepWithTheGivenSettings()
    {
        var sequencer = new Sequencer("held", autoStart: false);

        // The sequencer does not start by itself, so the step stays in the queue and can be
        // inspected as the current one.
        var step = sequencer.AddNextStep(seq.WithStep("n"), 0.25f, true);

        Assert.Equal((1, 0.25f, true), (step.priority, step.delay, step.locks));
        Assert.Same(step, sequencer.CurrentStep);
    }
}
