using Platform.Objects;

namespace Platform.UI;

/// <summary>Something drawn on the canvas: a colour and whether it catches the pointer.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>The tint or fill colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A multiplier the controls use for press and disabled states, kept apart from the colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer hits this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;
}
