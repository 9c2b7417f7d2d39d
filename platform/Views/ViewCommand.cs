namespace Platform.Views;

/// <summary>What was asked of a view.</summary>
public enum ViewCommand
{
    /// <summary>An animated show.</summary>
    Show,
    /// <summary>An animated hide.</summary>
    Hide,
    /// <summary>A show with no animation.</summary>
    InstantShow,
    /// <summary>A hide with no animation.</summary>
    InstantHide,
    /// <summary>A show that plays the hide animation backwards; the UI package has it, no view here sends it.</summary>
    ReverseShow,
    /// <summary>A hide that plays the show animation backwards; the UI package has it, no view here sends it.</summary>
    ReverseHide,
}

/// <summary>Where a view is in its show/hide cycle.</summary>
public enum VisibilityState
{
    /// <summary>Fully shown.</summary>
    Visible,
    /// <summary>Fully hidden.</summary>
    Hidden,
    /// <summary>On its way to shown.</summary>
    Showing,
    /// <summary>On its way to hidden.</summary>
    Hiding,
}

/// <summary>The data of a view signal: which view and what it was told.</summary>
public sealed record ViewSignalData(string ViewCategory, string ViewName, ViewCommand Command, int PlayerIndex = 0);

/// <summary>A view's category and name, as button settings refer to it.</summary>
public readonly record struct ViewId(string Category, string Name)
{
    /// <inheritdoc />
    public override string ToString() => $"{Category}/{Name}";
}
