namespace Framework.Sequencing;

/// <summary>The named unit of work a sequencer runs; derived steps say what running means.</summary>
public class SequencerStepBase
{
    /// <summary>A label for the step.</summary>
    public string name;

    /// <summary>Makes an untitled step.</summary>
    public SequencerStepBase()
    {
        name = "Untitled Command";
    }

    /// <summary>Runs the step; does nothing here.</summary>
    public virtual void Resolve()
    {
    }
}
