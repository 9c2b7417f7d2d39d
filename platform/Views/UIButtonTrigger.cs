namespace Platform.Views;

/// <summary>Which pointer behaviour of a UI-package button fired.</summary>
public enum UIButtonTrigger
{
    /// <summary>The pointer went down on the button.</summary>
    PointerDown,
    /// <summary>The pointer came up after going down on the button.</summary>
    PointerUp,
    /// <summary>A press and release on the button.</summary>
    Click,
    /// <summary>A click within <see cref="UIButton.DoubleClickInterval"/> of the one before.</summary>
    DoubleClick,
    /// <summary>A press held for <see cref="UIButton.LongClickDuration"/>, on a button that allows it; no click follows.</summary>
    LongClick,
}

/// <summary>The data of a button signal.</summary>
public sealed record UIButtonSignalData(string ButtonCategory, string ButtonName, UIButtonTrigger Trigger, int PlayerIndex, UIButton Button);
