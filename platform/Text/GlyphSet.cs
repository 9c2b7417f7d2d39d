namespace Platform.Text;

/// <summary>The code points the font atlases carry, and which of them are Thai marks that sit on the previous letter.</summary>
public static class GlyphSet
{
    /// <summary>Basic Latin, Latin-1, common punctuation and Thai.</summary>
    public static IReadOnlyList<int> Codepoints { get; } = Build();

    /// <summary>The horizontal ellipsis.</summary>
    public const int Ellipsis = 0x2026;

    /// <summary>Whether a code point is a Thai vowel or tone mark drawn above or below the letter before it, taking no width.</summary>
    public static bool IsThaiMark(int cp) => cp == 0x0E31 || (cp >= 0x0E34 && cp <= 0x0E3A) || (cp >= 0x0E47 && cp <= 0x0E4E);

    private static int[] Build()
    {
        var list = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, Ellipsis, 0x20AC, 0x2212 });
        for (int c = 0x0E01; c <= 0x0E5B; c++) list.Add(c);
        return list.ToArray();
    }
}
