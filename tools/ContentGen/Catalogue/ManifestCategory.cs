namespace ContentGen.Catalogue;

/// <summary>A category entry of catalogue.json.</summary>
public sealed record ManifestCategory(string Category, string Name, string Picture, IReadOnlyList<ManifestSound> Sounds);
