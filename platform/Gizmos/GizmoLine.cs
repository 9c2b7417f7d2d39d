using System.Numerics;
using Platform.UI;

namespace Platform.Gizmos;

/// <summary>One outline line of an editor view, in the colour that was current when it was drawn.</summary>
public readonly record struct GizmoLine(Vector3 From, Vector3 To, ColorF Color);
