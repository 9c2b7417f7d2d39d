using System.Numerics;
using Platform.Gizmos;
using Platform.Objects;
using Platform.UI;

namespace Framework.Gizmos;

/// <summary>Holds what editor views need to outline interface rectangles: a frame colour and the canvas's scale.</summary>
/// <remarks>Outline lines reach only an editor view; the running app draws none and calls neither operation.</remarks>
public class QzUIGizmo : Behaviour
{
    /// <summary>The outline colour, set in the editor.</summary>
    public ColorF frameColor = new(0f, 1f, 0.2f, 1f);

    /// <summary>The canvas whose scale factor is copied; found in the loaded scenes when not set.</summary>
    public Canvas? canvas;

    /// <summary>The canvas's scale factor as last copied; not stored with the object.</summary>
    [NonSerialized]
    protected float canvasScale = 1f;

    private bool reportedNoCanvas;

    /// <summary>Draws the outline of the rectangle centred on <paramref name="centre"/>, in the gizmo colour currently set.</summary>
    protected void DrawRect(Vector3 centre, float width, float height)
    {
        foreach (var (from, to) in RectOutline.Edges(centre, width, height))
            GizmoLines.DrawLine(from, to);
    }

    /// <summary>Copies the canvas's scale factor, first finding an active canvas when none is set; with no canvas anywhere the scale stays as it was (logged once).</summary>
    protected void RefreshScale()
    {
        if (!Alive(canvas)) canvas = Engine.FindObjectOfType<Canvas>();
        if (canvas == null)
        {
            // Refreshed with every editor redraw; one line says it.
            if (!reportedNoCanvas) Engine.Log.Warning($"{GameObject.Name}: no canvas to read the scale factor of; the scale stays {canvasScale}.");
            reportedNoCanvas = true;
            return;
        }
        reportedNoCanvas = false;
        // The canvas's scale factor is the scale its rectangle applies to the whole interface tree.
        canvasScale = canvas.GameObject.Rect.Scale.X;
    }
}
