namespace Platform.Views;

/// <summary>What was asked of a view.</summary>
public enum ViewCommand { Show, Hide, InstantShow, InstantHide, ReverseShow, ReverseHide }

/// <summary>Where a view is in its show/hide cycle.</summary>
public enum VisibilityState { Visible, Hidden, Showing, Hiding }

/// <summary>The data of a view signal: which view and what it was told.</summary>
public sealed record ViewSignalData(string ViewCategory, string ViewName, ViewCommand Command, int PlayerIndex = 0);

/// <summary>A view's category and name, as button settings refer to it.</summary>
public readonly record struct ViewId(string Category, string Name)
{
    /// <inheritdoc />
    public override string ToString() => $"{Category}/{Name}";
}
