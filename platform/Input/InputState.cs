using System.Numerics;

namespace Platform.Input;

/// <summary>The pointer and keys as a host reports them for the coming frame, in canvas units.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> downThisFrame = new();
    private readonly HashSet<Key> held = new();
    private readonly System.Text.StringBuilder typed = new();
    private readonly List<KeyboardCover> covers = new();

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

    /// <summary>Text typed this frame, as the keyboard layout produced it; none while a cover holds the keyboard.</summary>
    public string TypedText => covers.Count == 0 ? typed.ToString() : "";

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

    /// <summary>Whether the key went down in this frame; never while a cover holds the keyboard.</summary>
    public bool GetKeyDown(Key key) => covers.Count == 0 && downThisFrame.Contains(key);

    /// <summary>Whether the key is held; never while a cover holds the keyboard.</summary>
    public bool GetKey(Key key) => covers.Count == 0 && held.Contains(key);

    /// <summary>Whether the back key (Escape) went down in this frame; never while a cover holds the keyboard.</summary>
    public bool BackKeyDown => GetKeyDown(Key.Escape);

    /// <summary>
    /// Takes the keyboard from the app for something laid over the whole window, as a phone's full-screen ad takes
    /// the back key: until the cover is disposed, keys and typed text reach only the newest cover.
    /// </summary>
    public KeyboardCover Cover()
    {
        var cover = new KeyboardCover(this);
        covers.Add(cover);
        return cover;
    }

    internal bool CoverKeyDown(KeyboardCover cover, Key key) => covers.Count > 0 && covers[^1] == cover && downThisFrame.Contains(key);

    internal void Uncover(KeyboardCover cover)
    {
        if (!covers.Remove(cover)) return;
        // What this frame pressed was the cover's: a key that closed it must not reach the app later in the frame.
        downThisFrame.Clear();
        typed.Clear();
    }

    internal void EndFrame()
    {
        downThisFrame.Clear();
        typed.Clear();
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0;
    }
}
