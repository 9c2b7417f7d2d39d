using System.Diagnostics;
using System.Numerics;
using App;
using Platform;
using Platform.Audio.Backend;
using Platform.Hosting.Window;
using Platform.Logging;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Screens;
using Soundboard.Studio;

namespace Bench.Window;

/// <summary>
/// The real board in a real window, opened as the app opens it, driven by a script that runs between frames:
/// each step says how long to wait before the next. The measured process for the window benchmarks.
/// </summary>
public sealed class WindowBoard : IDisposable
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly string data;

    /// <summary>Opens the window over the shipped catalogue in a fresh data folder, with the user's sound device.</summary>
    public WindowBoard()
    {
        data = Path.Combine(Path.GetTempPath(), "board-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        string content = Path.Combine(AppContext.BaseDirectory, "Content");
        var log = new Log(Path.Combine(data, "log.txt"), console: false);
        var catalogue = CatalogueLoader.Load(Path.Combine(content, "catalogue.json"), resources: null);
        var audio = AudioBackends.OpenDevice(line => AudioLine = line);
        Host = new WindowHost(new EngineOptions { DataFolder = data, ContentFolder = content, Audio = audio, Log = log }, "Sound Board");
        Catalogue = catalogue;
    }

    /// <summary>The window.</summary>
    public WindowHost Host { get; }
    /// <summary>The engine.</summary>
    public Engine Engine => Host.Engine;
    /// <summary>The shipped catalogue.</summary>
    public LoadedCatalogue Catalogue { get; }
    /// <summary>The line the audio device was opened with.</summary>
    public string AudioLine { get; private set; } = "";
    /// <summary>The monotonic time stamp at which the audio device's sample clock read zero.</summary>
    public long AudioStarted => DeviceClock.Origin(OpenTK.Audio.OpenAL.ALC.GetContextsDevice(OpenTK.Audio.OpenAL.ALC.GetCurrentContext()));

    /// <summary>The frame after which the script last took a step.</summary>
    public int StepFrame { get; private set; }

    /// <summary>When that step began, as a <see cref="Stopwatch"/> time stamp.</summary>
    public long StepStartedAt { get; private set; }

    /// <summary>Starts the board and runs the script; each value it yields is the seconds to wait before its next step.</summary>
    public void Run(IEnumerable<double> script)
    {
        var steps = script.GetEnumerator();
        double resumeAt = 0;
        Host.FrameDrawn += frame =>
        {
            if (clock.Elapsed.TotalSeconds < resumeAt) return;
            StepFrame = frame;
            StepStartedAt = Stopwatch.GetTimestamp();
            if (!steps.MoveNext()) { Host.Stop(); return; }
            resumeAt = clock.Elapsed.TotalSeconds + steps.Current;
        };
        Host.Run(engine => Startup.StartBoard(engine, Catalogue));
    }

    /// <summary>Taps a category on the home screen and waits until its screen shows.</summary>
    public IEnumerable<double> OpenCategory(AudioCategory category)
    {
        UI_HomeMenuManager.instance!.categoryButtons.Single(b => b.audioCategory == category).button.OnPointerClick();
        return WaitVisible("AudioSelection");
    }

    /// <summary>Taps a sound on the open category screen and waits until the studio shows.</summary>
    public IEnumerable<double> OpenSound(int index)
    {
        UI_AudioSelectionMenuManager.instance!.audioButtonsContainer.Children[index].GetComponent<UI_AudioButtonReferenceHolder>()!.button.OnPointerClick();
        return WaitVisible("Studio");
    }

    /// <summary>Presses back until home shows.</summary>
    public IEnumerable<double> BackHome()
    {
        var home = View("Home");
        for (int presses = 0; presses < 4 && home.Visibility != VisibilityState.Visible; presses++)
        {
            Engine.Input.PressKey(Platform.Input.Key.Escape);
            yield return 0;
            Engine.Input.ReleaseKey(Platform.Input.Key.Escape);
            // A press while a screen still moves would close that screen again rather than the one beneath it.
            yield return 0.05;
            for (double waited = 0.05; waited < 3 && Moving(); waited += 0.05) yield return 0.05;
        }
        if (home.Visibility != VisibilityState.Visible) throw new InvalidOperationException("Back did not lead home.");
        yield return 0.1;
    }

    /// <summary>
    /// Opens every category and the first of its sounds, going back home after each. When <paramref name="frames"/> is
    /// given, the way back home is its marked stretch.
    /// </summary>
    public IEnumerable<double> BrowseEverything(FrameTimes? frames)
    {
        foreach (var category in Catalogue.Categories)
        {
            foreach (var wait in OpenCategory(category.audioCategory)) yield return wait;
            if (category.audioInformationList.Count > 0)
                foreach (var wait in OpenSound(0)) yield return wait;
            if (frames != null) frames.Marked = true;
            foreach (var wait in BackHome()) yield return wait;
            if (frames != null) frames.Marked = false;
        }
    }

    /// <summary>The studio.</summary>
    public static UI_StudioMenuManager Studio => UI_StudioMenuManager.instance!;

    /// <summary>Where a canvas point is on the screen, in pixels.</summary>
    public Vector2 OnScreen(Vector2 canvasPoint) => Host.Viewport.ToWindow(canvasPoint) + Raylib_cs.Raylib.GetWindowPosition();

    /// <summary>This process's resident set in megabytes, after a full collection.</summary>
    public static double ResidentMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>Whether a view is showing or hiding.</summary>
    private bool Moving() => Engine.Ui.Views.All.Any(v => v.Visibility is VisibilityState.Showing or VisibilityState.Hiding);

    private UIView View(string name) => Engine.Ui.Views.All.Single(v => v.ViewName == name);

    private IEnumerable<double> WaitVisible(string name)
    {
        var view = View(name);
        for (double waited = 0; view.Visibility != VisibilityState.Visible; waited += 0.05)
        {
            if (waited > 5) throw new InvalidOperationException($"The {name} view did not show within 5 s.");
            yield return 0.05;
        }
        yield return 0.1;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(data, true); } catch (IOException) { }
    }
}
