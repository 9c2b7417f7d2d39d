using Platform;
using Platform.Motion;
using Platform.Objects;
using Platform.Spatial;
using System.Numerics;

namespace Services.Ui;

/// <summary>A side panel that parks itself off-screen on its first frame; its show operations do nothing.</summary>
public sealed class NNewGame : Behaviour
{
    /// <summary>Pacing every this many requests; kept for scene data, never read.</summary>
    public static int interEvery = 5;

    /// <summary>The panel's local x at its first frame.</summary>
    public float startX;
    /// <summary>The panel's local y at its first frame.</summary>
    public float startY;
    /// <summary>A pacing countdown; set to 4 when the panel hides or its count is reset, never read.</summary>
    public int interCounter = 4;
    /// <summary>Pacing time; kept for scene data, never read.</summary>
    public DateTime nextInterTime = DateTime.MinValue;
    /// <summary>Pacing delay in seconds; kept for scene data, never read.</summary>
    public int interDelaySec = 45;

    /// <summary>The panel, set on its first frame.</summary>
    public static NNewGame? Instance
    {
        get => InstanceRegistry.CurrentOf<NNewGame>();
        set => InstanceRegistry.SetCurrent(value);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        Instance = this;
        var position = Transform.Of(GameObject).LocalPosition;
        startX = position.X;
        startY = position.Y;
        HideSideBar();
    }

    /// <summary>Moves the panel to (−2 × start x, start y), resets the count and cancels the panel's own motion tweens.</summary>
    public void HideSideBar()
    {
        Transform.Of(GameObject).LocalPosition = new Vector3(-2 * startX, startY, 0);
        interCounter = 4;
        // Only its own: cancelling every tween would leave a button elsewhere stuck mid-press.
        Motion.Cancel(GameObject);
    }

    /// <summary>Hides the panel.</summary>
    public void ShowNetwork() => HideSideBar();

    /// <summary>Resets the count.</summary>
    public void ResetCountAds() => interCounter = 4;

    /// <summary>Does nothing and returns false.</summary>
    public bool ShowSideBar(bool value) => false;

    /// <summary>Does nothing.</summary>
    public void Show() { }

    /// <summary>Does nothing.</summary>
    public void ForceShow() { }
}
