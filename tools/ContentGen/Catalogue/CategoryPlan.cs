namespace ContentGen.Catalogue;

/// <summary>One authored category: code name (folder and key), display name and its sounds in order.</summary>
public sealed record CategoryPlan(string Code, string Name, IReadOnlyList<SoundPlan> Sounds);
