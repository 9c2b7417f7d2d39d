using ContentGen.Synth;

namespace ContentGen.Catalogue;

/// <summary>One authored sound: its display name, length and how to synthesise it.</summary>
public sealed record SoundPlan(string Name, double Seconds, IRecipe Recipe);
