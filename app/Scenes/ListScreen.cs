using System.Numerics;
using Platform.Objects;
using Platform.UI;
using Soundboard.Layout;

namespace App.Scenes;

/// <summary>A scroll view below the header with a grid of cards inside.</summary>
public sealed record ListScreen(ScrollRect Scroll, GameObject Grid)
{
    /// <summary>Builds the scroll view and grid under <paramref name="screen"/>.</summary>
    public static ListScreen Build(GameObject screen, int columns, Vector2 cell, float top = Theme.HeaderHeight)
    {
        var viewport = new GameObject("Scroll View", screen);
        viewport.Rect.Stretch(0, top, 0, 0);
        viewport.AddBox(Color.Clear);
        var scroll = viewport.AddComponent<ScrollRect>();
        var grid = new GameObject("Content", viewport);
        grid.Rect.AnchorMin = new(0, 0);
        grid.Rect.AnchorMax = new(1, 0);
        grid.Rect.Pivot = new(0.5f, 0);
        grid.Rect.AnchoredPosition = Vector2.Zero;
        // Exactly the viewport's width: the cells are sized to it.
        grid.Rect.SizeDelta = Vector2.Zero;
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.ConstraintCount = columns;
        layout.CellSize = cell;
        layout.Spacing = new(14, 14);
        layout.Padding = new(16, 18, 16, 28);
        // The columns fill the width exactly, keeping the card's proportions.
        var fit = grid.AddComponent<AdjustGridLayoutCellSize>();
        fit.ratioMode = RatioMode.Fixed;
        fit.cellRatio = cell.Y / cell.X;
        scroll.Content = grid;
        return new ListScreen(scroll, grid);
    }
}
