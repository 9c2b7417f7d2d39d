using Platform.UI;

namespace Platform.Views;

/// <summary>One pointer behaviour of a UI-package button: its event and the views it shows and hides.</summary>
public sealed class UIButtonBehaviour
{
    internal UIButtonBehaviour(UIButtonTrigger trigger) => Trigger = trigger;

    /// <summary>Which pointer action this behaviour answers.</summary>
    public UIButtonTrigger Trigger { get; }

    /// <summary>Whether the behaviour acts.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Listeners from scene data and from code.</summary>
    public UIEvent Event { get; } = new();

    /// <summary>Views shown when the behaviour fires (scene data).</summary>
    public List<ViewId> ShowViews { get; } = new();

    /// <summary>Views hidden when the behaviour fires (scene data).</summary>
    public List<ViewId> HideViews { get; } = new();

    /// <summary>Whether the views change without animation.</summary>
    public bool InstantViews { get; set; }
}
