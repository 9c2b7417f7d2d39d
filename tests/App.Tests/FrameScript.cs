namespace App.Tests;

/// <summary>Steps a window run through a road: each step waits for its condition, acts once, and the next step begins.</summary>
internal sealed class FrameScript
{
    private readonly List<(string Name, Func<bool> Ready, Action Act)> steps = new();
    private int next;

    /// <summary>The step being waited for, or null when all have run.</summary>
    public string? Waiting => next < steps.Count ? steps[next].Name : null;

    /// <summary>Adds a step that acts as soon as <paramref name="ready"/> holds.</summary>
    public FrameScript Then(string name, Func<bool> ready, Action act)
    {
        steps.Add((name, ready, act));
        return this;
    }

    /// <summary>Adds a step that acts <paramref name="frames"/> frames after the previous one acted.</summary>
    public FrameScript After(int frames, string name, Action act)
    {
        int waited = 0;
        return Then(name, () => ++waited > frames, act);
    }

    /// <summary>Runs on every drawn frame; returns true once every step has run.</summary>
    public bool Frame()
    {
        // One act per frame at most: the next step's wait counts from the frame after.
        if (next < steps.Count && steps[next].Ready())
        {
            steps[next].Act();
            next++;
        }
        return next >= steps.Count;
    }
}
