using System.Security.Cryptography;
using System.Text;

namespace ContentGen.Catalogue;

/// <summary>Stable version-4-shaped UUIDs derived from a key, so a sound keeps its id across regenerations.</summary>
public static class DeterministicGuid
{
    /// <summary>Lower-case 8-4-4-4-12 UUID text for <paramref name="key"/>.</summary>
    public static string For(string key)
    {
        var b = SHA256.HashData(Encoding.UTF8.GetBytes(key)).AsSpan(0, 16).ToArray();
        b[6] = (byte)((b[6] & 0x0F) | 0x40);
        b[8] = (byte)((b[8] & 0x3F) | 0x80);
        string hex = Convert.ToHexStringLower(b);
        return $"{hex[..8]}-{hex[8..12]}-{hex[12..16]}-{hex[16..20]}-{hex[20..]}";
    }
}
