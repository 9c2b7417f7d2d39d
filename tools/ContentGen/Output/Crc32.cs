/*
 * Computes a reflected, table-driven checksum that can be carried across several spans by passing
 * each result into the next call.
 */
namespace ContentGen.Output;

/// <summary>CRC-32 (IEEE 802.3), as PNG chunks require.</summary>
public static class Crc32
{
    private static readonly uint[] table = BuildTable();

    /// <summary>Continues <paramref name="crc"/> (start with 0) over <paramref name="data"/>.</summary>
    public static uint Update(uint crc, ReadOnlySpan<byte> data)
    {
        // Undoes the final inversion of the previous call, so a chained result equals one pass
        // over the joined data.
        crc ^= 0xFFFFFFFFu;
        foreach (byte b in data) crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] BuildTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
