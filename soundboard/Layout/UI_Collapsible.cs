using Platform.Objects;
using Platform.Tweens;
using Platform.UI;

namespace Soundboard.Layout;

/// <summary>A panel that collapses to its header button and expands to show its content, tweening its size along one axis.</summary>
public sealed class UI_Collapsible : Behaviour
{
    /// <summary>The header button; a click toggles, and its rectangle gives the collapsed size.</summary>
    public Button toggleButton = null!;

    /// <summary>The content whose size is added when expanded.</summary>
    public RectTransform contentRectTransform = null!;

    /// <summary>The direction that is resized.</summary>
    public RectAxis axis = RectAxis.Horizontal;

    /// <summary>Whether the panel is collapsed now.</summary>
    public bool isCollapsed;

    /// <summary>Seconds an animated change takes.</summary>
    public float animationTime;

    /// <summary>Collapse at once each time the panel is disabled.</summary>
    public bool collapseOnDisable;

    /// <summary>The own rectangle: the one that is resized.</summary>
    public RectTransform selfRectTransform = null!;

    /// <summary>The toggle button's rectangle.</summary>
    public RectTransform toggleButtonRectTransform = null!;

    /// <summary>The own layout group: it supplies the padding and spacing.</summary>
    public HorizontalOrVerticalLayoutGroup layoutGroup = null!;

    /// <summary>The running size tween, if any.</summary>
    public Tween? sizeTween;

    /// <summary>Starts collapsed, with one-second animations, collapsing when disabled.</summary>
    public UI_Collapsible()
    {
        isCollapsed = true;
        animationTime = 1;
        collapseOnDisable = true;
    }

    /// <summary>Takes the rectangles and the layout group.</summary>
    protected override void Awake()
    {
        selfRectTransform = GameObject.Rect;
        toggleButtonRectTransform = toggleButton.GameObject.Rect;
        layoutGroup = GetComponent<HorizontalOrVerticalLayoutGroup>()!;
    }

    /// <summary>Takes over the size from the fitter, listens to the button and shows the current state at once.</summary>
    protected override void Start()
    {
        GetComponent<ContentSizeFitter>()!.Enabled = false;
        toggleButton.OnClick.AddListener(OnToggleButtonClick);
        if (isCollapsed) Collapse(true);
        else Expand(true);
    }

    /// <summary>Collapses at once when asked to; coming back does not expand again.</summary>
    protected override void OnDisable()
    {
        if (collapseOnDisable) Collapse(true);
    }

    /// <summary>The button's listener: an animated toggle.</summary>
    public void OnToggleButtonClick() => Toggle(false);

    /// <summary>Sets the own size along the axis to a collapse tween's value.</summary>
    public void OnCollapseTweenUpdate(float value) => selfRectTransform.SetSizeWithCurrentAnchors(axis, value);

    /// <summary>Sets the own size along the axis to an expand tween's value.</summary>
    public void OnExpandTweenUpdate(float value) => selfRectTransform.SetSizeWithCurrentAnchors(axis, value);

    private void Toggle(bool instant)
    {
        if (isCollapsed) Expand(instant);
        else Collapse(instant);
    }

    private void Collapse(bool instant)
    {
        isCollapsed = true;
        float target = toggleButtonRectTransform.CurrentSize(axis) + PaddingAlongAxis();
        StartSizeTween(target, instant, OnCollapseTweenUpdate);
    }

    private void Expand(bool instant)
    {
        isCollapsed = false;
        float target = toggleButtonRectTransform.CurrentSize(axis) + contentRectTransform.CurrentSize(axis)
            + PaddingAlongAxis() + layoutGroup.Spacing;
        StartSizeTween(target, instant, OnExpandTweenUpdate);
    }

    private float PaddingAlongAxis()
    {
        var p = layoutGroup.Padding;
        return axis == RectAxis.Horizontal ? p.X + p.Z : p.Y + p.W;
    }

    private void StartSizeTween(float target, bool instant, Action<float> onUpdate)
    {
        sizeTween?.Kill(complete: false);
        float from = selfRectTransform.CurrentSize(axis);
        sizeTween = Engine.Tweens.Float(from, target, instant ? 0 : animationTime, onUpdate);
    }
}
