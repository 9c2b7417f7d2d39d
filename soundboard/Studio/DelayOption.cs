namespace Soundboard.Studio;

/// <summary>One choice of the studio's delayed start: the drop-down's label and the seconds it waits before playing.</summary>
/// <param name="Text">The label in the drop-down.</param>
/// <param name="Seconds">The wait before the sound starts; 0 starts nothing.</param>
public readonly record struct DelayOption(string Text, int Seconds)
{
    /// <summary>The choices in the drop-down's order; the first one is no delay.</summary>
    public static IReadOnlyList<DelayOption> All { get; } =
    [
        new("No delay", 0), new("5 s", 5), new("10 s", 10), new("15 s", 15), new("30 s", 30), new("60 s", 60),
    ];

    /// <summary>The seconds that option <paramref name="option"/> of the drop-down waits; 0, nothing to start, for no delay and for an option the list lacks.</summary>
    public static int SecondsOf(int option) => option >= 0 && option < All.Count ? All[option].Seconds : 0;
}
