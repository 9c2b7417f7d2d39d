using System.Diagnostics;
using System.Numerics;
using Platform.Timing;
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
    private readonly FramePacer pacer = new(FramePacing.TargetFrameRate);
    private readonly RedrawTracker redraw = new();
    private readonly IdleTrim idleTrim = new();
    private readonly IFramePresenter presenter;
    private readonly Stopwatch clock = new();
    private GpuFence? fence;
    private volatile bool stopping;
    private bool polled = true, inputWaiting;
    private double lastFrame;
    private bool disposed;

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
        // Single-sampled: frames are drawn multisampled into a buffer of the renderer's, and only what changed is averaged down.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | WindowStateWatcher.WindowFlags);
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
        // The loop paces itself; raylib's own wait would hold input back until the end of each drawn frame.
        Raylib.SetTargetFPS(0);
        Raylib.SetWindowMinSize(180, 320);

        fonts = FontSet.Load(Engine.Log, fontFiles.Result);
        Engine.Ui.MeasureText = fonts.Measure;
        fence = GpuFence.TryLoad();
        textures = new SpriteTextures(Engine.Log, Engine.Pictures);
        var samples = MultisampleBuffer.TryCreate();
        if (samples == null) Engine.Log.Warning("The GL offers no multisampled buffer; edges are drawn unsmoothed.");
        renderer = new DrawListRenderer(fonts, textures, samples);
        // The GL can copy part of a frame to the front or it cannot; that holds as long as the window.
        presenter = CopyPresenter.TryCreate(renderer, Engine.Log) ?? new SwapPresenter(renderer);
        input = new WindowInput(Engine.Input);
        state = new WindowStateWatcher(Engine);
    }

    /// <summary>The engine being run.</summary>
    public Engine Engine { get; }

    /// <summary>The colour behind everything, letterbox bars included.</summary>
    public UI.Color ClearColor { get; set; } = UI.Theme.Background;

    /// <summary>Raised after each frame, drawn or not, with the frame's number (from 1); a script can act on the engine or save a screenshot here.</summary>
    public event Action<int>? FrameDrawn;

    /// <summary>Frames run so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>When the frame under way, or the last one run, started: a <see cref="Stopwatch"/> time stamp.</summary>
    public long FrameStartedAt { get; private set; }

    /// <summary>Frames that were drawn; a frame that changed nothing on screen is not.</summary>
    public int DrawnFrameCount { get; private set; }

    /// <summary>Whether frames are shown by copying what changed, so a frame can repaint only part of the window.</summary>
    internal bool DrawsInPart => presenter.DrawsInPart;

    /// <summary>Drawn frames that repainted only part of the window, the rest kept from before.</summary>
    internal int PartlyDrawnFrameCount { get; private set; }

    /// <summary>How often input is read between frames, per second; above the frame rate so a press is answered within a few milliseconds.</summary>
    public double InputPollRate { get; set; } = 240;

    /// <summary>Asks for the next frame to be drawn even if its draw list is unchanged.</summary>
    public void Invalidate() => redraw.Invalidate();

    /// <summary>Ends <see cref="Run"/> after the frame under way; safe to call from any thread.</summary>
    public void Stop() => stopping = true;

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
        clock.Start();
        lastFrame = Now;
        // Set when a frame ran while the last one rendered; it is drawn (or not) next, without running another.
        bool ranAhead = false;
        while (!stopping && !Raylib.WindowShouldClose())
        {
            // Input and window events are polled several times a frame; a press starts the next frame at once.
            ReadInput();
            // Minimised, as an app in the background: no frame runs until the window is restored.
            if (state.Minimised) { Sleep(WindowStateWatcher.MinimisedPollSeconds); Poll(); continue; }
            if (!ranAhead)
            {
                double now = Now;
                if (!pacer.IsDue(now, inputWaiting))
                {
                    // Input that must wait for its slot is held unpolled, so a later poll cannot overwrite it.
                    if (inputWaiting) Sleep(pacer.UntilDue(now));
                    else { Sleep(Math.Min(pacer.UntilDue(now), 1.0 / InputPollRate)); Poll(); }
                    continue;
                }
                RunFrame(now);
            }
            ranAhead = false;

            int frame = FrameCount;
            string? shot = screenshotAt?.Invoke(frame);
            bool draw = shot != null || redraw.NeedsDraw(Engine.Ui.Layout.ChangedSinceDrawn, Now);
            // The once-a-second refresh is not activity.
            if (idleTrim.Due(Now, draw && Engine.Ui.Layout.ChangedSinceDrawn)) IdleTrim.Trim();
            if (draw)
            {
                Draw();
                if (shot != null) Save(shot);
                Engine.Ui.Layout.MarkDrawn();
                redraw.Drawn(Now);
                DrawnFrameCount++;
                ranAhead = (maxFrames is not int cap || frame < cap) && AnswerInputWhileRendering();
                // Also polls the window's events, which the next turn of the loop reads.
                Show();
                polled = true;
            }
            else Poll();
            FrameDrawn?.Invoke(frame);

            if (maxFrames is int limit && frame >= limit) break;
        }
        if (screenshotPath != null)
        {
            // The last frame has been shown already; draw it once more to read it back.
            Draw();
            Save(screenshotPath);
            Show();
        }
        return 0;
    }

    private double Now => clock.Elapsed.TotalSeconds;

    private void Poll()
    {
        Raylib.PollInputEvents();
        polled = true;
    }

    private void ReadInput()
    {
        if (!polled) return;
        inputWaiting |= input.Read(Viewport);
        if (state.Poll() || Raylib.IsWindowResized()) redraw.Invalidate();
        polled = false;
    }

    private void RunFrame(double now)
    {
        inputWaiting = false;
        FrameStartedAt = Stopwatch.GetTimestamp();
        pacer.FrameStarted(now);
        Engine.RunFrame(now - lastFrame);
        lastFrame = now;
        FrameCount++;
    }

    /// <summary>
    /// While the GPU renders the frame just sent (a software GL takes most of a frame over it), keeps polling input;
    /// a press runs the next frame there and then, so its sound starts before this frame is even shown.
    /// True when a frame ran.
    /// </summary>
    private bool AnswerInputWhileRendering()
    {
        if (fence == null) return false;
        Rlgl.DrawRenderBatchActive();
        fence.Insert();
        try
        {
            while (!fence.Passed)
            {
                Sleep(1.0 / 1000);
                Poll();
                ReadInput();
                if (!inputWaiting) continue;
                double now = Now;
                if (!pacer.IsDue(now, inputWaiting)) return false;
                RunFrame(now);
                return true;
            }
            return false;
        }
        finally { fence.Delete(); }
    }

    private static void Sleep(double seconds)
    {
        if (seconds > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>Starts a frame and brings the back buffer up to the draw list, all of it or the part that changed, as the presenter shows frames.</summary>
    private void Draw()
    {
        Raylib.BeginDrawing();
        // Minimised: there is nothing to show, and the restore asks for a whole frame.
        if (Raylib.GetRenderWidth() < 1 || Raylib.GetRenderHeight() < 1) return;
        if (presenter.Draw(Engine.Ui.Layout.DrawList, Viewport, ClearColor, redraw.Invalidated)) PartlyDrawnFrameCount++;
    }

    /// <summary>Shows what was drawn, which also polls the window's events.</summary>
    private void Show()
    {
        if (presenter.Show()) redraw.Invalidate();
    }

    /// <summary>Saves what was last drawn as a PNG; call it from <see cref="FrameDrawn"/>.</summary>
    public void SaveScreenshot(string path)
    {
        Draw();
        Save(path);
        Show();
        Engine.Ui.Layout.MarkDrawn();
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
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
