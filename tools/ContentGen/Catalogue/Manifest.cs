namespace ContentGen.Catalogue;

/// <summary>Root of catalogue.json.</summary>
public sealed record Manifest(IReadOnlyList<ManifestCategory> Categories, IReadOnlyList<ManifestEffect> Effects, string Click, string Music);
