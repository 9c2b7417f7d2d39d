namespace ContentGen.Catalogue;

/// <summary>A sound entry of catalogue.json; <see cref="Picture"/> is null when the category picture is used.</summary>
public sealed record ManifestSound(string Guid, string Name, string Clip, bool Fill, string? Picture);
