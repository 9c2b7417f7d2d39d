namespace Platform.UI;

/// <summary>A picture or a plain rounded rectangle, optionally filled part way.</summary>
public sealed class Image : Graphic
{
    /// <summary>The picture; null draws a plain rectangle in <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Corner radius in canvas units; half the shorter side gives a circle or pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Whether the picture keeps its aspect ratio inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Whether only part of the image is drawn, per <see cref="FillAmount"/>.</summary>
    public bool Filled { get; set; }

    /// <summary>How much of the image is drawn from the left, 0 to 1, when <see cref="Filled"/>.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>An outline width in canvas units (0 for none).</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The outline's colour.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;
}
