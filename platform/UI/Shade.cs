namespace Platform.UI;

/// <summary>A shadow under a card: its colour, and where its edges sit against the card's, as <see cref="RectTransform.Stretch"/> takes them (negative reaches out).</summary>
public readonly record struct Shade(Color Color, float Left, float Top, float Right, float Bottom);
