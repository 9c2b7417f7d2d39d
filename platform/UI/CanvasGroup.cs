using Platform.Objects;

namespace Platform.UI;

/// <summary>Fades a subtree and can stop it from catching the pointer.</summary>
public sealed class CanvasGroup : Behaviour
{
    /// <summary>Opacity multiplied into everything below, 0 to 1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether graphics below can catch the pointer.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
