using System.Numerics;

namespace Platform.Text;

/// <summary>One face across several rasterised sizes: metrics come from one reference size so layout never depends on the window size; drawing picks the nearest sharp atlas.</summary>
public sealed class FontFace : IDisposable
{
    /// <summary>The pixel size whose metrics all measuring uses.</summary>
    public const int ReferenceSize = 64;

    private static readonly int[] tiers = { 16, 24, 32, 48, 64, 96, 128, 192 };

    private readonly string? path;
    private readonly Dictionary<int, FontAtlas> atlases = new();
    private readonly GlyphMetrics reference;
    private readonly FontAtlas? builtIn;

    /// <summary>Reads the reference metrics of a font file; null or a failing file gives raylib's built-in font.</summary>
    public FontFace(string? path)
    {
        // Atlases are made only at the sizes text is drawn at; the reference size may never be one.
        var metrics = path != null && File.Exists(path) ? GlyphMetrics.Load(path, ReferenceSize) : null;
        if (metrics == null)
        {
            builtIn = FontAtlas.Load(null, ReferenceSize);
            metrics = builtIn.Metrics;
            path = null;
        }
        this.path = path;
        reference = metrics;
    }

    /// <summary>Whether the face fell back to raylib's built-in font.</summary>
    public bool IsBuiltIn => builtIn != null;

    /// <summary>Whether the face has a glyph for a code point.</summary>
    public bool Has(int codepoint) => reference.Has(codepoint);

    /// <summary>The pen advance of a code point at a type size, in the same units as the size.</summary>
    public float Advance(int codepoint, float size) => reference.Advance(codepoint) * size / reference.PixelSize;

    /// <summary>The width of one line of text at a type size, in the same units as the size.</summary>
    public float Measure(string text, float size)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes()) width += reference.Advance(rune.Value);
        return width * size / reference.PixelSize;
    }

    /// <summary>Draws one line with its top-left at <paramref name="origin"/>; the pen advances by the reference metrics so it matches <see cref="Measure"/>.</summary>
    public void DrawLine(string text, Vector2 origin, float size, float pixelsPerUnit, Raylib_cs.Color color)
    {
        float pixelSize = size * pixelsPerUnit;
        var atlas = AtlasFor(pixelSize);
        float y = MathF.Round(origin.Y);
        float pen = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            atlas.Draw(cp, new Vector2(MathF.Round(origin.X + pen * pixelsPerUnit), y), pixelSize, color);
            pen += Advance(cp, size);
        }
    }

    private FontAtlas AtlasFor(float pixelSize)
    {
        if (path == null) return builtIn!;
        int tier = tiers.FirstOrDefault(t => t >= pixelSize, tiers[^1]);
        if (!atlases.TryGetValue(tier, out var atlas))
        {
            atlas = FontAtlas.Load(path, tier);
            atlases[tier] = atlas;
        }
        return atlas;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var a in atlases.Values) a.Dispose();
        atlases.Clear();
    }
}
