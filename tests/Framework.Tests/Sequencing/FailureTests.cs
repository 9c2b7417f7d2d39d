/*
 * Checks a Sequencer around a throwing step and around a Reset, both from outside and from within
 * a running step. Steps without delay run inside AddStep, so Assert.Throws can wrap that call
 * directly. SequencerFixture supplies logging callbacks and the frames that delayed steps need.
 */
using Framework.Sequencing;

namespace Framework.Tests.Sequencing;

public sealed class FailureTests : IDisposable
{
    private readonly SequencerFixture seq = new();

    public void Dispose() => seq.Dispose();

    [Fact]
    public void FailingStepStaysCurrentAndHoldsTheQueue()
    {
        var sequencer = new Sequencer();
        var failing = new SequencerStep(() => throw new InvalidOperationException("boom"));

        Assert.Throws<InvalidOperationException>(() => sequencer.AddStep(failing));
        sequencer.AddStep(seq.Step("b"), 0f, 1);

        Assert.True(sequencer.resolving);
        Assert.Same(failing, sequencer.CurrentStep);
        Assert.Equal(SequencerState.Resolving, sequencer.state);
        Assert.Empty(seq.Log);
    }

    [Fact]
    public void ResetAfterAFailureLetsTheSequencerRunAgain()
    {
        var sequencer = new Sequencer();
        Assert.Throws<InvalidOperationException>(() => sequencer.AddStep(() => throw new InvalidOperationException("boom"), 0f, 1));

        sequencer.Reset();
        // Both calls start at once on the emptied queue, so the log shows next before b and no
        // second try of the failed step.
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
            // Resetting from inside a drops the queued step behind it, while the step added next
            // must survive when the running call finishes with a.
            sequencer.Reset();
            sequencer.AddStep(seq.Step("fresh"), 0.5f, 1);
        }), 0f, 1);
        sequencer.AddStep(seq.Step("dropped"), 0f, 1);

        sequencer.Continue();
        seq.Frames(4);

        Assert.Equal(new[] { "a", "fresh" }, seq.Ran);
        Assert.Empty(sequencer.steps);
    }
}
