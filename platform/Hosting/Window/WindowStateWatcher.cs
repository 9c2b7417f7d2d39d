using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>
/// Tells the engine when the window is minimised or restored and when it gains or loses focus, once each.
/// Left to itself, raylib's poll holds the loop inside it for as long as the window is minimised and returns only once
/// it is restored, its minimised flag already clear again, so neither change could be seen: the window is opened with
/// <see cref="WindowFlags"/>, and while it is <see cref="Minimised"/> the host runs no frame and reads its events slowly instead.
/// </summary>
internal sealed class WindowStateWatcher
{
    /// <summary>The flag that keeps raylib's poll from waiting out a minimised window inside itself.</summary>
    public const ConfigFlags WindowFlags = ConfigFlags.AlwaysRunWindow;

    /// <summary>Seconds between reads of the window's events while it is minimised: nothing is shown, and a restore or a close is still seen at once.</summary>
    public const double MinimisedPollSeconds = 0.1;

    private readonly Engine engine;
    private bool minimised;
    private bool focused = true;

    public WindowStateWatcher(Engine engine) => this.engine = engine;

    /// <summary>Whether the window was minimised at the last <see cref="Poll"/>.</summary>
    public bool Minimised => minimised;

    /// <summary>Compares the window's state with the last poll's and reports changes; true when anything changed, so the window is drawn again.</summary>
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
