using System.Numerics;
using Platform.Objects;

namespace Platform.UI;

/// <summary>Resolves every rectangle top-down, runs grid layouts and scroll offsets, and lists what to draw in order.</summary>
public sealed class LayoutSystem
{
    private readonly Engine engine;
    private readonly List<DrawItem> items = new();
    private readonly DrawListChanges changes = new();

    internal LayoutSystem(Engine engine, Vector2 canvasSize)
    {
        this.engine = engine;
        CanvasSize = canvasSize;
    }

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 CanvasSize { get; set; }

    /// <summary>
    /// Canvas units at the bottom of the window that something laid over the screens covers (a banner ad), or 0.
    /// A scroll view that reaches under it scrolls that much further, so its end can be brought into sight above it.
    /// </summary>
    public float CoveredBottom { get; set; }

    /// <summary>What to draw, back to front, from the last pass.</summary>
    public IReadOnlyList<DrawItem> DrawList => items;

    /// <summary>Whether the last pass's draw list looks different from the one last drawn; a host need not draw a list that does not.</summary>
    public bool ChangedSinceDrawn => changes.Changed;

    /// <summary>Tells the layout that the host has just drawn the last pass's list.</summary>
    public void MarkDrawn() => changes.MarkDrawn();

    /// <summary>Brings every rectangle and the draw list up to date.</summary>
    public void Update()
    {
        items.Clear();
        var roots = engine.Scenes.Loaded.SelectMany(s => s.Roots).Where(r => r.ActiveInHierarchy)
            .OrderBy(r => r.GetComponent<Canvas>()?.SortOrder ?? 0).ToList();
        var canvas = new RectF(0, 0, CanvasSize.X, CanvasSize.Y);
        foreach (var root in roots)
        {
            bool isCanvas = root.GetComponent<Canvas>() != null;
            var local = isCanvas ? canvas : root.Rect.Resolve(CanvasSize);
            Visit(root, local, Vector2.Zero, 1f, RectF.Infinite, 1f, true);
        }
        changes.Compare(items);
    }

    private void Visit(GameObject o, RectF local, Vector2 origin, float scale, RectF clip, float alpha, bool raycast)
    {
        var r = o.Rect;
        r.LocalRect = local;
        // Scale about the pivot, then place in world space through the ancestors' transform.
        var pivot = new Vector2(local.X + local.Width * r.Pivot.X, local.Y + local.Height * r.Pivot.Y);
        float s = scale * r.Scale.X;
        Vector2 worldPivot = origin + pivot * scale;
        var world = new RectF(worldPivot.X - local.Width * r.Pivot.X * s, worldPivot.Y - local.Height * r.Pivot.Y * s, local.Width * s, local.Height * s);
        r.WorldRect = world;
        Vector2 childOrigin = new(world.X, world.Y);

        var group = o.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled) { alpha *= group.Alpha; raycast &= group.BlocksRaycasts; }

        foreach (var c in o.Components)
            if (c is Graphic g && g.Enabled && !g.IsDestroyed)
                items.Add(new DrawItem(g, world, clip, alpha, raycast));

        var scroll = o.GetComponent<ScrollRect>();
        var childClip = scroll != null ? clip.Intersect(world) : clip;
        var grid = o.GetComponent<GridLayoutGroup>();
        if (grid != null && grid.Enabled) grid.Arrange(local.Width);

        var size = new Vector2(local.Width, local.Height);
        foreach (var child in o.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            var childGrid = child.GetComponent<GridLayoutGroup>();
            if (childGrid != null && childGrid.FitHeight)
                child.Rect.SizeDelta = child.Rect.SizeDelta with { Y = childGrid.PreferredHeight(childGrid.ArrangedCount) - (child.Rect.AnchorMax.Y - child.Rect.AnchorMin.Y) * size.Y };
            var childLocal = child.Rect.Resolve(size);
            if (scroll != null && scroll.Content == child)
            {
                float covered = Math.Max(0, world.Bottom - (CanvasSize.Y - CoveredBottom)) / s;
                scroll.ScrollRange = Math.Max(0, childLocal.Height + covered - local.Height);
                childLocal = childLocal with { Y = childLocal.Y - scroll.Offset };
            }
            Visit(child, childLocal, childOrigin, s, childClip, alpha, raycast);
        }
    }
}
