namespace Platform.Views;

/// <summary>The UI package's back button: counts disables; while enabled, the back key raises <see cref="BackPressed"/>.</summary>
public sealed class BackButtonService
{
    /// <summary>How many disables are outstanding.</summary>
    public int DisableCount { get; private set; }

    /// <summary>Whether no disable is outstanding.</summary>
    public bool IsEnabled => DisableCount == 0;

    /// <summary>Whether some disable is outstanding.</summary>
    public bool IsDisabled => DisableCount > 0;

    /// <summary>Adds one disable.</summary>
    public void Disable() => DisableCount++;

    /// <summary>Removes one disable.</summary>
    public void Enable() { if (DisableCount > 0) DisableCount--; }

    /// <summary>Clears every disable.</summary>
    public void EnableByForce() => DisableCount = 0;

    /// <summary>Raised when the back key goes down while the service is enabled.</summary>
    public event Action? BackPressed;

    internal void Tick(bool backKeyDown, Platform.Logging.Log log)
    {
        if (!backKeyDown || !IsEnabled || BackPressed == null) return;
        // Each handler is app code; one that throws must not stop the others or the frame.
        foreach (var handler in BackPressed.GetInvocationList().Cast<Action>())
        {
            try { handler(); }
            catch (Exception e) { log.Exception(e, "Back button handler"); }
        }
    }
}
