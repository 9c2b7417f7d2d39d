using System.Diagnostics;
using System.Numerics;
using App;
using Platform;
using Platform.Audio.Backend;
using Platform.Hosting.Window;
using Platform.Logging;
using Platform.Objects;
using Platform.UI;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Screens;
using Soundboard.Studio;
using Tests.Shared;

namespace Bench.Window;

/// <summary>
/// The real board in a real window, opened as the app opens it, driven by a script that runs between frames:
/// each step says how long to wait before the next. The measured process for the window benchmarks.
/// </summary>
public sealed class WindowBoard : IDisposable
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private XPointer? pointer;
    private XKeys? keys;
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

    /// <summary>Starts the board and runs the script; each value it yields is the seconds to wait before its next step.</summary>
    public void Run(IEnumerable<double> script)
    {
        var steps = script.GetEnumerator();
        double resumeAt = 0;
        Host.FrameDrawn += _ =>
        {
            if (clock.Elapsed.TotalSeconds < resumeAt) return;
            if (!steps.MoveNext()) { Host.Stop(); return; }
            resumeAt = clock.Elapsed.TotalSeconds + steps.Current;
        };
        Host.Run(engine => Startup.StartBoard(engine, Catalogue));
    }

    /// <summary>Taps a category on the home screen and waits until its screen shows.</summary>
    public IEnumerable<double> OpenCategory(AudioCategory category)
    {
        var button = UI_HomeMenuManager.instance!.categoryButtons.Single(b => b.audioCategory == category).button;
        foreach (var wait in Tap(button.GameObject)) yield return wait;
        foreach (var wait in WaitVisible("AudioSelection")) yield return wait;
    }

    /// <summary>Taps a sound on the open category screen and waits until the studio shows.</summary>
    public IEnumerable<double> OpenSound(int index)
    {
        var button = UI_AudioSelectionMenuManager.instance!.audioButtonsContainer.Children[index].GetComponent<UI_AudioButtonReferenceHolder>()!.button;
        foreach (var wait in Tap(button.GameObject)) yield return wait;
        foreach (var wait in WaitVisible("Studio")) yield return wait;
    }

    /// <summary>
    /// Taps an object as a user does, with the real mouse: its list is scrolled to bring it into sight first, and the
    /// button is held 80 ms. The window answers the release at once, as it does a user's.
    /// </summary>
    private IEnumerable<double> Tap(GameObject target)
    {
        var scroll = target.GetComponentInParent<ScrollRect>();
        if (scroll != null && Reveal(target, scroll)) yield return 0.1;
        pointer ??= XPointer.Open() ?? throw new InvalidOperationException("Cannot open the X display for synthetic input.");
        pointer.MoveTo(OnScreen(target.Rect.WorldRect.Centre));
        yield return 0.05;
        pointer.Left(down: true);
        yield return 0.08;
        pointer.Left(down: false);
    }

    /// <summary>Scrolls the list so the object's middle lies in the middle of its view, unless all of it is in sight; true when it scrolled.</summary>
    private static bool Reveal(GameObject target, ScrollRect scroll)
    {
        RectF view = scroll.GameObject.Rect.WorldRect, rect = target.Rect.WorldRect;
        if ((rect.Y >= view.Y && rect.Bottom <= view.Bottom) || scroll.ScrollRange <= 0) return false;
        float offset = (1 - scroll.VerticalNormalizedPosition) * scroll.ScrollRange;
        float wanted = offset + rect.Centre.Y - view.Centre.Y;
        scroll.VerticalNormalizedPosition = 1 - Math.Clamp(wanted / scroll.ScrollRange, 0, 1);
        return true;
    }

    /// <summary>Presses back until home shows.</summary>
    public IEnumerable<double> BackHome()
    {
        var home = View("Home");
        keys ??= XKeys.Open() ?? throw new InvalidOperationException("Cannot open the X display for synthetic input.");
        for (int presses = 0; presses < 4 && home.Visibility != VisibilityState.Visible; presses++)
        {
            // The real key, as a user presses it: the window answers it at once.
            keys.Key(XKeys.Escape, down: true);
            yield return 0.08;
            keys.Key(XKeys.Escape, down: false);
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
        pointer?.Dispose();
        keys?.Dispose();
        Host.Dispose();
        try { Directory.Delete(data, true); } catch (IOException) { }
    }
}
