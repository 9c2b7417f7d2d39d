using System.Numerics;
using Platform.UI;

namespace Services.Layout;

/// <summary>Sets a rectangle's anchors and pivot from named presets.</summary>
/// <remarks>
/// Preset points and offsets are written y-up (bottom edge 0, top edge 1, positive y moves up), the way layouts are usually drawn;
/// the canvas counts y downward, so each y is turned over on the way in.
/// </remarks>
public static class LayoutPresets
{
    /// <summary>Moves <paramref name="rect"/> to the offsets (x, y) and anchors it by <paramref name="preset"/>; an unknown preset sets no anchors.</summary>
    public static void SetAnchor(RectTransform rect, AnchorPreset preset, int offsetX = 0, int offsetY = 0)
    {
        rect.AnchoredPosition = new Vector2(offsetX, -offsetY);
        if (AnchorsOf(preset) is not { } anchors) return;
        rect.AnchorMin = new Vector2(anchors.Min.X, 1 - anchors.Max.Y);
        rect.AnchorMax = new Vector2(anchors.Max.X, 1 - anchors.Min.Y);
    }

    /// <summary>Sets the pivot of <paramref name="rect"/> by <paramref name="preset"/>; an unknown preset leaves it.</summary>
    public static void SetPivot(RectTransform rect, PivotPreset preset)
    {
        if (PivotOf(preset) is not { } p) return;
        rect.Pivot = new Vector2(p.X, 1 - p.Y);
    }

    // y-up anchor minimum and maximum, or null when the preset sets none.
    private static (Vector2 Min, Vector2 Max)? AnchorsOf(AnchorPreset preset) => preset switch
    {
        AnchorPreset.TopLeft => (new(0, 1), new(0, 1)),
        AnchorPreset.TopCenter => (new(0.5f, 1), new(0.5f, 1)),
        AnchorPreset.TopRight => (new(1, 1), new(1, 1)),
        AnchorPreset.MiddleLeft => (new(0, 0.5f), new(0, 0.5f)),
        AnchorPreset.MiddleCenter => (new(0.5f, 0.5f), new(0.5f, 0.5f)),
        AnchorPreset.MiddleRight => (new(1, 0.5f), new(1, 0.5f)),
        AnchorPreset.BottomLeft => (new(0, 0), new(0, 0)),
        AnchorPreset.BottonCenter => (new(0.5f, 0), new(0.5f, 0)),
        AnchorPreset.BottomRight => (new(1, 0), new(1, 0)),
        // BottomStretch only moves the rectangle; its anchors stay as they were.
        AnchorPreset.BottomStretch => null,
        AnchorPreset.VertStretchLeft => (new(0, 0), new(0, 1)),
        AnchorPreset.VertStretchRight => (new(1, 0), new(1, 1)),
        AnchorPreset.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
        AnchorPreset.HorStretchTop => (new(0, 1), new(1, 1)),
        AnchorPreset.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
        AnchorPreset.HorStretchBottom => (new(0, 0), new(1, 0)),
        AnchorPreset.StretchAll => (new(0, 0), new(1, 1)),
        _ => null,
    };

    private static Vector2? PivotOf(PivotPreset preset) => preset switch
    {
        PivotPreset.TopLeft => new(0, 1),
        PivotPreset.TopCenter => new(0.5f, 1),
        PivotPreset.TopRight => new(1, 1),
        PivotPreset.MiddleLeft => new(0, 0.5f),
        PivotPreset.MiddleCenter => new(0.5f, 0.5f),
        PivotPreset.MiddleRight => new(1, 0.5f),
        PivotPreset.BottomLeft => new(0, 0),
        PivotPreset.BottomCenter => new(0.5f, 0),
        PivotPreset.BottomRight => new(1, 0),
        _ => null,
    };
}
