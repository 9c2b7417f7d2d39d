using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>Tells the engine when the window is minimised or restored and when it gains or loses focus.</summary>
internal sealed class WindowStateWatcher
{
    private readonly Engine engine;
    private bool minimised;
    private bool focused = true;

    public WindowStateWatcher(Engine engine) => this.engine = engine;

    /// <summary>Compares the window's state with the last frame's and reports changes; true when anything changed, so the window is drawn again.</summary>
    public bool Poll()
    {
        bool changed = false;
        bool nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            engine.SetPaused(minimised);
            changed = true;
        }
        bool nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            engine.SetFocused(focused);
            changed = true;
        }
        return changed;
    }
}
