namespace ContentGen.Synth.Recipes;

/// <summary>How a filtered-noise sound evolves over its length.</summary>
public enum NoiseShape
{
    /// <summary>Fast attack, long exponential decay.</summary>
    Burst,
    /// <summary>Rises and falls like a breath.</summary>
    Swell,
    /// <summary>Steady between short ramps.</summary>
    Steady,
}
