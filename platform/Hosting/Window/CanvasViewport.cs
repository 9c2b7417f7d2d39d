using System.Numerics;
using Platform.UI;

namespace Platform.Hosting.Window;

/// <summary>Where the canvas sits in the window: scaled uniformly to fit, centred, with bars on the spare sides.</summary>
public readonly record struct CanvasViewport(float Scale, Vector2 Offset, Vector2 CanvasSize)
{
    /// <summary>Fits a canvas into a window of the given pixel size.</summary>
    public static CanvasViewport Fit(Vector2 canvasSize, Vector2 windowSize)
    {
        float scale = Math.Max(1e-3f, Math.Min(windowSize.X / canvasSize.X, windowSize.Y / canvasSize.Y));
        var offset = (windowSize - canvasSize * scale) / 2;
        return new CanvasViewport(scale, new Vector2(MathF.Round(offset.X), MathF.Round(offset.Y)), canvasSize);
    }

    /// <summary>The canvas's own rectangle in window pixels.</summary>
    public RectF Bounds => ToWindow(new RectF(0, 0, CanvasSize.X, CanvasSize.Y));

    /// <summary>A canvas rectangle in window pixels.</summary>
    public RectF ToWindow(RectF r) => new(Offset.X + r.X * Scale, Offset.Y + r.Y * Scale, r.Width * Scale, r.Height * Scale);

    /// <summary>A canvas point in window pixels.</summary>
    public Vector2 ToWindow(Vector2 p) => Offset + p * Scale;

    /// <summary>A window point in canvas units.</summary>
    public Vector2 ToCanvas(Vector2 p) => (p - Offset) / Scale;
}
