using Platform.Objects;
using Platform.Views;
using Soundboard.Audio;

namespace Soundboard.Navigation;

/// <summary>Lets the back key close its view: the visible views are listed oldest first and the newest closes.</summary>
public sealed class UI_HideOnEscape : Behaviour
{
    /// <summary>The visible views of all these components, oldest first.</summary>
    public static readonly List<UIView> visibleViews = new();

    /// <summary>The view on this object; without one the component does nothing.</summary>
    public UIView? view;

    /// <inheritdoc />
    protected override void Awake() => view = GetComponent<UIView>();

    /// <inheritdoc />
    protected override void OnEnable() => view?.OnVisibilityChanged.AddListener(OnVisibilityChanged);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (view == null) return;
        view.OnVisibilityChanged.RemoveListener(OnVisibilityChanged);
        // A listed view whose component stops listening would stay listed and be targeted while dead or hidden.
        Unlist();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Unlist();

    private void Unlist()
    {
        if (view != null && visibleViews.Remove(view)) Engine.Ui.BackButton.Enable();
    }

    private void OnVisibilityChanged(VisibilityState state)
    {
        if (view == null) return;
        if (state == VisibilityState.Visible)
        {
            if (visibleViews.Contains(view)) return;
            visibleViews.Add(view);
            Engine.Ui.BackButton.Disable();
        }
        else if (state == VisibilityState.Hidden)
        {
            if (visibleViews.Remove(view)) Engine.Ui.BackButton.Enable();
            if (visibleViews.Count == 0 && Engine.Ui.BackButton.IsDisabled) Engine.Ui.BackButton.EnableByForce();
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (view != null && UI_InteractionManager.InteractionEnabled && Engine.Input.BackKeyDown) HideTopView();
    }

    private static void HideTopView()
    {
        if (visibleViews.Count == 0) return;
        var top = visibleViews[^1];
        UI_ActivatorManager.instance!.SetActive(top.GameObject, false, false);
        AudioManager.instance!.PlayButtonClickSound();
    }
}
