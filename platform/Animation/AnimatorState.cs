namespace Platform.Animation;

/// <summary>A named animation: a length and a curve that poses the object at a time within it.</summary>
public sealed class AnimatorState(string name, float length, bool loop, Func<float, float> curve)
{
    /// <summary>The state's name.</summary>
    public string Name { get; } = name;
    /// <summary>Length in seconds.</summary>
    public float Length { get; } = length;
    /// <summary>Whether the state repeats.</summary>
    public bool Loop { get; } = loop;

    /// <summary>The value the state gives at <paramref name="seconds"/> into it.</summary>
    public float Evaluate(float seconds)
    {
        float t = Length <= 0 ? 1 : seconds / Length;
        t = Loop ? t - MathF.Floor(t) : Math.Min(1, t);
        return curve(t);
    }
}
