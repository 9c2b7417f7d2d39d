using Platform.UI;

namespace Platform.Particles;

/// <summary>How a particle value's colour is chosen.</summary>
public enum MinMaxGradientMode
{
    /// <summary>One colour.</summary>
    Color,
    /// <summary>A colour along one gradient.</summary>
    Gradient,
    /// <summary>A colour between two colours.</summary>
    TwoColors,
    /// <summary>A colour between two gradients.</summary>
    TwoGradients,
}

/// <summary>A colour setting: a constant, a gradient, or a range of either.</summary>
public sealed record MinMaxGradient
{
    /// <summary>One constant colour.</summary>
    public MinMaxGradient(Color color) { Mode = MinMaxGradientMode.Color; ColorMax = color; ColorMin = color; }

    /// <summary>A random colour between two.</summary>
    public MinMaxGradient(Color min, Color max) { Mode = MinMaxGradientMode.TwoColors; ColorMin = min; ColorMax = max; }

    /// <summary>A colour along one gradient.</summary>
    public MinMaxGradient(Gradient gradient) { Mode = MinMaxGradientMode.Gradient; GradientMax = gradient; }

    /// <summary>A colour between two gradients.</summary>
    public MinMaxGradient(Gradient min, Gradient max) { Mode = MinMaxGradientMode.TwoGradients; GradientMin = min; GradientMax = max; }

    /// <summary>Which kind of setting this is.</summary>
    public MinMaxGradientMode Mode { get; }

    /// <summary>The constant colour, or the upper end of a colour range.</summary>
    public Color ColorMax { get; }

    /// <summary>The lower end of a colour range; the constant colour again for one colour.</summary>
    public Color ColorMin { get; }

    /// <summary>The gradient, or the upper end of a gradient range.</summary>
    public Gradient? GradientMax { get; }

    /// <summary>The lower end of a gradient range.</summary>
    public Gradient? GradientMin { get; }

    /// <summary>A constant colour setting.</summary>
    public static implicit operator MinMaxGradient(Color color) => new(color);
}
