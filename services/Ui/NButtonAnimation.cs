using System.Numerics;
using Platform.Motion;
using Platform.Objects;
using Platform.UI;

namespace Services.Ui;

/// <summary>A light press animation: a quick bounce up to 120 % and straight back.</summary>
public sealed class NButtonAnimation : Behaviour
{
    private static readonly Vector3 Up = new(1.2f, 1.2f, 0);
    private static readonly Vector3 Rest = new(1, 1, 0);

    /// <inheritdoc />
    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (button == null) return;
        // The engine's own press shrink would reset the scale under the tween.
        button.PressScale = 1;
        button.OnClick.AddListener(NTween);
    }

    /// <summary>The press animation: up to (1.2, 1.2, 0) in 0.1 s, then back to (1, 1, 0) in 0.1 s.</summary>
    public void NTween() => Motion.Scale(GameObject, Up, 0.1f).SetEase(MotionEase.InOutBounce).SetOnComplete(ScaleBack);

    private void ScaleBack() => Motion.Scale(GameObject, Rest, 0.1f);
}
