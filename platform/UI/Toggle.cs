using Platform.Objects;

namespace Platform.UI;

/// <summary>An on/off switch; a click flips it.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    /// <summary>Shown while the toggle is on (a check mark or a knob position).</summary>
    public GameObject? OnGraphic { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public GameObject? OffGraphic { get; set; }

    /// <summary>Raised with the new state when it changes.</summary>
    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The state; setting it raises <see cref="OnValueChanged"/> when it changes.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising the event.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        OnGraphic?.SetActive(value);
        OffGraphic?.SetActive(!value);
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        base.Awake();
        SetIsOnWithoutNotify(isOn);
    }

    /// <inheritdoc />
    public void OnPointerClick()
    {
        if (Interactable) IsOn = !IsOn;
    }
}
