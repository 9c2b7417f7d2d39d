using Platform.Objects;
using Platform.Views;

namespace App.Scenes;

/// <summary>Layout glue: when this view starts hiding, however it was closed, the screen it was opened from shows again.</summary>
public sealed class ReturnToView : Behaviour
{
    /// <summary>The view to show again.</summary>
    public ViewId returnTo;

    /// <inheritdoc />
    protected override void Awake() => GetComponent<UIView>()!.OnVisibilityChanged.AddPersistentListener(OnVisibilityChanged);

    private void OnVisibilityChanged(VisibilityState state)
    {
        if (state is VisibilityState.Hiding or VisibilityState.Hidden) Engine.Ui.Views.Show(returnTo);
    }
}
