using Platform.UI;

namespace Platform.Views;

/// <summary>The UI package's button: a name and category, pointer behaviours, and signals on the global button stream.</summary>
public sealed class UIButton : Selectable, IPointerClickHandler
{
    /// <summary>Held this long, a press is a long click instead of a click.</summary>
    public const float LongClickDuration = 0.5f;

    /// <summary>Two clicks this close together make a double click.</summary>
    public const float DoubleClickInterval = 0.25f;

    private readonly Dictionary<UIButtonTrigger, UIButtonBehaviour> behaviours = new();
    private double pressTime, lastClickTime = double.NegativeInfinity;
    private bool longFired;

    /// <summary>The button's category.</summary>
    public string ButtonCategory { get; set; } = "General";

    /// <summary>The button's name; the click sound looks at it.</summary>
    public string ButtonName { get; set; } = "Button";

    /// <summary>Whether a long press fires a long click (and then no click).</summary>
    public bool AllowLongClick { get; set; }

    /// <summary>The behaviour for a trigger, or null when the button lacks it.</summary>
    public UIButtonBehaviour? GetBehaviour(UIButtonTrigger t) => behaviours.GetValueOrDefault(t);

    /// <summary>The behaviour for a trigger, made when the button lacks it.</summary>
    public UIButtonBehaviour GetOrAddBehaviour(UIButtonTrigger t)
    {
        if (!behaviours.TryGetValue(t, out var b)) behaviours[t] = b = new UIButtonBehaviour(t);
        return b;
    }

    /// <summary>The pointer-click behaviour.</summary>
    public UIButtonBehaviour OnClick => GetOrAddBehaviour(UIButtonTrigger.Click);

    /// <summary>The pointer-down behaviour.</summary>
    public UIButtonBehaviour OnPointerDownBehaviour => GetOrAddBehaviour(UIButtonTrigger.PointerDown);

    /// <summary>The pointer-up behaviour.</summary>
    public UIButtonBehaviour OnPointerUpBehaviour => GetOrAddBehaviour(UIButtonTrigger.PointerUp);

    /// <inheritdoc />
    public override void OnPointerDown()
    {
        if (!Interactable) return;
        base.OnPointerDown();
        pressTime = Engine.Time.UnscaledTime;
        longFired = false;
        Fire(UIButtonTrigger.PointerDown);
    }

    /// <inheritdoc />
    public override void OnPointerUp()
    {
        bool was = IsPressed;
        base.OnPointerUp();
        if (was && Interactable) Fire(UIButtonTrigger.PointerUp);
    }

    /// <inheritdoc />
    public void OnPointerClick()
    {
        if (!Interactable || longFired) return;
        double now = Engine.Time.UnscaledTime;
        Fire(UIButtonTrigger.Click);
        if (now - lastClickTime <= DoubleClickInterval) { Fire(UIButtonTrigger.DoubleClick); lastClickTime = double.NegativeInfinity; }
        else lastClickTime = now;
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (!AllowLongClick || !IsPressed || longFired) return;
        if (Engine.Time.UnscaledTime - pressTime < LongClickDuration) return;
        longFired = true;
        Fire(UIButtonTrigger.LongClick);
    }

    /// <summary>Runs a trigger as if the pointer did it: the behaviour's event, its views, then the signal.</summary>
    public void Fire(UIButtonTrigger t)
    {
        var b = GetBehaviour(t);
        if (b != null && b.Enabled)
        {
            b.Event.Invoke();
            // Shows first, so a screen that closes can see what is opening in its place.
            foreach (var id in b.ShowViews) Engine.Ui.Views.Show(id, b.InstantViews);
            foreach (var id in b.HideViews) Engine.Ui.Views.Hide(id, b.InstantViews);
        }
        if (t is UIButtonTrigger.Click or UIButtonTrigger.DoubleClick or UIButtonTrigger.LongClick)
            Engine.Ui.ButtonStream.Send(new UIButtonSignalData(ButtonCategory, ButtonName, t, 0, this));
    }
}
