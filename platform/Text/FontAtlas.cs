using System.Numerics;
using Raylib_cs;

namespace Platform.Text;

/// <summary>One face rasterised at one pixel size: the glyph atlas, per-glyph advances and drawing of single glyphs.</summary>
public sealed unsafe class FontAtlas : IDisposable
{
    private readonly Dictionary<int, int> indexOf = new();
    private readonly bool owned;
    private readonly int fallbackIndex;

    private FontAtlas(Font font, bool owned)
    {
        Font = font;
        this.owned = owned;
        for (int i = 0; i < font.GlyphCount; i++) indexOf[font.Glyphs[i].Value] = i;
        fallbackIndex = indexOf.TryGetValue('?', out int q) ? q : 0;
    }

    /// <summary>The raylib font.</summary>
    public Font Font { get; }

    /// <summary>The size the glyphs were rasterised at, in pixels.</summary>
    public int PixelSize => Font.BaseSize;

    /// <summary>Whether this is raylib's built-in font.</summary>
    public bool IsBuiltIn => !owned;

    /// <summary>Rasterises the glyph set from a file, or gives raylib's built-in font when the file is missing or fails to load.</summary>
    public static FontAtlas Load(string? path, int pixelSize)
    {
        if (path != null && File.Exists(path))
        {
            var codepoints = GlyphSet.Codepoints.ToArray();
            var font = Raylib.LoadFontEx(path, pixelSize, codepoints, codepoints.Length);
            var builtIn = Raylib.GetFontDefault();
            if (font.Texture.Id != 0 && font.Texture.Id != builtIn.Texture.Id && font.GlyphCount > 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new FontAtlas(font, owned: true);
            }
        }
        return new FontAtlas(Raylib.GetFontDefault(), owned: false);
    }

    /// <summary>Whether the face has its own glyph for a code point (raylib keeps empty entries for glyphs the file lacks).</summary>
    public bool Has(int codepoint) =>
        indexOf.TryGetValue(codepoint, out int i) && (Font.Glyphs[i].AdvanceX > 0 || Font.Recs[i].Width > 0);

    /// <summary>How far the pen moves after a code point, in this atlas's pixels; zero for Thai marks the face has.</summary>
    public float Advance(int codepoint)
    {
        // A mark the face lacks is drawn as '?', which needs its own room.
        if (GlyphSet.IsThaiMark(codepoint) && Has(codepoint)) return 0;
        int i = Index(codepoint);
        int advance = Font.Glyphs[i].AdvanceX;
        return advance != 0 ? advance : Font.Recs[i].Width + (owned ? 0 : 1);
    }

    /// <summary>Draws one glyph with the pen at <paramref name="position"/> (top of the line, window pixels).</summary>
    public void Draw(int codepoint, Vector2 position, float pixelSize, Raylib_cs.Color color)
    {
        if (codepoint == ' ' || codepoint == 0xA0) return;
        Raylib.DrawTextCodepoint(Font, Has(codepoint) ? codepoint : '?', position, pixelSize, color);
    }

    private int Index(int codepoint) => Has(codepoint) ? indexOf[codepoint] : fallbackIndex;

    /// <inheritdoc />
    public void Dispose()
    {
        if (owned) Raylib.UnloadFont(Font);
    }
}
