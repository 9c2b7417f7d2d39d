using Raylib_cs;

namespace Platform.Text;

/// <summary>A face's pen advances and glyph widths at one pixel size: all that measuring needs, kept apart from any atlas.</summary>
public sealed unsafe class GlyphMetrics
{
    private readonly Dictionary<int, (int Advance, int Width)> glyphs = new();
    private readonly (int Advance, int Width) fallback;
    private readonly bool builtIn;

    private GlyphMetrics(int pixelSize, bool builtIn, IEnumerable<(int Codepoint, int Advance, int Width)> source)
    {
        PixelSize = pixelSize;
        this.builtIn = builtIn;
        foreach (var (cp, advance, width) in source) glyphs.TryAdd(cp, (advance, width));
        fallback = glyphs.TryGetValue('?', out var q) ? q : glyphs.Values.FirstOrDefault();
    }

    /// <summary>The pixel size the metrics are in.</summary>
    public int PixelSize { get; }

    /// <summary>The metrics of a loaded raylib font.</summary>
    public static GlyphMetrics Of(Font font, bool builtIn)
    {
        var list = new List<(int, int, int)>(font.GlyphCount);
        for (int i = 0; i < font.GlyphCount; i++) list.Add((font.Glyphs[i].Value, font.Glyphs[i].AdvanceX, (int)font.Recs[i].Width));
        return new GlyphMetrics(font.BaseSize, builtIn, list);
    }

    /// <summary>
    /// The metrics of the glyph set read from a font file, or null when it cannot be read. Rasterises the glyphs to
    /// learn their widths, as an atlas would, but keeps no texture: measuring needs no pixels.
    /// </summary>
    public static GlyphMetrics? Load(string path, int pixelSize)
    {
        byte[] file;
        try { file = File.ReadAllBytes(path); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        var codepoints = GlyphSet.Codepoints.ToArray();
        GlyphInfo* read;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            read = Raylib.LoadFontData(data, file.Length, pixelSize, cps, codepoints.Length, FontType.Default);
        if (read == null) return null;
        var list = new List<(int, int, int)>(codepoints.Length);
        for (int i = 0; i < codepoints.Length; i++) list.Add((read[i].Value, read[i].AdvanceX, read[i].Image.Width));
        Raylib.UnloadFontData(read, codepoints.Length);
        return list.Count > 0 ? new GlyphMetrics(pixelSize, builtIn: false, list) : null;
    }

    /// <summary>Whether the face has its own glyph for a code point (raylib keeps empty entries for glyphs the file lacks).</summary>
    public bool Has(int codepoint) => glyphs.TryGetValue(codepoint, out var g) && (g.Advance > 0 || g.Width > 0);

    /// <summary>How far the pen moves after a code point, in these metrics' pixels; zero for Thai marks the face has.</summary>
    public float Advance(int codepoint)
    {
        // A mark the face lacks is drawn as '?', which needs its own room.
        if (GlyphSet.IsThaiMark(codepoint) && Has(codepoint)) return 0;
        var g = Has(codepoint) ? glyphs[codepoint] : fallback;
        return g.Advance != 0 ? g.Advance : g.Width + (builtIn ? 1 : 0);
    }
}
