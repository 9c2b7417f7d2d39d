using System.Numerics;
using Platform.Text;
using Raylib_cs;

namespace Platform.Hosting.Window;

/// <summary>Runs the engine in a resizable desktop window: the canvas is scaled to fit and letterboxed, the mouse and keys drive the engine.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly FontSet fonts;
    private readonly SpriteTextures textures;
    private readonly DrawListRenderer renderer;
    private readonly WindowInput input;
    private readonly WindowStateWatcher state;
    private bool disposed;
    private volatile bool closeRequested;

    /// <summary>Whether a display server answers, to open a window on.</summary>
    public static bool DisplayAvailable => DisplayProbe.Problem() == null;

    /// <summary>Opens the window, creates the engine and loads the fonts.</summary>
    public WindowHost(EngineOptions options, string title, int width = 540, int height = 960)
    {
        // raylib crashes instead of failing when GLFW finds no display, so that case is refused before it starts.
        if (DisplayProbe.Problem() is string noDisplay) throw new InvalidOperationException(noDisplay);
        Engine = new Engine(options);
        // fontconfig answers through child processes; ask it while the window opens, which takes longer.
        var fontFiles = Task.Run(() => new FontLocator(Engine.Log).Locate());
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        // X11 takes the window class from the title the window opens with: open under the plain name, then show the title.
        Raylib.InitWindow(width, height, WindowClassName.From(title));
        if (!Raylib.IsWindowReady())
        {
            Engine.Dispose();
            throw new InvalidOperationException("Could not open a window; is a display available?");
        }
        Raylib.SetWindowTitle(title);
        WindowIcon.Apply(options.ContentFolder, Engine.Log);
        // Escape is the back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        Raylib.SetWindowMinSize(180, 320);

        fonts = FontSet.Load(Engine.Log, fontFiles.Result);
        Engine.Ui.MeasureText = fonts.Measure;
        textures = new SpriteTextures(Engine.Log);
        renderer = new DrawListRenderer(fonts, textures);
        input = new WindowInput(Engine.Input);
        state = new WindowStateWatcher(Engine);
    }

    /// <summary>The engine being run.</summary>
    public Engine Engine { get; }

    /// <summary>The colour behind everything, letterbox bars included.</summary>
    public UI.Color ClearColor { get; set; } = UI.Color.Hex("#F4F1FB");

    /// <summary>Raised after each frame has been drawn, with the frame's number (from 1); a script can act on the engine or save a screenshot here.</summary>
    public event Action<int>? FrameDrawn;

    /// <summary>Frames run so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Where the canvas sits in the window now.</summary>
    public CanvasViewport Viewport =>
        CanvasViewport.Fit(Engine.Ui.Layout.CanvasSize, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>
    /// Calls <paramref name="start"/> once, then runs and draws frames until the window is closed or <paramref name="maxFrames"/> have run.
    /// <paramref name="screenshotAt"/> may name a PNG to save after a given frame (1-based); <paramref name="screenshotPath"/> is saved when the run ends.
    /// </summary>
    public int Run(Action<Engine> start, int? maxFrames = null, string? screenshotPath = null, Func<int, string?>? screenshotAt = null)
    {
        start(Engine);
        while (!closeRequested && !Raylib.WindowShouldClose())
        {
            state.Poll();
            input.Read(Viewport);
            Engine.RunFrame(Raylib.GetFrameTime());
            FrameCount++;

            Raylib.BeginDrawing();
            Draw();
            if (screenshotAt?.Invoke(FrameCount) is { } shot) Save(shot);
            Raylib.EndDrawing();
            FrameDrawn?.Invoke(FrameCount);

            if (maxFrames is int limit && FrameCount >= limit) break;
        }
        if (screenshotPath != null)
        {
            // The last frame has been shown already; draw it once more to read it back.
            Raylib.BeginDrawing();
            Draw();
            Save(screenshotPath);
            Raylib.EndDrawing();
        }
        return 0;
    }

    /// <summary>Ends <see cref="Run"/> after the current frame; safe to call from any thread.</summary>
    public void Close() => closeRequested = true;

    private void Draw()
    {
        Raylib.ClearBackground(ClearColor.ToRaylib());
        renderer.Draw(Engine.Ui.Layout.DrawList, Viewport);
    }

    /// <summary>Saves what was last drawn as a PNG; call it from <see cref="FrameDrawn"/>.</summary>
    public void SaveScreenshot(string path)
    {
        Raylib.BeginDrawing();
        Draw();
        Save(path);
        Raylib.EndDrawing();
    }

    private void Save(string path)
    {
        path = Path.GetFullPath(path);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (Raylib.ExportImage(image, path)) Engine.Log.Info($"Screenshot saved to {path}");
            else Engine.Log.Warning($"Screenshot could not be saved to {path}");
        }
        catch (IOException e) { Engine.Log.Warning($"Screenshot could not be saved to {path}: {e.Message}"); }
        finally { Raylib.UnloadImage(image); }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Engine.Dispose();
        textures.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
    }
}
