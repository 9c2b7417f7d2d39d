using System.Numerics;
using Platform.Audio.Backend;
using Platform.Input;
using Platform.Logging;
using Platform.Objects;

namespace Platform.Hosting;

/// <summary>Runs the engine without a window: tests step the clock and drive the pointer and keys by hand.</summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The frame length used by <see cref="Step"/>.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Creates a host over a data folder; <paramref name="audio"/> defaults to a silent backend.</summary>
    public HeadlessHost(string dataFolder, IAudioBackend? audio = null, string? contentFolder = null, Log? log = null)
    {
        // A log made here is this host's to close; one handed in stays its owner's.
        ownLog = log == null ? new Log(Path.Combine(dataFolder, "log.txt"), console: false) : null;
        Engine = new Engine(new EngineOptions
        {
            DataFolder = dataFolder,
            ContentFolder = contentFolder ?? AppContext.BaseDirectory,
            Audio = audio,
            Log = log ?? ownLog,
        });
    }

    private readonly Log? ownLog;

    /// <summary>The engine being run.</summary>
    public Engine Engine { get; }

    /// <summary>Runs one frame of <paramref name="seconds"/>.</summary>
    public void Frame(double seconds = FrameSeconds) => Engine.RunFrame(seconds);

    /// <summary>Runs <paramref name="frames"/> frames of 1/60 s.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Frame();
    }

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> have passed.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Presses the pointer on the centre of an object, for one frame.</summary>
    public void PointerDown(GameObject target) => PointerDown(target.Centre);

    /// <summary>Presses the pointer at a canvas point, for one frame.</summary>
    public void PointerDown(Vector2 at)
    {
        Engine.Input.MovePointer(at);
        Engine.Input.SetPointerHeld(true);
        Frame();
    }

    /// <summary>Releases the pointer where it is, for one frame.</summary>
    public void PointerUp()
    {
        Engine.Input.SetPointerHeld(false);
        Frame();
    }

    /// <summary>Clicks the centre of an object: a press frame and a release frame.</summary>
    public void Click(GameObject target)
    {
        PointerDown(target);
        PointerUp();
    }

    /// <summary>Moves the pointer while held, for one frame.</summary>
    public void DragTo(Vector2 to)
    {
        Engine.Input.MovePointer(to);
        Frame();
    }

    /// <summary>Turns the wheel over a point for one frame.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        Engine.Input.MovePointer(at);
        Engine.Input.AddWheel(notches);
        Frame();
    }

    /// <summary>Presses and releases a key within one frame.</summary>
    public void PressKey(Key key)
    {
        Engine.Input.PressKey(key);
        Frame();
        Engine.Input.ReleaseKey(key);
    }

    /// <summary>Types <paramref name="text"/> during one frame.</summary>
    public void Type(string text)
    {
        Engine.Input.TypeText(text);
        Frame();
    }

    /// <summary>Presses the back key for one frame.</summary>
    public void PressBack() => PressKey(Key.Escape);

    /// <inheritdoc />
    public void Dispose()
    {
        Engine.Dispose();
        ownLog?.Dispose();
    }
}
