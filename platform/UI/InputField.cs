using System.Globalization;
using Platform.Input;
using Platform.Objects;

namespace Platform.UI;

/// <summary>A text field: a click puts the typing into it, Backspace takes the last character back, a press elsewhere ends the editing.</summary>
public sealed class InputField : Behaviour, IPointerClickHandler
{
    /// <summary>Shown after the text while the field takes the typing.</summary>
    public const string Caret = "|";

    /// <summary>The label that shows the text.</summary>
    public Label? textComponent;

    /// <summary>Shown instead of the text while there is none.</summary>
    public GameObject? placeholder;

    /// <summary>The most characters the field holds.</summary>
    public int characterLimit = 500;

    /// <summary>The text typed so far.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Whether typing goes into this field now.</summary>
    public bool IsFocused { get; private set; }

    /// <inheritdoc />
    public void OnPointerClick()
    {
        IsFocused = true;
        Refresh();
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (!IsFocused) return;
        var input = Engine.Input;
        if (input.PointerPressed && !GameObject.Rect.WorldRect.Contains(input.PointerPosition))
        {
            IsFocused = false;
            Refresh();
            return;
        }

        string before = Text;
        if (input.GetKeyDown(Key.Backspace) && Text.Length > 0)
        {
            // Whole text elements, so a Thai vowel or an emoji never leaves half of itself behind.
            var starts = StringInfo.ParseCombiningCharacters(Text);
            Text = Text[..starts[^1]];
        }
        foreach (char c in input.TypedText)
        {
            if (char.IsControl(c) || Text.Length >= characterLimit) continue;
            Text += c;
        }
        if (Text != before) Refresh();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsFocused = false;
        Refresh();
    }

    private void Refresh()
    {
        placeholder?.SetActive(Text.Length == 0 && !IsFocused);
        if (textComponent != null) textComponent.Text = IsFocused ? Text + Caret : Text;
    }
}
