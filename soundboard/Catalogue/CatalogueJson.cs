using System.Text.Json;
using System.Text.Json.Serialization;

namespace Soundboard.Catalogue;

/// <summary>
/// The manifest's reader, generated at build time: reflection would spend a cold start's tens of milliseconds
/// working out the same shape before the window can open.
/// </summary>
[JsonSerializable(typeof(CatalogueManifest))]
internal sealed partial class CatalogueJson : JsonSerializerContext
{
    /// <summary>Refuses a key given twice, which would otherwise let the later value win silently.</summary>
    public static CatalogueJson Strict { get; } = new(new JsonSerializerOptions { AllowDuplicateProperties = false });
}
