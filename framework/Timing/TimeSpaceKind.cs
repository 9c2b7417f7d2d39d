namespace Framework.Timing;

/// <summary>The time spaces of <see cref="QzTime"/>: each has its own scale, pause flag and timers.</summary>
public enum TimeSpaceKind
{
    /// <summary>Gameplay time; the default space of the overloads without one.</summary>
    Game = 0,

    /// <summary>Interface time.</summary>
    UI = 1,

    /// <summary>Framework time (music, pools, scene switches); kept across scene loads.</summary>
    System = 2,

    /// <summary>Network time.</summary>
    Net = 3,
}
