/*
 * Checks what a Sequencer keeps and clears when a step's callback throws. A step without delay
 * runs inside AddStep, so its exception reaches the caller; a delayed one throws inside the timer
 * pass, and the test sees it through the log. In both cases the failed step stays at the head of
 * the queue and resolving is cleared, so a later start or timer tick can try it again. Reset
 * instead discards it.
 */
using Framework.Sequencing;

namespace Framework.Tests.Sequencing;

public sealed class FailureTest : IDisposable
{
    private readonly SequencerFixture seq = new();

    public void Dispose() => seq.Dispose();

    [Fact]
    public void AZeroDelayStepThatFailsIsReadyAgainAndIsTriedOnTheNextStart()
    {
        var sequencer = new Sequencer();
        int tries = 0;
        // The name is logged before the throw, so a failed try counts in the log too; the second
        // try succeeds.
        var failing = new SequencerStep(seq.Step("failing", () => { if (++tries == 1) throw new InvalidOperationException("boom"); }));

        Assert.Throws<InvalidOperationException>(() => sequencer.AddStep(failing));
        Assert.False(sequencer.resolving);
        Assert.Same(failing, sequencer.CurrentStep);
        Assert.Equal(SequencerState.Ready, sequencer.state);

        // This start works from the head of the queue, so the failed step is tried again before b.
        sequencer.AddStep(seq.Step("b"), 0f, 1);

        Assert.Equal(new[] { "failing", "failing", "b" }, seq.Ran);
        Assert.Empty(sequencer.steps);
        Assert.Equal(SequencerState.Ready, sequencer.state);
    }

    [Fact]
    public void ADelayedStepThatFailsClearsResolvingAndItsTimerTriesItAgain()
    {
        var sequencer = new Sequencer();
        int tries = 0;
        sequencer.AddStep(seq.Step("failing", () => { if (++tries == 1) throw new InvalidOperationException("boom"); }), 0.5f, 1);
        sequencer.AddStep(seq.Step("b"), 0.5f, 1);

        seq.Frames(3);
        Assert.Equal(new[] { "failing@3" }, seq.Log);
        Assert.False(sequencer.resolving);
        Assert.Equal(SequencerState.Resolving, sequencer.state);

        // The retry comes on the very next frame, 4, without a new 0.5 s wait; b's delay then
        // counts 0.3 s and 0.6 s, ending on frame 6.
        seq.Frames(3);
        Assert.Equal(new[] { "failing@3", "failing@4", "b@6" }, seq.Log);
        Assert.Equal(SequencerState.Ready, sequencer.state);
    }

    [Fact]
    public void ALockingStepThatFailsIsReadyAgain()
    {
        var sequencer = new Sequencer();

        // The throw comes before the lock can take hold, so the state must be Ready and not
        // Locked, which would wait for an unlock.
        Assert.Throws<InvalidOperationException>(() => sequencer.AddStep(_ => throw new InvalidOperationException("boom"), 0f, true, 1));

        Assert.False(sequencer.resolving);
        Assert.Equal(SequencerState.Ready, sequencer.state);
    }

    [Fact]
    public void ResetAfterAFailureLetsTheSequencerRunAgain()
    {
        var sequencer = new Sequencer();
        Assert.Throws<InvalidOperationException>(() => sequencer.AddStep(() => throw new InvalidOperationException("boom"), 0f, 1));

        sequencer.Reset();
        sequencer.AddNextStep(seq.WithStep("next"), 0f, false);
        sequencer.AddStep(seq.Step("b"), 0f, 1);

        Assert.False(sequencer.resolving);
        Assert.Equal(new[] { "next", "b" }, seq.Ran);
    }

    [Fact]
    public void StepThatResetsTheQueueKeepsTheStepsItAddsAfterwards()
    {
        var sequencer = new Sequencer("held", autoStart: false);
        sequencer.AddStep(seq.Step("a", () =>
        {
            sequencer.Reset();
            sequencer.AddStep(seq.Step("fresh"), 0.5f, 1);
        }), 0f, 1);
        sequencer.AddStep(seq.Step("dropped"), 0f, 1);

        sequencer.Continue();
        // The timer for fresh joins on frame 1 and reaches 0.6 s on frame 3, so four frames are
        // enough.
        seq.Frames(4);

        Assert.Equal(new[] { "a", "fresh" }, seq.Ran);
        Assert.Empty(sequencer.steps);
    }
}
