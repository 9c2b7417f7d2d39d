using System.Numerics;

namespace Platform.Input;

/// <summary>The pointer and keys as a host reports them for the coming frame, in canvas units.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> downThisFrame = new();
    private readonly HashSet<Key> held = new();
    private readonly System.Text.StringBuilder typed = new();

    /// <summary>Where the pointer is on the canvas.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the pointer's button is held.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer's button went down this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>Whether the pointer's button went up this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Wheel movement this frame, in notches (positive = away from the user, scrolling up).</summary>
    public float Wheel { get; private set; }

    /// <summary>Moves the pointer.</summary>
    public void MovePointer(Vector2 position) => PointerPosition = position;

    /// <summary>Sets the pointer's button state; a change becomes a press or release of this frame.</summary>
    public void SetPointerHeld(bool value)
    {
        if (value == PointerHeld) return;
        PointerHeld = value;
        if (value) PointerPressed = true; else PointerReleased = true;
    }

    /// <summary>Adds wheel movement for this frame.</summary>
    public void AddWheel(float notches) => Wheel += notches;

    /// <summary>Text typed this frame, as the keyboard layout produced it.</summary>
    public string TypedText => typed.ToString();

    /// <summary>Adds text typed this frame.</summary>
    public void TypeText(string text) => typed.Append(text);

    /// <summary>Reports that a key went down this frame.</summary>
    public void PressKey(Key key)
    {
        downThisFrame.Add(key);
        held.Add(key);
    }

    /// <summary>Reports that a key went up.</summary>
    public void ReleaseKey(Key key) => held.Remove(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool GetKeyDown(Key key) => downThisFrame.Contains(key);

    /// <summary>Whether the key is held.</summary>
    public bool GetKey(Key key) => held.Contains(key);

    /// <summary>Whether the back key (Escape) went down in this frame.</summary>
    public bool BackKeyDown => GetKeyDown(Key.Escape);

    internal void EndFrame()
    {
        downThisFrame.Clear();
        typed.Clear();
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0;
    }
}
