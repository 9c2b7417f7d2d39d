using System.Numerics;
using Raylib_cs;

namespace Platform.Text;

/// <summary>One face rasterised at one pixel size: the glyph atlas, per-glyph advances and drawing of single glyphs.</summary>
public sealed unsafe class FontAtlas : IDisposable
{
    private readonly bool owned;

    private FontAtlas(Font font, bool owned)
    {
        Font = font;
        this.owned = owned;
        Metrics = GlyphMetrics.Of(font, builtIn: !owned);
    }

    /// <summary>The advances and widths of the atlas's glyphs.</summary>
    public GlyphMetrics Metrics { get; }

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
                // Drawing reads the atlas alone; each glyph's own bitmap would stay in memory unused.
                for (int i = 0; i < font.GlyphCount; i++)
                {
                    Raylib.UnloadImage(font.Glyphs[i].Image);
                    font.Glyphs[i].Image = default;
                }
                return new FontAtlas(font, owned: true);
            }
        }
        return new FontAtlas(Raylib.GetFontDefault(), owned: false);
    }

    /// <summary>Whether the face has its own glyph for a code point.</summary>
    public bool Has(int codepoint) => Metrics.Has(codepoint);

    /// <summary>How far the pen moves after a code point, in this atlas's pixels; zero for Thai marks the face has.</summary>
    public float Advance(int codepoint) => Metrics.Advance(codepoint);

    /// <summary>Draws one glyph with the pen at <paramref name="position"/> (top of the line, window pixels).</summary>
    public void Draw(int codepoint, Vector2 position, float pixelSize, Raylib_cs.Color color)
    {
        if (codepoint == ' ' || codepoint == 0xA0) return;
        Raylib.DrawTextCodepoint(Font, Has(codepoint) ? codepoint : '?', position, pixelSize, color);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (owned) Raylib.UnloadFont(Font);
    }
}
