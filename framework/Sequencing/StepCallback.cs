namespace Framework.Sequencing;

/// <summary>A callback that receives the sequencer step it belongs to.</summary>
public delegate void StepCallback(SequencerStep step);
