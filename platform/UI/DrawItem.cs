namespace Platform.UI;

/// <summary>One graphic to draw: where, clipped to what, and how opaque.</summary>
public readonly record struct DrawItem(Graphic Graphic, RectF Rect, RectF Clip, float Alpha, bool Raycastable);
