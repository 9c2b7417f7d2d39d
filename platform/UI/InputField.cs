using System.Globalization;
using System.Numerics;
using Platform.Input;
using Platform.Objects;
using Platform.Text;

namespace Platform.UI;

/// <summary>
/// A text field: a click puts the typing into it, Backspace takes the last character back, a press elsewhere ends the
/// editing. In a scroll view the text wraps at the view's width and scrolls to keep the caret's line in sight.
/// </summary>
public sealed class InputField : Behaviour, IPointerClickHandler
{
    /// <summary>The caret's width in canvas units.</summary>
    public const float CaretWidth = 2;

    private (string Text, RectF Box, bool Focused)? arranged;

    /// <summary>The label that shows the text.</summary>
    public Label? textComponent;

    /// <summary>Shown instead of the text while there is none.</summary>
    public GameObject? placeholder;

    /// <summary>Marks the insertion point, after the last character, while the field takes the typing; a sibling of the label.</summary>
    public GameObject? caret;

    /// <summary>The scroll view whose content holds the label, or null; its content is made as tall as the wrapped text.</summary>
    public ScrollRect? textViewport;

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
    protected internal override void LateUpdate() => Arrange();

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsFocused = false;
        Refresh();
    }

    private void Refresh()
    {
        placeholder?.SetActive(Text.Length == 0 && !IsFocused);
        if (textComponent != null) textComponent.Text = Text;
        caret?.SetActive(IsFocused);
    }

    /// <summary>Sizes the scroll view's content to the wrapped text, scrolls to its last line and puts the caret after the last character.</summary>
    private void Arrange()
    {
        if (textComponent is not { } label) return;
        // The label's box from the last layout pass; the text wraps at its width the same way when it is drawn.
        var box = label.GameObject.Rect.LocalRect;
        if (arranged == (Text, box, IsFocused)) return;
        arranged = (Text, box, IsFocused);
        float width = box.Width;

        float size = label.FontSize, lineHeight = size * TextLayout.LineSpacing;
        float Measure(string s) => Engine.Ui.MeasureText(s, size, label.Bold);
        var lines = TextLayout.Lines(Text, width, label.Wrap, Measure);
        if (textViewport is { Content: { } content })
        {
            content.Rect.SizeDelta = content.Rect.SizeDelta with { Y = lines.Count * lineHeight };
            // The caret is always after the last character, so its line is the last.
            textViewport.VerticalNormalizedPosition = 0;
        }
        if (caret == null) return;
        // Where the label draws its last line, as the label's own alignment places it.
        float end = Measure(lines[^1]), block = lines.Count * lineHeight;
        float x = label.Align switch { TextAlign.Start => end, TextAlign.End => width, _ => (width + end) / 2 };
        float top = label.VerticalAlign switch { TextAlign.Start => 0, TextAlign.End => box.Height - block, _ => (box.Height - block) / 2 };
        var at = new Vector2(box.X + Math.Clamp(x, 0, Math.Max(0, width - CaretWidth)), box.Y + top + block - lineHeight + (lineHeight - size) / 2);
        caret.Rect.Place(Vector2.Zero, Vector2.Zero, at, new(CaretWidth, size));
    }
}
