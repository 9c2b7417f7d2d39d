using Platform.Objects;
using Platform.Views;

namespace App.Scenes;

/// <summary>Layout glue: when this view closes, however it was closed, the screen it was opened from shows again,
/// unless another screen is already taking its place.</summary>
public sealed class ReturnToView : Behaviour
{
    /// <summary>The view to show again.</summary>
    public ViewId returnTo;

    /// <inheritdoc />
    protected override void Awake() => GetComponent<UIView>()!.OnVisibilityChanged.AddPersistentListener(OnVisibilityChanged);

    private bool returned;

    private void OnVisibilityChanged(VisibilityState state)
    {
        // Once per close: an animated hide returns as it starts, an instant one when it ends. A second return
        // at the end of an animated hide would reopen the screen under whatever the user opened meanwhile.
        if ((state == VisibilityState.Hiding || (state == VisibilityState.Hidden && !returned)) && !AnotherScreenOpen())
            Engine.Ui.Views.Show(returnTo);
        returned = state == VisibilityState.Hiding;
    }

    private bool AnotherScreenOpen()
    {
        var own = GetComponent<UIView>()!;
        return Engine.Ui.Views.All.Any(v => v != own && v.ViewCategory == own.ViewCategory && v.Id != returnTo && !v.IsDestroyed && v.IsVisibleOrShowing);
    }
}
