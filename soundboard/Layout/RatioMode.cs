namespace Soundboard.Layout;

/// <summary>How a cell's other side is found once the filled side is known.</summary>
public enum RatioMode
{
    /// <summary>Keep the cell's current other side.</summary>
    Free = 0,
    /// <summary>The filled side times the ratio.</summary>
    Fixed = 1,
}
