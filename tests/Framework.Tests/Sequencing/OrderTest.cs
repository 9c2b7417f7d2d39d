/*
 * Checks in which order a Sequencer runs its steps and when it starts them. AddStep places a step
 * by priority, lowest first and behind equals, while AddNextStep ignores priority and goes to the
 * front, or right behind the step that is running. An auto-starting sequencer runs zero-delay
 * steps before AddStep returns; one without auto start collects them until Continue. Most cases
 * use the second kind so that the whole queue exists before the first step runs.
 */
using Framework.Sequencing;

namespace Framework.Tests.Sequencing;

public sealed class OrderTest : IDisposable
{
    private readonly SequencerFixture seq = new();

    public void Dispose() => seq.Dispose();

    [Fact]
    public void ZeroDelayStepOnAnIdleSequencerRunsBeforeAddStepReturns()
    {
        var sequencer = new Sequencer("intro", autoStart: true);

        var step = sequencer.AddStep(seq.Step("a"), 0f, 1);

        // Frame 0 means that no frame has passed since the fixture settled, so the step ran inside
        // AddStep itself.
        Assert.Equal(new[] { "a@0" }, seq.Log);
        Assert.Empty(sequencer.steps);
        Assert.Null(sequencer.CurrentStep);
        Assert.Equal(SequencerState.Ready, sequencer.state);
        Assert.Equal(("Untitled Command", 1, 0f, false), (step.name, step.priority, step.delay, step.locks));
    }

    [Fact]
    public void NewSequencerIsReadyEmptyAndAutoStarting()
    {
        var sequencer = new Sequencer();

        Assert.Equal(("Unnamed Sequencer", true, SequencerState.Ready, false), (sequencer.name, sequencer.autoStart, sequencer.state, sequencer.resolving));
        Assert.Empty(sequencer.steps);
    }

    [Theory]
    [InlineData(new[] { 2, 1, 1 }, "b c a")]
    [InlineData(new[] { 1, 1, 1 }, "a b c")]
    [InlineData(new[] { 3, 2, 1 }, "c b a")]
    [InlineData(new[] { 0, 5, -1, 5, 0 }, "c a e b d")]
    public void StepsRunLowestPriorityFirstAndInArrivalOrderAmongEquals(int[] priorities, string order)
    {
        var sequencer = new Sequencer("held", autoStart: false);
        for (int i = 0; i < priorities.Length; i++)
        {
            sequencer.AddStep(seq.Step(((char)('a' + i)).ToString()), 0f, priorities[i]);
        }
        Assert.Empty(seq.Log);

        sequencer.Continue();

        Assert.Equal(order.Split(' '), seq.Ran);
    }

    [Fact]
    public void SequencerWithoutAutoStartHoldsItsStepsUntilContinue()
    {
        var sequencer = new Sequencer("held", autoStart: false);
        sequencer.AddStep(seq.Step("a"), 0f, 1);
        sequencer.AddStep(seq.Step("b"), 0.5f, 1);

        seq.Frames(10);
        Assert.Empty(seq.Log);
        Assert.Equal(SequencerState.Ready, sequencer.state);

        sequencer.Continue();
        seq.Frames(3);

        // a at once; b's new timer joins the pass on frame 11 and reaches 0.5 s on frame 13.
        Assert.Equal(new[] { "a@10", "b@13" }, seq.Log);
    }

    [Fact]
    public void NextStepAddedWhileAStepRunsGoesRightBehindIt()
    {
        var sequencer = new Sequencer("held", autoStart: false);
        // The running step keeps its place at the head until its callback returns, so the new step
        // lands at index 1, before b.
        sequencer.AddStep(seq.Step("a", () => sequencer.AddNextStep(seq.WithStep("next"), 0f, false)), 0f, 1);
        sequencer.AddStep(seq.Step("b"), 0f, 1);
        sequencer.AddStep(seq.Step("c"), 0f, 1);

        sequencer.Continue();

        Assert.Equal(new[] { "a", "next", "b", "c" }, seq.Ran);
    }

    [Fact]
    public void NextStepAddedWhileIdleGoesToTheHead()
    {
        var sequencer = new Sequencer("held", autoStart: false);
        var a = sequencer.AddStep(seq.Step("a"), 0f, 1);
        // Priority 9 would place this step behind a if it counted; its place at the head shows
        // that it does not.
        var next = sequencer.AddNextStep(new SequencerStep(seq.Step("next")) { priority = 9 });

        Assert.Equal(new[] { next, a }, sequencer.steps);
    }

    [Fact]
    public void PriorityZeroAddedWhileAStepRunsNeverGoesAheadOfTheRunningStep()
    {
        var sequencer = new Sequencer("held", autoStart: false);
        SequencerStep? head = null;
        var a = sequencer.AddStep(seq.Step("a", () =>
        {
            // By priority alone this step belongs at index 0, but that place is held by the
            // running step. Taking it would make the wrong step current and could run a twice.
            sequencer.AddStep(seq.Step("urgent"), 0f, 0);
            head = sequencer.CurrentStep;
        }), 0f, 1);
        sequencer.AddStep(seq.Step("b"), 0f, 1);

        sequencer.Continue();

        Assert.Same(a, head);
        Assert.Equal(new[] { "a", "urgent", "b" }, seq.Ran);
    }

    [Fact]
    public void InsertIndexIsTheFirstStepOfAHigherPriority()
    {
        var sequencer = new Sequencer("held", autoStart: false);
        foreach (int p in new[] { 1, 1, 3 }) sequencer.AddStep(seq.Step("s"), 0f, p);

        // The index equals the number of queued steps whose priority is not higher: for 1, 1, 3,
        // priority 0 gives 0, priorities 1 and 2 give 2, and 3 gives 3, the end of the list.
        Assert.Equal(new[] { 0, 2, 2, 3 }, new[] { 0, 1, 2, 3 }.Select(sequencer.FindInsertIndex));
    }

    [Fact]
    public void StepCallbackGetsItsOwnStepAndRunsBeforeThePlainCallback()
    {
        var sequencer = new Sequencer();
        SequencerStep? received = null;
        // One step can hold both kinds of callback; the log order shows which is called first.
        var step = new SequencerStep(seq.WithStep("with-step", s => received = s)) { callback = seq.Step("plain") };

        sequencer.AddStep(step);

        Assert.Same(step, received);
        Assert.Equal(new[] { "with-step", "plain" }, seq.Ran);
    }

    [Fact]
    public void LongChainOfZeroDelayStepsRunsInOrderWithoutDeepeningTheStack()
    {
        const int length = 100_000;
        var sequencer = new Sequencer();
        var ran = new List<int>();

        void Link(int i)
        {
            ran.Add(i);
            // Adding from inside the running step must only queue the link. If it ran the link in
            // place, 100,000 nested calls would be likely to overflow the stack, which ends a .NET
            // process and cannot be caught.
            if (i + 1 < length) sequencer.AddNextStep(new SequencerStep(() => Link(i + 1)));
        }

        sequencer.AddStep(() => Link(0), 0f, 1);

        Assert.Equal(Enumerable.Range(0, length), ran);
        Assert.Equal(SequencerState.Ready, sequencer.state);
    }
}
