namespace Platform.UI;

/// <summary>One direction of a rectangle.</summary>
public enum RectAxis
{
    /// <summary>Left to right: widths.</summary>
    Horizontal = 0,
    /// <summary>Top to bottom: heights.</summary>
    Vertical = 1,
}
