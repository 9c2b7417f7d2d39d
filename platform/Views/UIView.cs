using System.Numerics;
using Platform.Objects;
using Platform.Tweens;
using Platform.UI;

namespace Platform.Views;

/// <summary>A named screen or panel that shows and hides, animated or at once, and reports its visibility.</summary>
public sealed class UIView : Behaviour
{
    private Tween? transition;
    private Vector2 restPosition;
    private bool restKnown;

    /// <summary>The view's category.</summary>
    public string ViewCategory { get; set; } = "General";

    /// <summary>The view's name.</summary>
    public string ViewName { get; set; } = "View";

    /// <summary>The animation used by animated commands.</summary>
    public ViewAnimation Animation { get; set; } = ViewAnimation.SlideFromRight;

    /// <summary>Seconds an animated show or hide takes.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>Whether the object is switched off while hidden, so nothing on it runs.</summary>
    public bool DisableGameObjectWhenHidden { get; set; } = true;

    /// <summary>Scene data: the view starts hidden once its scene has woken.</summary>
    public bool StartsHidden { get; set; }

    /// <summary>Where the view is in its cycle.</summary>
    public VisibilityState Visibility { get; private set; } = VisibilityState.Visible;

    /// <summary>Whether the view is visible or showing.</summary>
    public bool IsVisibleOrShowing => Visibility is VisibilityState.Visible or VisibilityState.Showing;

    /// <summary>Raised with each new visibility state.</summary>
    public UIEvent<VisibilityState> OnVisibilityChanged { get; } = new();

    /// <summary>The view's id.</summary>
    public ViewId Id => new(ViewCategory, ViewName);

    /// <inheritdoc />
    protected internal override void OnAttached() => Engine.Ui.Views.Register(this);

    /// <inheritdoc />
    protected internal override void OnDestroy()
    {
        // Tweens outlive objects; a view gone mid-transition must not pose or report again.
        transition?.Kill();
        Engine.Ui.Views.Unregister(this);
    }

    /// <summary>Sets the starting state from scene data, without events or signals.</summary>
    public void StartHidden()
    {
        Visibility = VisibilityState.Hidden;
        if (DisableGameObjectWhenHidden) GameObject.SetActive(false);
        Group.Alpha = 0;
        Group.BlocksRaycasts = false;
    }

    /// <summary>Shows the view with its animation.</summary>
    public void Show() => Show(false);

    /// <summary>Hides the view with its animation.</summary>
    public void Hide() => Hide(false);

    /// <summary>Shows the view; <paramref name="instant"/> skips the animation.</summary>
    public void Show(bool instant)
    {
        if (Visibility == VisibilityState.Visible || (Visibility == VisibilityState.Showing && !instant)) return;
        Engine.Ui.ViewStream.Send(new ViewSignalData(ViewCategory, ViewName, instant ? ViewCommand.InstantShow : ViewCommand.Show));
        transition?.Kill();
        GameObject.SetActive(true);
        // What the screen shows is settled now (filled and enabled), before its first pose is drawn: its pictures decode meanwhile.
        Engine.Pictures.Prepare(ShownPictures.Under(GameObject));
        RememberRest();
        Group.BlocksRaycasts = true;
        if (instant || Duration <= 0) { Pose(1); SetVisibility(VisibilityState.Visible); return; }
        float from = Visibility == VisibilityState.Hiding ? Group.Alpha : 0;
        SetVisibility(VisibilityState.Showing);
        transition = Engine.Tweens.Float(from, 1, Duration * (1 - from), Pose).SetEase(Ease.OutCubic)
            .OnComplete(() => SetVisibility(VisibilityState.Visible));
    }

    /// <summary>Hides the view; <paramref name="instant"/> skips the animation.</summary>
    public void Hide(bool instant)
    {
        if (Visibility == VisibilityState.Hidden || (Visibility == VisibilityState.Hiding && !instant)) return;
        Engine.Ui.ViewStream.Send(new ViewSignalData(ViewCategory, ViewName, instant ? ViewCommand.InstantHide : ViewCommand.Hide));
        transition?.Kill();
        RememberRest();
        Group.BlocksRaycasts = false;
        if (instant || Duration <= 0 || !GameObject.ActiveInHierarchy) { Pose(0); FinishHide(); return; }
        float from = Group.Alpha;
        SetVisibility(VisibilityState.Hiding);
        transition = Engine.Tweens.Float(from, 0, Duration * from, Pose).SetEase(Ease.InQuad).OnComplete(FinishHide);
    }

    /// <summary>Shows or hides according to <paramref name="show"/>.</summary>
    public void Toggle(bool show, bool instant = false) { if (show) Show(instant); else Hide(instant); }

    private void FinishHide()
    {
        SetVisibility(VisibilityState.Hidden);
        if (DisableGameObjectWhenHidden && Visibility == VisibilityState.Hidden) GameObject.SetActive(false);
    }

    private void SetVisibility(VisibilityState v)
    {
        Visibility = v;
        OnVisibilityChanged.Invoke(v);
    }

    private CanvasGroup Group => GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    private void RememberRest()
    {
        if (restKnown) return;
        restPosition = GameObject.Rect.AnchoredPosition;
        restKnown = true;
    }

    private void Pose(float shown)
    {
        Group.Alpha = shown;
        var size = Engine.Ui.Layout.CanvasSize;
        GameObject.Rect.AnchoredPosition = Animation switch
        {
            ViewAnimation.SlideFromRight => restPosition + new Vector2((1 - shown) * size.X * 0.35f, 0),
            ViewAnimation.SlideFromBottom => restPosition + new Vector2(0, (1 - shown) * size.Y * 0.25f),
            _ => restPosition,
        };
    }
}
