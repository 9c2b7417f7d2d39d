using Platform.UI;

namespace Platform.Hosting.Window;

/// <summary>
/// How the window's frames reach the screen: what a frame repaints of the back buffer, and how it is shown. The
/// window host picks one when the window opens and keeps it.
/// </summary>
internal interface IFramePresenter
{
    /// <summary>Whether frames are shown by copying what changed, so a frame can repaint only part of the window.</summary>
    bool DrawsInPart { get; }

    /// <summary>
    /// Brings the back buffer of a window that is not minimised up to <paramref name="items"/>; <paramref name="whole"/>
    /// when the window's old pixels are not to be trusted. True when only part of the window was repainted.
    /// </summary>
    bool Draw(IReadOnlyList<DrawItem> items, CanvasViewport viewport, UI.Color clearColor, bool whole);

    /// <summary>Shows what was drawn and polls the window's events; true when the next frame must be drawn whole.</summary>
    bool Show();
}
