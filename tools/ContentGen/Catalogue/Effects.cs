namespace ContentGen.Catalogue;

/// <summary>The studio's presets, dry first.</summary>
public static class Effects
{
    /// <summary>All presets in display order.</summary>
    public static readonly IReadOnlyList<EffectPlan> All =
    [
        new("Normal", 0, 1.0, "normal"),
        new("Bathroom", 4, 1.0, "bathroom"),
        new("Cave", 9, 1.0, "cave"),
        new("Hangar", 11, 1.0, "hangar"),
        new("Concert Hall", 8, 1.0, "concert_hall"),
        new("Underwater", 23, 1.0, "underwater"),
        new("Deep Voice", 0, 0.7, "deep_voice"),
        new("Chipmunk", 0, 1.6, "chipmunk"),
        new("Arena", 10, 1.0, "arena"),
        new("Sewer Pipe", 22, 1.0, "sewer_pipe"),
        new("Dizzy", 25, 1.0, "dizzy"),
    ];
}
