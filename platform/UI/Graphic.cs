using Platform.Objects;

namespace Platform.UI;

/// <summary>Something drawn on the canvas: a colour and whether it catches the pointer.</summary>
public abstract class Graphic : Behaviour
{
    private Color color = Color.White;
    private Color tint = Color.White;

    /// <summary>The tint or fill colour.</summary>
    public Color Color { get => color; set => Set(ref color, value); }

    /// <summary>A multiplier the controls use for press and disabled states, kept apart from the colour.</summary>
    public Color Tint { get => tint; set => Set(ref tint, value); }

    /// <summary>Whether the pointer hits this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Counts changes to how the graphic looks, so a host can tell a frame that changed nothing from one that did.</summary>
    public int Revision { get; private set; }

    /// <summary>Stores a look-changing value, counting a revision when it differs.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Revision++;
    }
}
