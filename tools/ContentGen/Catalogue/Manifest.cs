namespace ContentGen.Catalogue;

/// <summary>Root of catalogue.json.</summary>
public sealed record Manifest(IReadOnlyList<ManifestCategory> Categories, IReadOnlyList<ManifestEffect> Effects, string Click, string Music);

/// <summary>A category entry of catalogue.json.</summary>
public sealed record ManifestCategory(string Category, string Name, string Picture, IReadOnlyList<ManifestSound> Sounds);

/// <summary>A sound entry of catalogue.json; <see cref="Picture"/> is null when the category picture is used.</summary>
public sealed record ManifestSound(string Guid, string Name, string Clip, bool Fill, string? Picture);

/// <summary>A studio preset entry of catalogue.json.</summary>
public sealed record ManifestEffect(string Name, int Preset, double Pitch, string Icon);
