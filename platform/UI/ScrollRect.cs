using System.Numerics;
using Platform.Input;
using Platform.Objects;

namespace Platform.UI;

/// <summary>A vertical scroll view: clips its content and moves it by wheel or drag.</summary>
public sealed class ScrollRect : Behaviour, IScrollHandler, IDragHandler
{
    private float position = 1f;
    private float velocity;
    private int lastDragFrame = -1;

    /// <summary>The moving child.</summary>
    public GameObject? Content { get; set; }

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 90f;

    /// <summary>Vertical position: 1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => position;
        set => position = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How far the content can move, from the last layout pass.</summary>
    public float ScrollRange { get; internal set; }

    internal float Offset => (1 - position) * ScrollRange;

    /// <inheritdoc />
    public void OnScroll(float notches) => ScrollBy(-notches * WheelStep);

    /// <inheritdoc />
    public void OnDrag(Vector2 delta)
    {
        ScrollBy(-delta.Y);
        velocity = Time.UnscaledDeltaTime > 0 ? -delta.Y / Time.UnscaledDeltaTime : 0;
        lastDragFrame = Time.FrameCount;
    }

    /// <inheritdoc />
    public void OnEndDrag() { }

    /// <inheritdoc />
    public void OnBeginDrag() => velocity = 0;

    /// <inheritdoc />
    protected internal override void Update()
    {
        // A pointer held still has no speed left, so letting go after a pause does not fling.
        if (Engine.Input.PointerHeld && lastDragFrame != Time.FrameCount) velocity = 0;
        // A flick keeps gliding for a moment after the pointer lets go.
        if (Engine.Input.PointerHeld || MathF.Abs(velocity) < 5) { if (!Engine.Input.PointerHeld) velocity = 0; return; }
        ScrollBy(velocity * Time.UnscaledDeltaTime);
        velocity *= MathF.Pow(0.05f, Time.UnscaledDeltaTime);
    }

    private void ScrollBy(float units)
    {
        if (ScrollRange <= 0) { position = 1; return; }
        VerticalNormalizedPosition = 1 - (Offset + units) / ScrollRange;
    }
}
