using Platform.Logging;

namespace Platform.Text;

/// <summary>The regular and bold faces the UI draws with.</summary>
public sealed class FontSet : IDisposable
{
    private FontSet(FontFace regular, FontFace bold)
    {
        Regular = regular;
        Bold = bold;
    }

    /// <summary>The regular face.</summary>
    public FontFace Regular { get; }

    /// <summary>The bold face (the regular one when no bold file exists).</summary>
    public FontFace Bold { get; }

    /// <summary>The face for a weight.</summary>
    public FontFace Face(bool bold) => bold ? Bold : Regular;

    /// <summary>Width of a line of text at a size, in the size's units.</summary>
    public float Measure(string text, float size, bool bold) => Face(bold).Measure(text, size);

    /// <summary>The ellipsis a face can draw: the single glyph when it has one, else three dots.</summary>
    public string Ellipsis(bool bold) => Face(bold).Has(GlyphSet.Ellipsis) ? "\u2026" : "...";

    /// <summary>Finds and loads the faces; needs an open window, since atlases are textures.</summary>
    public static FontSet Load(Log log, FontLocator? locator = null) => Load(log, (locator ?? new FontLocator(log)).Locate());

    /// <summary>Loads the faces of files already located; needs an open window, since atlases are textures.</summary>
    public static FontSet Load(Log log, FontFiles files)
    {
        var regular = new FontFace(files.Regular);
        if (regular.IsBuiltIn && files.Regular != null) log.Warning($"Font {files.Regular} failed to load; using raylib's built-in font.");
        var bold = files.Bold == null || files.Bold == files.Regular ? regular : new FontFace(files.Bold);
        if (bold.IsBuiltIn && !regular.IsBuiltIn)
        {
            log.Warning($"Font {files.Bold} failed to load; bold text uses the regular face.");
            bold.Dispose();
            bold = regular;
        }
        return new FontSet(regular, bold);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Regular.Dispose();
        if (Bold != Regular) Bold.Dispose();
    }
}
