using System.Numerics;
using Platform.Objects;

namespace Platform.UI;

/// <summary>Base of controls: an interactable flag and feedback the moment the pointer presses it.</summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private static readonly Color PressedTint = new(210, 210, 215);
    private static readonly Color DisabledTint = new(255, 255, 255, 110);
    private bool interactable = true;
    private bool shrunk;

    /// <summary>The graphic tinted on press; defaults to the first graphic on the object.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Whether the control reacts to the pointer.</summary>
    public bool Interactable
    {
        get => interactable;
        set { interactable = value; Refresh(); }
    }

    /// <summary>Whether the pointer is holding this control down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>How much the control shrinks while pressed (1 for not at all).</summary>
    public float PressScale { get; set; } = 0.96f;

    /// <inheritdoc />
    protected internal override void Awake() => Refresh();

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsPressed = false;
        Refresh();
    }

    /// <inheritdoc />
    public virtual void OnPointerDown()
    {
        if (!interactable) return;
        IsPressed = true;
        Refresh();
    }

    /// <inheritdoc />
    public virtual void OnPointerUp()
    {
        IsPressed = false;
        Refresh();
    }

    private void Refresh()
    {
        var g = TargetGraphic ?? (GameObject != null ? GameObject.GetComponent<Graphic>() : null);
        if (g == null) return;
        g.Tint = !interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;
        // The scale is touched only when the press begins or ends, so other animations of it are left alone.
        if (PressScale == 1 || GameObject == null || shrunk == IsPressed) return;
        shrunk = IsPressed;
        GameObject.Rect.Scale = shrunk ? new Vector2(PressScale) : Vector2.One;
    }
}
