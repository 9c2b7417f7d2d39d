using System.Text.Json;

namespace ContentGen.Catalogue;

/// <summary>Serialises the manifest as indented camelCase JSON with fixed line endings.</summary>
public static class ManifestWriter
{
    private static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        NewLine = "\n",
    };

    /// <summary>UTF-8 bytes of <paramref name="manifest"/>, ending in a newline.</summary>
    public static byte[] Encode(Manifest manifest)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(manifest, options);
        return [.. json, (byte)'\n'];
    }
}
