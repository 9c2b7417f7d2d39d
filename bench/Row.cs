namespace Bench;

/// <summary>One line of the results: what was measured, its value, its goal and whether the goal holds (null: nothing to judge).</summary>
public sealed record Row(string Figure, string Value, string Goal = "", bool? Holds = null)
{
    /// <summary>A row saying a benchmark could not give its figure.</summary>
    public static Row Failed(string figure, string why) => new(figure, why, "", false);
}
