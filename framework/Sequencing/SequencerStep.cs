using Framework.Core;

namespace Framework.Sequencing;

/// <summary>A queued step: its order, its delay in game time, whether it holds the queue, and what it calls.</summary>
public class SequencerStep : SequencerStepBase
{
    /// <summary>Queue order, lower first; equal priorities keep their arrival order.</summary>
    public int priority = 1;

    /// <summary>Seconds of game time to wait before the step runs; 0 runs it without waiting.</summary>
    public float delay;

    /// <summary>Whether the queue waits, after this step has run, until it is unlocked.</summary>
    public bool locks;

    /// <summary>Called with the step itself when it runs.</summary>
    public StepCallback? stepCallback;

    /// <summary>Called without argument when it runs, after <see cref="stepCallback"/>.</summary>
    public VoidCallback? callback;

    /// <summary>Makes a step that calls <paramref name="stepCallback"/> with itself.</summary>
    public SequencerStep(StepCallback? stepCallback)
    {
        this.stepCallback = stepCallback;
    }

    /// <summary>Makes a step that calls <paramref name="callback"/>.</summary>
    public SequencerStep(VoidCallback? callback)
    {
        this.callback = callback;
    }

    /// <summary>What <see cref="Unlock"/> calls; set by the sequencer when it runs a locking step.</summary>
    public VoidCallback? onUnlock { get; private set; }

    /// <summary>Calls the step callback with this step, then the plain callback.</summary>
    public override void Resolve()
    {
        stepCallback?.Invoke(this);
        callback?.Invoke();
    }

    /// <summary>Sets what <see cref="Unlock"/> calls.</summary>
    public void SetOnUnlock(VoidCallback? callback) => onUnlock = callback;

    /// <summary>Lets the queue that waits on this step go on; only the first call after it ran does anything.</summary>
    public void Unlock()
    {
        var unlock = onUnlock;
        if (unlock == null) return;
        // Cleared before the call: the call may run this step again, which hooks it up anew.
        onUnlock = null;
        unlock();
    }
}
