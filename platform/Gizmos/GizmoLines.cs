using System.Numerics;
using Platform.UI;

namespace Platform.Gizmos;

/// <summary>Outline lines for editor views; without a view to receive them (the running app) lines are dropped.</summary>
public static class GizmoLines
{
    /// <summary>The colour given to lines drawn from now on.</summary>
    public static ColorF Color { get; set; } = new(1, 1, 1, 1);

    /// <summary>The editor view that receives lines, or null when there is none.</summary>
    public static Action<GizmoLine>? Sink { get; set; }

    /// <summary>Draws a line from <paramref name="from"/> to <paramref name="to"/> in <see cref="Color"/>.</summary>
    public static void DrawLine(Vector3 from, Vector3 to) => Sink?.Invoke(new GizmoLine(from, to, Color));
}
