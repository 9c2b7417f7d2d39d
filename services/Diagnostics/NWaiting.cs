using System.Collections;
using System.Numerics;
using Platform;
using Platform.Objects;
using Platform.Routines;
using Platform.UI;

namespace Services.Diagnostics;

/// <summary>A waiting overlay that catches every touch while it shows and hides itself after a while.</summary>
public sealed class NWaiting : Behaviour
{
    /// <summary>The resource the overlay is made from.</summary>
    public const string ResourceName = "Waiting";

    /// <summary>Seconds of scaled time after which a shown overlay hides by itself.</summary>
    public const float AutoHideSeconds = 10;

    // Above the app's own canvases, so the overlay is the one that takes the touches.
    private const int OverlaySortOrder = 1000;

    private Routine? pendingHide;

    /// <summary>The overlay, made from the resource "Waiting" on first need.</summary>
    public GameObject? waiting;

    /// <summary>The overlay's owner, made on first use on a persistent object named "NWaiting".</summary>
    public static NWaiting Instance => InstanceRegistry.OfCurrent.Persistent<NWaiting>(nameof(NWaiting));

    /// <summary>Makes the overlay from its resource, if there is none yet, filling the screen and catching touches.</summary>
    public void DeployWaiting()
    {
        if (waiting != null && !waiting.IsDestroyed) return;
        var prefab = Engine.Resources.LoadPrefab(ResourceName) ?? throw new InvalidOperationException($"Resource \"{ResourceName}\" not found.");
        waiting = Engine.Instantiate(prefab, null);
        waiting.Rect.Scale = Vector2.One;
        if (waiting.GetComponent<Canvas>() == null) waiting.AddComponent<Canvas>().SortOrder = OverlaySortOrder;
        // A graphic that takes the pointer plays the part of the touch raycaster.
        var catcher = waiting.GetComponent<Graphic>();
        if (catcher == null)
        {
            var clear = waiting.AddComponent<Image>();
            clear.Color = Color.Clear;
            catcher = clear;
        }
        catcher.RaycastTarget = true;
        waiting.Rect.AnchoredPosition = Vector2.Zero;
        waiting.Rect.SizeDelta = Vector2.Zero;
    }

    /// <summary>Shows the overlay; unless a hide is already pending, it hides itself after <see cref="AutoHideSeconds"/>.</summary>
    public void ShowWaiting()
    {
        DeployWaiting();
        waiting!.SetActive(true);
        if (pendingHide == null || pendingHide.IsDone) pendingHide = StartCoroutine(HideLater());
    }

    /// <summary>Hides the overlay and cancels a pending hide.</summary>
    public void HideWaiting()
    {
        if (waiting != null && !waiting.IsDestroyed) waiting.SetActive(false);
        StopCoroutine(pendingHide);
        pendingHide = null;
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(AutoHideSeconds);
        pendingHide = null;
        HideWaiting();
    }
}
