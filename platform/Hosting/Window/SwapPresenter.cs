using Platform.UI;
using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>Paints every drawn frame whole and swaps it to the front, for a GL that cannot show part of the back buffer.</summary>
internal sealed class SwapPresenter : IFramePresenter
{
    private readonly DrawListRenderer renderer;

    public SwapPresenter(DrawListRenderer renderer) => this.renderer = renderer;

    /// <inheritdoc />
    public bool DrawsInPart => false;

    /// <inheritdoc />
    public bool Draw(IReadOnlyList<DrawItem> items, CanvasViewport viewport, UI.Color clearColor, bool whole)
    {
        // A swap leaves the back buffer undefined, so nothing of the last frame can be kept.
        renderer.Draw(items, viewport, clearColor);
        return false;
    }

    /// <inheritdoc />
    public bool Show()
    {
        Raylib.EndDrawing();
        return false;
    }
}
