/*
 * Checks the rectangle outline a UI gizmo draws and how it picks the canvas whose scale it copies.
 * Drawn lines go to the static GizmoLines.Sink, which the constructor points at a list and Dispose
 * clears, so tests read the list instead of a screen. The probe subclass opens the inherited
 * drawing and scale members to the tests. Canvas tests build objects in the live engine, call
 * Refresh, then read the canvas and scale.
 */
using System.Numerics;
using Platform.Gizmos;
using Framework.Gizmos;
using Platform.Objects;
using Platform.UI;

namespace Framework.Tests.Gizmos;

public sealed class QzUIGizmoTest : HostFixture
{
    private readonly List<GizmoLine> lines = new();

    public QzUIGizmoTest() => GizmoLines.Sink = lines.Add;

    protected override void Dispose(bool disposing)
    {
        // Sink and colour are static and would otherwise leak into later tests: the sink would
        // keep filling this test's list, and a changed colour would tint their lines.
        GizmoLines.Sink = null;
        GizmoLines.Color = new ColorF(1, 1, 1, 1);
        base.Dispose(disposing);
    }

    private sealed class OutlineProbe : QzUIGizmo
    {
        public float Scale => canvasScale;
        public void Draw(Vector3 centre, float width, float height) => DrawRect(centre, width, height);
        public void Refresh() => RefreshScale();
    }

    private static OutlineProbe NewGizmo() => new GameObject("Outlined").AddComponent<OutlineProbe>();

    [Fact]
    public void StartsGreenWithUnitScaleAndNoCanvas()
    {
        var gizmo = NewGizmo();

        Assert.Equal(new ColorF(0f, 1f, 0.2f, 1f), gizmo.frameColor);
        Assert.Equal(1f, gizmo.Scale);
        Assert.Null(gizmo.canvas);
    }

    [Fact]
    public void DrawsBottomTopLeftRightAtTheCentresDepth()
    {
        NewGizmo().Draw(new Vector3(0, 0, 5), 2, 4);

        // Half of 2 by 4 is 1 by 2, so corners lie at x = -1 and 1, y = -2 and 2. The comparison
        // is ordered, so both the order of the edges and the direction of each line matter.
        Assert.Equal(new[]
        {
            (new Vector3(-1, -2, 5), new Vector3(1, -2, 5)),
            (new Vector3(-1, 2, 5), new Vector3(1, 2, 5)),
            (new Vector3(-1, -2, 5), new Vector3(-1, 2, 5)),
            (new Vector3(1, -2, 5), new Vector3(1, 2, 5)),
        }, lines.Select(l => (l.From, l.To)));
    }

    [Fact]
    public void NegativeWidthSwapsTheSidesButKeepsTheOutline()
    {
        var edges = RectOutline.Edges(new Vector3(0, 0, 5), -2, 4);

        // Half the width is -1, so the left side lands at 0 - (-1) = 1 and the right at -1. Edge 2
        // is still the one computed as left, though it now lies on the right.
        Assert.Equal((new Vector3(1, -2, 5), new Vector3(-1, -2, 5)), edges[0]);
        Assert.Equal((new Vector3(1, -2, 5), new Vector3(1, 2, 5)), edges[2]);
        Assert.Equal((new Vector3(-1, -2, 5), new Vector3(-1, 2, 5)), edges[3]);
    }

    [Fact]
    public void LinesTakeTheCurrentGizmoColourNotTheFrameColour()
    {
        var red = new ColorF(1, 0, 0, 1);
        GizmoLines.Color = red;

        // The gizmo's own frameColor is still green here; DrawRect leaves it to the caller to set
        // the drawing colour.
        NewGizmo().Draw(Vector3.Zero, 1, 1);

        Assert.Equal(4, lines.Count);
        Assert.All(lines, l => Assert.Equal(red, l.Color));
    }

    [Fact]
    public void WithoutAnEditorViewNothingIsDrawn()
    {
        GizmoLines.Sink = null;

        NewGizmo().Draw(Vector3.Zero, 1, 1);

        Assert.Empty(lines);
    }

    [Fact]
    public void RefreshFindsTheActiveCanvasAndCopiesItsScale()
    {
        var canvasObject = new GameObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvasObject.Rect.Scale = new Vector2(2.5f, 2.5f);
        var gizmo = NewGizmo();

        gizmo.Refresh();

        Assert.Same(canvas, gizmo.canvas);
        Assert.Equal(2.5f, gizmo.Scale);
    }

    [Fact]
    public void RefreshKeepsTheCanvasSetInTheEditor()
    {
        // A second active canvas, made first, gives a search something wrong to find if the preset
        // canvas were ignored.
        new GameObject("Other").AddComponent<Canvas>();
        var chosenObject = new GameObject("Chosen");
        var chosen = chosenObject.AddComponent<Canvas>();
        chosenObject.Rect.Scale = new Vector2(0.5f, 0.5f);
        var gizmo = NewGizmo();
        gizmo.canvas = chosen;

        gizmo.Refresh();

        Assert.Same(chosen, gizmo.canvas);
        Assert.Equal(0.5f, gizmo.Scale);
    }

    [Fact]
    public void RefreshReplacesADestroyedCanvas()
    {
        var goneObject = new GameObject("Gone");
        var gizmo = NewGizmo();
        gizmo.canvas = goneObject.AddComponent<Canvas>();
        goneObject.Destroy();
        // The frame lets the destruction finish before the live canvas exists. The gizmo still
        // holds a non-null reference to the dead one, so a plain null test would not be enough to
        // replace it.
        Host.Step();
        var live = new GameObject("Live").AddComponent<Canvas>();

        gizmo.Refresh();

        Assert.Same(live, gizmo.canvas);
    }

    [Fact]
    public void RefreshWithoutAnyCanvasKeepsTheScaleAndSaysSoOnce()
    {
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.Rect.Scale = new Vector2(2f, 2f);
        var gizmo = NewGizmo();
        // Takes up the scale 2, which differs from the starting 1, so the later check can tell a
        // kept scale from a reset one.
        gizmo.Refresh();
        canvasObject.Destroy();
        Host.Step();

        gizmo.Refresh();
        // The repeated call must not log again; the check below accepts exactly one warning.
        gizmo.Refresh();

        Assert.Equal(2f, gizmo.Scale);
        Assert.Single(Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning && e.Message.Contains("no canvas"));
    }
}
