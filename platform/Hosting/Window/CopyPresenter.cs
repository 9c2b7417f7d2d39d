using Platform.Logging;
using Platform.UI;
using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>
/// Never swaps, where the GL can copy part of the back buffer to the front (<see cref="FrontCopy"/>): the back buffer
/// keeps the last frame, a frame repaints only the pixels that changed since, and only those are shown.
/// </summary>
internal sealed class CopyPresenter : IFramePresenter
{
    private readonly DrawListRenderer renderer;
    private readonly FrontCopy frontCopy;
    private readonly ChangedRegion changedRegion = new();
    // What the next show must copy to the front, and the window size last shown.
    private readonly PixelRegion toShow = new();
    private (int Width, int Height) shownSize;

    private CopyPresenter(DrawListRenderer renderer, FrontCopy frontCopy)
    {
        this.renderer = renderer;
        this.frontCopy = frontCopy;
        shownSize = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>The presenter for the current GL context's window, with X errors logged to <paramref name="log"/>; null where the GL cannot copy part of a frame.</summary>
    public static IFramePresenter? TryCreate(DrawListRenderer renderer, Log log)
    {
        if (FrontCopy.TryCreate() is not { } frontCopy) return null;
        XErrorLog.Install(log);
        return new CopyPresenter(renderer, frontCopy);
    }

    /// <inheritdoc />
    public bool DrawsInPart => true;

    /// <inheritdoc />
    public bool Draw(IReadOnlyList<DrawItem> items, CanvasViewport viewport, UI.Color clearColor, bool whole)
    {
        var window = new PixelBox(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // A resize leaves the back buffer undefined; it, and the window's other asks, repaint everything.
        if (whole) changedRegion.Forget();
        var changed = changedRegion.Find(items, viewport, clearColor);
        changed?.KeepWithin(window);
        if (changed is not { IsEmpty: true }) renderer.Draw(items, viewport, clearColor, changed);
        bool inPart = changed is { IsEmpty: false } part && !part.Is(window);
        changedRegion.Drawn(viewport, clearColor);
        // Where nothing changed this is a refresh, which mends the whole window.
        if (changed is { IsEmpty: false }) toShow.Add(changed);
        else toShow.Add(window);
        return inPart;
    }

    /// <inheritdoc />
    public bool Show()
    {
        var size = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size != shownSize)
        {
            // The GL learns of a new window size only at a swap; until then its buffer keeps the old size, which a
            // copy of the new one would overrun (an X error that ends the program). The swap leaves the buffer to be
            // painted whole again.
            toShow.Clear();
            Raylib.EndDrawing();
            shownSize = size;
            return true;
        }
        Rlgl.DrawRenderBatchActive();
        foreach (var box in toShow.Boxes) frontCopy.Copy(box, size.Item2);
        toShow.Clear();
        Raylib.PollInputEvents();
        return false;
    }
}
