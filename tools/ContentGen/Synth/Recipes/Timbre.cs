namespace ContentGen.Synth.Recipes;

/// <summary>Instrument colour of a <see cref="MelodyRecipe"/> note.</summary>
public enum Timbre
{
    /// <summary>8-bit square lead.</summary>
    Chip,
    /// <summary>Wooden bar, quick decay.</summary>
    Marimba,
    /// <summary>Sine with a bell-like overtone.</summary>
    Chime,
    /// <summary>Soft hollow flute-like sine, used for cuckoos.</summary>
    Whistle,
    /// <summary>Buzzy low reed, for silly tunes.</summary>
    Kazoo,
    /// <summary>Bright detuned saw lead.</summary>
    Synth,
}
