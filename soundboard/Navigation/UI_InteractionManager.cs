using Platform;
using Platform.Objects;
using Platform.UI;

namespace Soundboard.Navigation;

/// <summary>The process-wide switch that allows or blocks interaction; its picture catches touches while blocked.</summary>
public sealed class UI_InteractionManager : Behaviour
{
    /// <summary>True once interaction is allowed.</summary>
    public static bool InteractionEnabled;

    /// <summary>The picture on the manager's object.</summary>
    private static Image? blockerImage;

    /// <summary>Takes the picture and allows interaction.</summary>
    protected override void Awake()
    {
        blockerImage = GetComponent<Image>();
        EnableInteraction();
    }

    /// <summary>Allows interaction: touches pass the blocker and the back button is forced on.</summary>
    public static void EnableInteraction()
    {
        InteractionEnabled = true;
        if (Alive(blockerImage)) blockerImage!.RaycastTarget = false;
        Engine.Current?.Ui.BackButton.EnableByForce();
    }

    /// <summary>Blocks interaction: the blocker catches touches and the back button is disabled once.</summary>
    public static void DisableInteraction()
    {
        InteractionEnabled = false;
        if (Alive(blockerImage)) blockerImage!.RaycastTarget = true;
        Engine.Current?.Ui.BackButton.Disable();
    }
}
