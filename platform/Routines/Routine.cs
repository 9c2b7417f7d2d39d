using System.Collections;
using Platform.Objects;

namespace Platform.Routines;

/// <summary>A waiting routine: an iterator the engine resumes on later frames.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new();
    internal IWait? Wait;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    /// <summary>The behaviour that owns the routine; deactivating its object ends it.</summary>
    public Behaviour Owner { get; }

    /// <summary>True once the routine has run to its end or been stopped.</summary>
    public bool IsDone { get; internal set; }
}

/// <summary>Something a routine can wait for.</summary>
public interface IWait
{
    /// <summary>True when the routine may go on in this frame.</summary>
    bool Ready(Engine engine);
}
