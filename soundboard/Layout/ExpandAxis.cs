namespace Soundboard.Layout;

/// <summary>Which direction of a grid its cells are sized to fill.</summary>
public enum ExpandAxis
{
    /// <summary>Fill the width: the count is columns.</summary>
    X = 0,
    /// <summary>Fill the height: the count is rows.</summary>
    Y = 1,
    /// <summary>Both, the width first.</summary>
    XY = 2,
}
