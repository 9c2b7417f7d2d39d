using System.Collections;
using Platform.Objects;

namespace Platform.Routines;

/// <summary>Resumes waiting routines once a frame, after the per-frame steps.</summary>
public sealed class RoutineRunner
{
    private readonly Engine engine;
    private readonly List<Routine> routines = new();
    private int frameStarted = -1;
    private readonly HashSet<Routine> startedThisFrame = new();

    internal RoutineRunner(Engine engine) => this.engine = engine;

    /// <summary>How many routines are waiting.</summary>
    public int Count => routines.Count;

    /// <summary>Starts a routine owned by <paramref name="owner"/>, running its first step at once.</summary>
    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (!owner.GameObject.ActiveInHierarchy)
        {
            engine.Log.Error($"Routine not started: \"{owner.GameObject}\" is inactive.");
            r.IsDone = true;
            return r;
        }
        routines.Add(r);
        if (frameStarted != engine.Time.FrameCount) { startedThisFrame.Clear(); frameStarted = engine.Time.FrameCount; }
        startedThisFrame.Add(r);
        Step(r);
        return r;
    }

    /// <summary>Stops one routine.</summary>
    public void Stop(Routine r)
    {
        r.IsDone = true;
        routines.Remove(r);
    }

    /// <summary>Stops every routine of one owner.</summary>
    public void StopAll(Behaviour owner)
    {
        for (int i = routines.Count - 1; i >= 0; i--)
            if (routines[i].Owner == owner) { routines[i].IsDone = true; routines.RemoveAt(i); }
    }

    internal void Tick()
    {
        foreach (var r in routines.ToList())
        {
            if (r.IsDone) continue;
            // A routine yielding one frame in the frame it began resumes on the next frame, not this one.
            if (frameStarted == engine.Time.FrameCount && startedThisFrame.Contains(r)) continue;
            if (r.Wait != null && !Ready(r)) continue;
            Step(r);
        }
    }

    // A wait's condition is user code too; one that throws ends its routine, not the frame.
    private bool Ready(Routine r)
    {
        try { return r.Wait!.Ready(engine); }
        catch (Exception e)
        {
            engine.Log.Exception(e, $"Wait of a routine of {r.Owner.GetType().Name} on \"{r.Owner.GameObject}\"");
            Stop(r);
            return false;
        }
    }

    private void Step(Routine r)
    {
        r.Wait = null;
        while (r.Frames.Count > 0)
        {
            var top = r.Frames.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                engine.Log.Exception(e, $"Routine of {r.Owner.GetType().Name} on \"{r.Owner.GameObject}\"");
                Stop(r);
                return;
            }
            if (r.IsDone) return;
            if (!more) { r.Frames.Pop(); continue; }
            switch (top.Current)
            {
                case null:
                    r.Wait = NextFrame.Instance;
                    return;
                case IYieldInstruction y:
                    r.Wait = y.Begin(engine);
                    return;
                case IEnumerator nested:
                    r.Frames.Push(nested);
                    continue;
                case Routine other:
                    r.Wait = new WaitUntil(() => other.IsDone);
                    return;
                default:
                    r.Wait = NextFrame.Instance;
                    return;
            }
        }
        Stop(r);
    }

    private sealed class NextFrame : IWait
    {
        public static readonly NextFrame Instance = new();
        public bool Ready(Engine engine) => true;
    }
}
