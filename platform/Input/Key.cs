namespace Platform.Input;

/// <summary>Keys the engine knows about.</summary>
public enum Key
{
    /// <summary>The Escape key, the desktop's back key.</summary>
    Escape,
    /// <summary>Either Enter key.</summary>
    Enter,
    /// <summary>The space bar.</summary>
    Space,
    /// <summary>The F1 key.</summary>
    F1,
    /// <summary>The F2 key.</summary>
    F2,
    /// <summary>The F3 key.</summary>
    F3,
    /// <summary>The Backspace key; deletes the last character of a text field.</summary>
    Backspace,
}
