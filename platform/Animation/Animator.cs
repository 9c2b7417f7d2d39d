using Platform.Objects;

namespace Platform.Animation;

/// <summary>Plays named states on one value of its object and cross-fades between them.</summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimatorState> states = new();
    private AnimatorState? current, previous;
    private float currentTime, previousTime, fadeLength, fadeTime;

    /// <summary>Writes the animated value onto the object (for example its scale).</summary>
    public Action<GameObject, float>? Apply { get; set; }

    /// <summary>Adds a state.</summary>
    public Animator AddState(AnimatorState s)
    {
        states[s.Name] = s;
        current ??= s;
        return this;
    }

    /// <summary>The state playing or being faded to.</summary>
    public string? CurrentState => current?.Name;

    /// <summary>Whether a cross-fade is under way.</summary>
    public bool IsInTransition => previous != null;

    /// <summary>How many cross-fades have been asked for.</summary>
    public int CrossFadeCount { get; private set; }

    /// <summary>Fades to <paramref name="state"/> over a fraction of its length.</summary>
    public void CrossFade(string state, float normalizedTransitionDuration)
    {
        if (!states.TryGetValue(state, out var target)) { Engine.Log.Warning($"Animator on \"{GameObject}\": no state \"{state}\"."); return; }
        CrossFadeCount++;
        if (current == target && previous == null) return;
        previous = current;
        previousTime = currentTime;
        current = target;
        currentTime = 0;
        fadeLength = Math.Max(0, normalizedTransitionDuration) * target.Length;
        fadeTime = 0;
    }

    /// <summary>Jumps to a state at once.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var target)) return;
        current = target;
        previous = null;
        currentTime = 0;
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (current == null) return;
        float dt = Time.DeltaTime;
        currentTime += dt;
        float value = current.Evaluate(currentTime);
        if (previous != null)
        {
            previousTime += dt;
            fadeTime += dt;
            float w = fadeLength <= 0 ? 1 : Math.Min(1, fadeTime / fadeLength);
            value = previous.Evaluate(previousTime) * (1 - w) + value * w;
            if (w >= 1) previous = null;
        }
        Apply?.Invoke(GameObject, value);
    }
}
