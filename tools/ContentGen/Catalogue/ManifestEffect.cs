namespace ContentGen.Catalogue;

/// <summary>A studio preset entry of catalogue.json.</summary>
public sealed record ManifestEffect(string Name, int Preset, double Pitch, string Icon);
