namespace Services.Layout;

/// <summary>Named anchor placements of a rectangle in its parent.</summary>
public enum AnchorPreset
{
    /// <summary>Anchored to the parent's top-left corner.</summary>
    TopLeft = 0,
    /// <summary>Anchored to the middle of the parent's top edge.</summary>
    TopCenter = 1,
    /// <summary>Anchored to the parent's top-right corner.</summary>
    TopRight = 2,
    /// <summary>Anchored to the middle of the parent's left edge.</summary>
    MiddleLeft = 3,
    /// <summary>Anchored to the parent's centre.</summary>
    MiddleCenter = 4,
    /// <summary>Anchored to the middle of the parent's right edge.</summary>
    MiddleRight = 5,
    /// <summary>Anchored to the parent's bottom-left corner.</summary>
    BottomLeft = 6,
    /// <summary>Anchored to the middle of the parent's bottom edge; the name keeps its fixed spelling.</summary>
    BottonCenter = 7,
    /// <summary>Anchored to the parent's bottom-right corner.</summary>
    BottomRight = 8,
    /// <summary>Moves the rectangle only; its anchors stay as they were.</summary>
    BottomStretch = 9,
    /// <summary>Stretched from bottom to top along the parent's left edge.</summary>
    VertStretchLeft = 10,
    /// <summary>Stretched from bottom to top along the parent's right edge.</summary>
    VertStretchRight = 11,
    /// <summary>Stretched from bottom to top along the parent's vertical centre line.</summary>
    VertStretchCenter = 12,
    /// <summary>Stretched from left to right along the parent's top edge.</summary>
    HorStretchTop = 13,
    /// <summary>Stretched from left to right along the parent's horizontal centre line.</summary>
    HorStretchMiddle = 14,
    /// <summary>Stretched from left to right along the parent's bottom edge.</summary>
    HorStretchBottom = 15,
    /// <summary>Stretched over the whole parent.</summary>
    StretchAll = 16,
}
