namespace Platform.UI;

/// <summary>The engine's plain button: a click event and an interactable flag; it sends no signals.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on each click while interactable.</summary>
    public UIEvent OnClick { get; } = new();

    /// <inheritdoc />
    public void OnPointerClick()
    {
        if (Interactable && IsActiveAndEnabled) OnClick.Invoke();
    }
}
