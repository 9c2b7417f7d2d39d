using System.Numerics;
using Framework.Core;
using Platform.Motion;
using Platform.Objects;
using Platform.Spatial;
using Platform.UI;

namespace Services.Ui;

/// <summary>A button that dips, overshoots and settles when pressed, and can be locked.</summary>
public class NButton : Behaviour
{
    private static readonly Vector3 Overshoot = new(1.35f, 1.35f, 1.35f);

    /// <summary>Whether <see cref="CheckLock"/> reports the button as locked.</summary>
    public bool isLock;
    /// <summary>Whether a press animates the scale.</summary>
    public bool isTween = true;
    /// <summary>A free label for scene data.</summary>
    public string name = "";
    /// <summary>The button on this object, cached on the first frame.</summary>
    public Button? button;

    /// <summary>A click listener that writes "Click2" to the log.</summary>
    public virtual void OnClick() => Engine.Log.Info("Click2");

    /// <inheritdoc />
    protected override void Start()
    {
        BindButton();
        button!.OnClick.AddListener(OnClick);
    }

    /// <summary>The press animation: dip to 80 % of the current scale, overshoot to 135 %, settle back to the unit scale.</summary>
    public virtual void TweenScale()
    {
        if (!isTween) return;
        Transform.Of(GameObject).LocalScale *= 0.8f;
        Motion.Scale(GameObject, Overshoot, 0.25f).SetEase(MotionEase.InOutBack);
        Motion.Scale(GameObject, Vector3.One, 0.15f).SetDelay(0.25f).SetEase(MotionEase.Linear);
    }

    /// <summary>Makes the button not interactable.</summary>
    public void Lock() => button!.Interactable = false;

    /// <summary>Makes the button interactable.</summary>
    public void Unlock() => button!.Interactable = true;

    /// <summary>When locked, runs <paramref name="callback"/> (if any) and returns true; otherwise returns false and runs nothing.</summary>
    public bool CheckLock(VoidCallback? callback)
    {
        if (!isLock) return false;
        callback?.Invoke();
        return true;
    }

    private void BindButton()
    {
        button = GetComponent<Button>() ?? throw new InvalidOperationException($"\"{GameObject}\" has no button for its press animation.");
        // The engine's own press shrink would reset the scale under the tween; the animation is the feedback here.
        button.PressScale = 1;
        button.OnClick.AddListener(TweenScale);
    }
}
