namespace Platform.UI;

/// <summary>A picture or a plain rounded rectangle, optionally filled part way.</summary>
public sealed class Image : Graphic
{
    private Sprite? sprite;
    private float cornerRadius;
    private bool preserveAspect;
    private bool filled;
    private float fillAmount = 1f;
    private float outlineWidth;
    private Color outlineColor = Color.Clear;

    /// <summary>The picture; null draws a plain rectangle in <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite { get => sprite; set => Set(ref sprite, value); }

    /// <summary>Corner radius in canvas units; half the shorter side gives a circle or pill.</summary>
    public float CornerRadius { get => cornerRadius; set => Set(ref cornerRadius, value); }

    /// <summary>Whether the picture keeps its aspect ratio inside the rectangle.</summary>
    public bool PreserveAspect { get => preserveAspect; set => Set(ref preserveAspect, value); }

    /// <summary>Whether only part of the image is drawn, per <see cref="FillAmount"/>.</summary>
    public bool Filled { get => filled; set => Set(ref filled, value); }

    /// <summary>How much of the image is drawn from the left, 0 to 1, when <see cref="Filled"/>.</summary>
    /// <remarks>Not counted as a revision: the draw list compares the filled extent itself, in steps a pixel can show.</remarks>
    public float FillAmount { get => fillAmount; set => fillAmount = value; }

    /// <summary>An outline width in canvas units (0 for none).</summary>
    public float OutlineWidth { get => outlineWidth; set => Set(ref outlineWidth, value); }

    /// <summary>The outline's colour.</summary>
    public Color OutlineColor { get => outlineColor; set => Set(ref outlineColor, value); }
}
