using Desktop.Locale;
using Platform.Objects;
using Platform.UI;

namespace Services.Localization;

/// <summary>Gives the label on its own object one of two texts, Thai or English, once, on its first frame.</summary>
public sealed class NButtonLocalization : Behaviour
{
    /// <summary>The text shown when the language is Thai.</summary>
    public string thai = "";

    /// <summary>The text shown otherwise.</summary>
    public string eng = "";

    /// <summary>Puts <see cref="thai"/> or <see cref="eng"/> on the label of this object.</summary>
    public void SetText()
    {
        var label = GetComponent<Label>()
            ?? throw new InvalidOperationException($"\"{GameObject}\" has a localized text but no label.");
        label.Text = NLocalization.CheckLanguage() == SystemLanguage.Thai ? thai : eng;
    }

    /// <inheritdoc />
    protected override void Start() => SetText();
}
