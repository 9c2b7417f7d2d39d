using Platform.Objects;

namespace Services.Diagnostics;

/// <summary>Switches its own object off at creation on the Android build.</summary>
public sealed class NCheckOSDisable : Behaviour
{
    /// <summary>Whether to remove the object on iOS; this build never reads it.</summary>
    public bool isDisableIOS;
    /// <summary>Whether to remove the object on Android.</summary>
    public bool isDisableAndriod;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (isDisableAndriod) GameObject.SetActive(false);
    }
}
