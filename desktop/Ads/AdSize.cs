namespace Desktop.Ads;

/// <summary>A banner's size in density-independent pixels.</summary>
/// <param name="Width">The width, or <see cref="FullWidth"/>.</param>
/// <param name="Height">The height.</param>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The marker asking for the full width of the screen instead of a measured one.</summary>
    public const int FullWidth = -1;
}
