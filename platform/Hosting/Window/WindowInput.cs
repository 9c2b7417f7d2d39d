using Platform.Input;
using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>Passes the window's mouse and keys to the engine for the coming frame, in canvas units.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Raylib, Key Engine)[] keys =
    {
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.F1, Key.F1),
        (KeyboardKey.F2, Key.F2),
        (KeyboardKey.F3, Key.F3),
        (KeyboardKey.Backspace, Key.Backspace),
    };

    private readonly InputState input;

    public WindowInput(InputState input) => this.input = input;

    /// <summary>Reads what the last poll of the window's events saw; true when a button or key changed, which a frame should answer at once.</summary>
    public bool Read(CanvasViewport viewport)
    {
        input.MovePointer(viewport.ToCanvas(Raylib.GetMousePosition()));
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool changed = held != input.PointerHeld;
        input.SetPointerHeld(held);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.AddWheel(wheel);
        foreach (var (raylib, key) in keys)
        {
            // A held Backspace repeats, as it does in any text field.
            if (Raylib.IsKeyPressed(raylib) || (key == Key.Backspace && Raylib.IsKeyPressedRepeat(raylib))) { input.PressKey(key); changed = true; }
            if (Raylib.IsKeyReleased(raylib)) { input.ReleaseKey(key); changed = true; }
        }
        for (int c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
        {
            if (c > 0x10FFFF || (c >= 0xD800 && c <= 0xDFFF)) continue;
            input.TypeText(char.ConvertFromUtf32(c));
            changed = true;
        }
        return changed;
    }
}
