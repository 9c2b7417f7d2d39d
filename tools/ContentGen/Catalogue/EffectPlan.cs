namespace ContentGen.Catalogue;

/// <summary>A studio preset: display name, environment reverb preset code, playback pitch and icon file name.</summary>
public sealed record EffectPlan(string Name, int Preset, double Pitch, string IconName);
