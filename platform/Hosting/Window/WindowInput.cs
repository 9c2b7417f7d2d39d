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

    /// <summary>Reads the pointer, wheel and keys.</summary>
    public void Read(CanvasViewport viewport)
    {
        input.MovePointer(viewport.ToCanvas(Raylib.GetMousePosition()));
        input.SetPointerHeld(Raylib.IsMouseButtonDown(MouseButton.Left));
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.AddWheel(wheel);
        foreach (var (raylib, key) in keys)
        {
            if (Raylib.IsKeyPressed(raylib)) input.PressKey(key);
            if (Raylib.IsKeyReleased(raylib)) input.ReleaseKey(key);
        }
    }
}
