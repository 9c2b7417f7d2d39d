namespace Framework.Sequencing;

/// <summary>Where a <see cref="Sequencer"/> stands with its current step.</summary>
public enum SequencerState
{
    /// <summary>Nothing is scheduled; the next step may be.</summary>
    Ready = 0,

    /// <summary>The current step's delay is running, or a step is being run.</summary>
    Resolving = 1,

    /// <summary>A locking step has run and the queue waits for it to unlock.</summary>
    Locked = 2,
}
