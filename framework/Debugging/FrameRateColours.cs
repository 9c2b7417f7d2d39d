using Platform.UI;

namespace Framework.Debugging;

/// <summary>The colour of a frame rate by how healthy it is: red below 10, yellow below 30, green from 30.</summary>
public static class FrameRateColours
{
    /// <summary>Below 10 frames a second.</summary>
    public static readonly Color Red = new(255, 0, 0);

    /// <summary>From 10 to below 30 frames a second.</summary>
    public static readonly Color Yellow = new(255, 235, 4);

    /// <summary>30 frames a second and more.</summary>
    public static readonly Color Green = new(0, 255, 0);

    /// <summary>The colour for a mean rate.</summary>
    public static Color For(float fps) => fps < 10 ? Red : fps < 30 ? Yellow : Green;
}
