using Framework.Settings;
using Platform.Objects;
using Platform.UI;

namespace Services.Switches;

/// <summary>An on/off button whose state is a stored flag under <see cref="key"/>, shown as one of two pictures and applied on every change.</summary>
public abstract class NOnOffSwitch : Behaviour
{
    /// <summary>The stored-settings key of this switch.</summary>
    public string key = "";

    /// <summary>The picture shown while the switch is on.</summary>
    public Sprite? on;

    /// <summary>The picture shown while the switch is off.</summary>
    public Sprite? off;

    /// <summary>The image that shows the picture.</summary>
    public Image? image;

    /// <summary>The switch's state; replaced from the stored settings on the first frame.</summary>
    public bool isOn = true;

    private Button? button;
    private Action? listener;
    private bool missingKeyReported;

    // Without a key every such switch would share the stored key "", so it keeps its state in memory only.
    private bool HasKey => !string.IsNullOrEmpty(key);

    /// <summary>Flips the switch, shows its picture, applies it and stores it under <see cref="key"/> when there is one.</summary>
    /// <exception cref="InvalidOperationException"><see cref="image"/> is not set; nothing has changed.</exception>
    public void Check()
    {
        // Checked before the flip so a broken switch never holds a state it neither showed nor stored.
        var shown = image ?? throw new InvalidOperationException($"\"{GameObject}\" has an on/off switch but no image.");
        bool wasOn = isOn;
        isOn = !wasOn;
        if (wasOn)
        {
            shown.Sprite = off;
            TurnedOff();
        }
        else
        {
            shown.Sprite = on;
            TurnedOn();
        }
        if (HasKey) PrefsStore.SetBool(key, isOn);
        else ReportMissingKey();
    }

    private void ReportMissingKey()
    {
        if (missingKeyReported) return;
        missingKeyReported = true;
        Engine.Log.Error($"\"{GameObject}\" has an on/off switch with no key; its state is kept in memory only.");
    }

    /// <summary>Applies the off state to what the switch controls.</summary>
    protected abstract void TurnedOff();

    /// <summary>Applies the on state to what the switch controls.</summary>
    protected abstract void TurnedOn();

    /// <inheritdoc />
    protected override void Start()
    {
        var own = GetComponent<Button>()
            ?? throw new InvalidOperationException($"\"{GameObject}\" has an on/off switch but no button.");
        // Set to the opposite so that the first Check lands on the stored state and applies it.
        isOn = !(HasKey ? PrefsStore.GetBool(key, true) : isOn);
        Check();
        button = own;
        listener = Check;
        own.OnClick.AddListener(listener);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // The button may outlive this component; a dead switch must not keep flipping the player.
        if (button != null && listener != null) button.OnClick.RemoveListener(listener);
        button = null;
        listener = null;
    }
}
