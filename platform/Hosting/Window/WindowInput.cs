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
            if (Raylib.IsKeyPressed(raylib)) { input.PressKey(key); changed = true; }
            if (Raylib.IsKeyReleased(raylib)) { input.ReleaseKey(key); changed = true; }
        }
        return changed;
    }
}
