using Platform.Objects;
using Platform.UI;

namespace Services.Localization;

/// <summary>Adds a label that shows one of two texts, Thai or English, chosen on its first frame.</summary>
public static class LocalizedText
{
    /// <summary>Adds a label filling <paramref name="o"/> with its English text until its first frame picks the language.</summary>
    public static Label AddLocalizedText(this GameObject o, string eng, string thai, float size, Color color, bool bold = false)
    {
        var label = o.AddText(eng, size, color, bold);
        var texts = o.AddComponent<NButtonLocalization>();
        texts.eng = eng;
        texts.thai = thai;
        return label;
    }
}
