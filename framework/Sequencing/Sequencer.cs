using Framework.Core;
using Framework.Timing;

namespace Framework.Sequencing;

/// <summary>
/// Runs a queue of steps one after another: each waits its own delay in game time, then runs,
/// and a locking step holds the queue until it is unlocked.
/// </summary>
/// <remarks>
/// The only timer is the one keyed by <see cref="Resolve"/>, so a chain of delayed steps re-initialises
/// a single timer with each step's delay.
/// </remarks>
public class Sequencer
{
    private readonly List<SequencerStep> queue;

    // Counts resets, so a step that resets the queue from its own callback is not then taken off the new queue.
    private int resetCount;

    /// <summary>A label for the sequencer.</summary>
    public string name = "Unnamed Sequencer";

    /// <summary>Whether inserting a step calls <see cref="Continue"/>.</summary>
    public bool autoStart = true;

    /// <summary>Makes an empty sequencer.</summary>
    public Sequencer(string name = "Unnamed Sequencer", bool autoStart = true)
    {
        this.name = name;
        this.autoStart = autoStart;
        queue = new List<SequencerStep>();
    }

    /// <summary>The queue, in running order; index 0 is the current step.</summary>
    public IReadOnlyList<SequencerStep> steps => queue;

    /// <summary>Where the sequencer stands with its current step.</summary>
    public SequencerState state { get; private set; } = SequencerState.Ready;

    /// <summary>True while the current step's callbacks run.</summary>
    public bool resolving { get; private set; }

    /// <summary>The step at the head of the queue, or none when it is empty.</summary>
    public SequencerStep? CurrentStep => queue.Count > 0 ? queue[0] : null;

    /// <summary>Queues a step around <paramref name="stepCallback"/> with these settings.</summary>
    public SequencerStep AddStep(StepCallback stepCallback, float delay, bool locks, int priority)
        => AddStep(new SequencerStep(stepCallback) { delay = delay, locks = locks, priority = priority });

    /// <summary>Queues a non-locking step around <paramref name="callback"/>.</summary>
    public SequencerStep AddStep(VoidCallback callback, float delay, int priority)
        => AddStep(new SequencerStep(callback) { delay = delay, priority = priority });

    /// <summary>Queues <paramref name="step"/> behind every step of its priority or lower.</summary>
    public SequencerStep AddStep(SequencerStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        InsertAt(step, FindInsertIndex(step.priority));
        return step;
    }

    /// <summary>Makes a priority-1 step around <paramref name="stepCallback"/> and makes it the next to run.</summary>
    public SequencerStep AddNextStep(StepCallback stepCallback, float delay, bool locks)
        => AddNextStep(new SequencerStep(stepCallback) { delay = delay, locks = locks });

    /// <summary>Makes <paramref name="step"/> the next to run: right behind a step that is running, else at the head.</summary>
    public SequencerStep AddNextStep(SequencerStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        int index = resolving ? 1 : 0;
        InsertAt(step, Math.Min(index, queue.Count));
        return step;
    }

    /// <summary>The first index whose step has a priority above <paramref name="priority"/>, never the running step's; the queue length if none.</summary>
    public int FindInsertIndex(int priority)
    {
        for (int i = resolving ? 1 : 0; i < queue.Count; i++)
        {
            if (queue[i].priority > priority) return i;
        }
        return queue.Count;
    }

    /// <summary>Schedules the current step when the sequencer is ready; starts one made without auto-start. Does nothing while a step runs.</summary>
    public void Continue()
    {
        // The running step is still at the head; scheduling now would run it again. Its own run goes on to the next step.
        if (resolving) return;
        if (Schedule()) Resolve();
    }

    /// <summary>Cancels the pending step and empties the queue.</summary>
    public void Reset()
    {
        QzTime.Remove(Resolve);
        state = SequencerState.Ready;
        queue.Clear();
        resetCount++;
        // A step that failed leaves this set; nothing of the emptied queue is running any more.
        resolving = false;
    }

    private void InsertAt(SequencerStep step, int index)
    {
        queue.Insert(index, step);
        if (autoStart) Continue();
    }

    /// <returns>Whether the current step is due at once.</returns>
    private bool Schedule()
    {
        if (state != SequencerState.Ready || queue.Count == 0) return false;
        state = SequencerState.Resolving;

        float delay = queue[0].delay;
        if (delay != 0f)
        {
            QzTime.Add(Resolve, delay, 0);
            return false;
        }

        QzTime.Remove(Resolve);
        return true;
    }

    // Also the timer callback. Zero-delay steps run in this loop rather than by nesting, so a long chain cannot exhaust the stack.
    private void Resolve()
    {
        while (ResolveCurrent())
        {
        }
    }

    /// <returns>Whether the next step is due at once.</returns>
    private bool ResolveCurrent()
    {
        var step = CurrentStep;
        if (step != null)
        {
            if (step.locks)
            {
                state = SequencerState.Locked;
                step.SetOnUnlock(Unlock);
                QzTime.Remove(Resolve);
            }

            int resetsBefore = resetCount;
            resolving = true;
            try
            {
                step.Resolve();
            }
            catch
            {
                resolving = false;
                // The step stays current to be tried again. Without a timer left to try it (no delay, or a lock
                // that dropped it) the queue would wait for good, so it is ready for the next start instead.
                if (resetCount == resetsBefore && (step.delay == 0f || step.locks)) state = SequencerState.Ready;
                throw;
            }
            resolving = false;
            // By identity: the step's callbacks may have put other steps ahead of where it stood.
            if (resetCount == resetsBefore) queue.Remove(step);
        }

        if (queue.Count == 0)
        {
            state = SequencerState.Ready;
            QzTime.Remove(Resolve);
            return false;
        }

        if (state == SequencerState.Locked) return false;
        state = SequencerState.Ready;
        return Schedule();
    }

    private void Unlock()
    {
        state = SequencerState.Ready;
        // Unlocked from inside a step's own callbacks: the step is still at the head, and the run that called it goes on by itself.
        if (resolving) return;
        Continue();
    }
}
