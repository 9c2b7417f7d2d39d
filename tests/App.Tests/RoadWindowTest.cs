/*
 * Drives the app in a real window and judges it mostly by screenshots and log lines. A test first
 * queues steps on a Road's FrameScript; nothing happens until Go opens the window and calls Frame
 * after each drawn frame, which runs one step at most. The steps leave their findings in captured
 * locals and in image files, and the asserts read those once Go has returned and the window is
 * disposed. Since the host is null before Go, whatever touches the engine or a scene object has to
 * sit inside a step's delegate.
 */
using System.Numerics;
using Platform;
using Platform.Hosting.Window;
using Platform.Logging;
using Platform.Objects;
using Platform.UI;
using Platform.Views;
using Raylib_cs;
using Services.Loading;
using Soundboard.Catalogue;
using Soundboard.Screens;
using Xunit.Abstractions;

namespace App.Tests;

/// <summary>Starts the app in a real window as a user does and follows its road with the real mouse: loading screen, play, the board.</summary>
public sealed class RoadWindowTest(ITestOutputHelper output)
{
    /// <summary>
    /// The colour expected on the filled bar, the play button and the board's header. Pixels are
    /// matched to it with Screenshot.Near, not by equality.
    /// </summary>
    private static readonly Raylib_cs.Color Primary = new(0x6C, 0x4D, 0xF6, 255);

    // A press is held for a few frames, as a person's is: the window polls the mouse once a frame.
    private const int HoldFrames = 5;

    [SkippableFact]
    public void TheAppOpensOnTheLoadingScreenAndItsPlayButtonBringsTheBoard()
    {
        NeedsDisplay.Check();
        // Set by steps while the window runs and read after Go, when the engine can no longer be
        // asked.
        double? playAt = null;
        List<(string Text, RectF Area)> labels = new();
        var run = new Road(output, new AppOptions());
        // After(0) acts on the first drawn frame, as its counter is then 1. The labels are
        // collected in the same step as the "loading" shot, so their rectangles match that image.
        run.Script
            .After(0, "first frame", () => run.Shot("first"))
            .After(90, "faded in", () => { run.Shot("loading"); labels = run.VisibleLabels(); })
            .Then("play appears", () => run.LoadingScreen?.playBtn?.ActiveSelf == true, () => playAt = run.Engine.Time.UnscaledTime)
            .After(10, "play drawn", () => run.Shot("play"));
        run.Press(() => run.LoadingScreen!.playBtn!);
        run.Script
            .Then("home shows", () => run.HomeVisible, () => { })
            .After(30, "home drawn", () => run.Shot("home"));
        // An upper limit of 1200 frames, 20 s at 60 frames a second, against a bar that takes
        // about eight. A stuck step ends the run there and Go reports its name.
        run.Go(maxFrames: 60 * 20);

        // Opens under a black cover that fades away: the first frame is far darker than the screen it uncovers.
        var first = run.Load("first");
        var loading = run.Load("loading");
        // With a loading screen at brightness 100, the first frame must be below 70.
        Assert.True(first.Brightness() < loading.Brightness() * 0.7, $"starts dark: {first.Brightness():F0} then {loading.Brightness():F0}");
        // The same point is sampled on the home shot below, where it must be the header's colour.
        Assert.False(Screenshot.Near(loading.At(loading.Width / 2, 10), Primary), "no board header on the loading screen");
        Assert.True(Screenshot.Near(loading.At(loading.Width / 2, 705), new Raylib_cs.Color(255, 255, 255, 255)), "the card is drawn");
        // The area leaves 60 pixels free on the left and right and spans 100 rows from 560, so the
        // bar need not be at an exact place, only fill enough pixels.
        Assert.True(loading.Count(60, 560, loading.Width - 120, 100, c => Screenshot.Near(c, Primary)) > 200, "the bar is drawn");
        // Every text on it stands out from what is behind it by at least 4.5:1.
        Assert.NotEmpty(labels);
        foreach (var (text, area) in labels)
        {
            // The commonest colour in the label's rectangle is taken as its background, and the
            // pixel furthest from it as the text. Edge pixels blended between the two therefore
            // don't lower the measured contrast.
            var behind = loading.Commonest(area);
            double contrast = Screenshot.Contrast(loading.MostDistinctFrom(area, behind), behind);
            output.WriteLine($"\"{text}\": {contrast:F2}:1");
            Assert.True(contrast >= 4.5, $"\"{text}\" contrast is {contrast:F2}:1");
        }

        Assert.NotNull(playAt);
        output.WriteLine($"play button at {playAt:F2} s");
        // The time of the first frame on which the button was seen active: about eight seconds for
        // the bar, with room above for slow frames.
        Assert.InRange(playAt!.Value, 7.9, 9.5);
        var play = run.Load("play");
        Assert.True(play.Count(140, 600, play.Width - 280, 80, c => Screenshot.Near(c, Primary)) > 2000, "the play button is drawn");

        var home = run.Load("home");
        Assert.True(Screenshot.Near(home.At(home.Width / 2, 10), Primary), "home header");
        // A flat, empty screen would give only a few colours, so the count shows that the grid has
        // content.
        Assert.True(home.DistinctColours(0, 120, home.Width, 600) > 40, "home grid is drawn");
    }

    [SkippableFact]
    public void WithTestAdsTheFifthCategoryRequestShowsTheTestInterstitialAndClosingItReturnsToTheBoard()
    {
        NeedsDisplay.Check();
        var run = new Road(output, new AppOptions { TestAds = true });
        // The empty act makes this step a pure wait; the shot follows 20 frames later, when the ad
        // has had time to be drawn.
        run.Script.Then("app-open ad shows", () => run.AdCard != null, () => { }).After(20, "app-open drawn", () => run.Shot("app-open"));
        run.Press(() => run.AdCard!.Find("Card")!.Find("Close")!);
        run.Script.Then("app-open closed", () => run.AdCard == null, () => { });
        run.Press(() => run.LoadingScreen!.playBtn!);
        run.Script.Then("home shows", () => run.HomeVisible, () => { });
        for (int i = 0; i < 5; i++)
        {
            // The delegates run after the loop has ended and would all see the shared i at 5; the
            // copy gives each round its own number.
            int n = i;
            run.Script.After(20, $"home ready {n}", () => { });
            run.Press(() => UI_HomeMenuManager.instance!.categoryButtons[n].button.GameObject);
            // The first four categories are left again with Escape. The fifth, n = 4, stays open
            // because its request is the one that brings the interstitial.
            if (n < 4)
            {
                // Pressed and released in separate steps, so that at least one frame sees the key
                // down.
                run.Script.After(40, $"category {n} open", () => run.Engine.Input.PressKey(Platform.Input.Key.Escape))
                    .After(1, $"back {n}", () => run.Engine.Input.ReleaseKey(Platform.Input.Key.Escape))
                    .Then($"home again {n}", () => run.HomeVisible, () => { });
            }
        }
        run.Script.Then("interstitial shows", () => run.AdCard != null, () => { }).After(20, "interstitial drawn", () => run.Shot("interstitial"));
        run.Press(() => run.AdCard!.Find("Card")!.Find("Close")!);
        // Read inside the step, since the views belong to an engine that is disposed by the time
        // of the assert.
        VisibilityState? category = null;
        run.Script.Then("interstitial closed", () => run.AdCard == null, () => { })
            .After(30, "board again", () => { run.Shot("after"); category = run.View("AudioSelection").Visibility; });
        run.Go(maxFrames: 60 * 40);

        foreach (var name in new[] { "app-open", "interstitial" })
        {
            // The backdrop check asks for three quarters of the top 200 rows: at a width of 480,
            // 72,000 dark pixels out of 96,000.
            var ad = run.Load(name);
            // A dark backdrop over the screen, a white card in the middle with dark title text.
            Assert.True(ad.Count(0, 0, ad.Width, 200, c => c.R < 60 && c.G < 60 && c.B < 80) > ad.Width * 150, $"{name}: backdrop");
            Assert.True(Screenshot.Near(ad.At(ad.Width / 2, ad.Height / 2 + 40), new Raylib_cs.Color(255, 255, 255, 255)), $"{name}: card");
            Assert.True(ad.Count(100, 340, ad.Width - 200, 60, c => c.R < 80 && c.G < 80) > 200, $"{name}: title");
        }
        Assert.Contains(run.Lines, l => l == "ShowAds0");
        Assert.Contains(run.Lines, l => l == "ShowAds True");
        Assert.Contains(run.Lines, l => l == "HandleInterstitialClosed event received");

        var after = run.Load("after");
        // The interstitial came up over the fifth category, so closing it must uncover that
        // category and not the home view.
        Assert.True(Screenshot.Near(after.At(4, 10), Primary), "the category screen's header is back");
        Assert.Equal(VisibilityState.Visible, category);
    }

    [SkippableFact]
    public void UnderAWindowManagerRestoringTheMinimisedWindowAsksOnceForTheAppOpenAdAndShowsTheOneHeld()
    {
        NeedsDisplay.Check();
        // The window manager takes over every window of its display, the other test assemblies' too.
        using var display = PrivateDisplay.StartOrSkip();
        // Started after the private display, so that it manages that one, and before the road's
        // window opens. The using declarations dispose in reverse, so the manager ends before its
        // display.
        using var wm = WindowManager.StartOrSkip();
        const string asks = "App Open ShowAdIfAvailable";
        // Start-up asks for the ad too, so the count is taken just before minimising and only the
        // difference is judged.
        int asksBefore = 0;
        bool cardShown = false;
        // The "restored" step waits on it only once it has completed, so no frame is held up; the
        // call is there to rethrow a failure from the task's thread.
        Task? trip = null;
        var run = new Road(output, new AppOptions { TestAds = true });
        run.Script.Then("app-open ad shows", () => run.AdCard != null, () => { });
        run.Press(() => run.AdCard!.Find("Card")!.Find("Close")!);
        // Two loaded lines are needed: the first ad has been shown and closed by now, so the
        // second is the one that can be shown on restore.
        run.Script
            .Then("app-open closed", () => run.AdCard == null, () => { })
            .Then("next app-open held", () => run.Lines.Count(l => l.StartsWith("App open ad loaded", StringComparison.Ordinal)) >= 2, () => { })
            .After(10, "minimise", () =>
            {
                asksBefore = run.Lines.Count(l => l == asks);
                // A user's hand, on its own thread: no frame runs while the window is minimised.
                trip = Task.Run(() =>
                {
                    // The window must be under the manager before it can be minimised through it;
                    // the sleep keeps it minimised for a second.
                    wm.WaitUntilManaged(Road.Title);
                    wm.Minimise(Road.Title);
                    Thread.Sleep(1000);
                    wm.Restore(Road.Title);
                });
            })
            .Then("restored", () => trip!.IsCompleted, () => trip!.Wait())
            .After(30, "restored drawn", () => { run.Shot("restored"); cardShown = run.AdCard != null; });
        run.Go(maxFrames: 60 * 40);

        Assert.Equal(1, run.Lines.Count(l => l == asks) - asksBefore);
        // Skips to the first ask, steps over it and skips to the second, so the line must follow
        // the ask made on restore. One logged only after the start-up ask doesn't count.
        Assert.Contains("ShowAdIfAvailable 2", run.Lines.SkipWhile(l => l != asks).Skip(1).SkipWhile(l => l != asks));
        Assert.True(cardShown, "the held app-open ad shows on restore");
        var shot = run.Load("restored");
        Assert.True(shot.Count(0, 0, shot.Width, 200, c => c.R < 60 && c.G < 60 && c.B < 80) > shot.Width * 150, "the ad's backdrop covers the screen");
        Assert.True(Screenshot.Near(shot.At(shot.Width / 2, shot.Height / 2 + 40), new Raylib_cs.Color(255, 255, 255, 255)), "the ad's card is drawn");
    }

    /// <summary>One run of the app in a window, with the script it follows and the real pointer it presses with.</summary>
    private sealed class Road
    {
        private readonly ITestOutputHelper output;
        private readonly AppOptions options;
        private readonly string shots;
        private readonly string content = Path.Combine(AppContext.BaseDirectory, "Content");
        /// <summary>
        /// Guarded by a lock on itself, because messages can also be logged from threads other than
        /// the one that draws.
        /// </summary>
        private readonly List<string> lines = new();
        /// <summary>
        /// Null until Go creates it; Engine, Shot and VisibleLabels depend on it and work only
        /// while the window runs.
        /// </summary>
        private WindowHost? host;

        public Road(ITestOutputHelper output, AppOptions options)
        {
            this.output = output;
            this.options = options;
            Folder = TempFolder.Kept("road-window");
            shots = Path.Combine(Folder, "shots");
            Directory.CreateDirectory(shots);
        }

        /// <summary>The window's title.</summary>
        public const string Title = "Sound Board road test";

        public string Folder { get; }
        public FrameScript Script { get; } = new();
        public Engine Engine => host!.Engine;
        /// <summary>
        /// A copy made under the lock, so a caller can search it while new messages arrive.
        /// </summary>
        public List<string> Lines { get { lock (lines) return lines.ToList(); } }

        /// <summary>
        /// Null once the loading scene is no longer active, which is why steps reach it with a null
        /// check or only while that scene is up.
        /// </summary>
        public UI_LoadingScreenManager? LoadingScreen =>
            Engine.Scenes.ActiveScene.Roots.Select(r => r.GetComponentInChildren<UI_LoadingScreenManager>(true)).FirstOrDefault(m => m != null);

        /// <summary>
        /// Both the app-open ad and the interstitial appear under this name, so a script waits for
        /// null between them. An ad already being destroyed counts as gone.
        /// </summary>
        public GameObject? AdCard => Engine.Scenes.Persistent.Roots.FirstOrDefault(r => r.Name == "Test Ad" && !r.IsDestroyed && !r.IsDestroying);

        /// <summary>
        /// The scene is tested first because View throws while no view called "Home" exists, as may
        /// be so on the loading screen.
        /// </summary>
        public bool HomeVisible => Engine.Scenes.ActiveScene.Name == "Board" && View("Home").Visibility == VisibilityState.Visible;

        /// <summary>The texts drawn now, each with its rectangle in window pixels.</summary>
        public List<(string Text, RectF Area)> VisibleLabels() =>
            Engine.Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => r.GetComponentsInChildren<Label>())
                .Where(l => l.Text.Length > 0 && l.GameObject.ActiveInHierarchy)
                .Select(l => (l.Text, host!.Viewport.ToWindow(l.GameObject.Rect.WorldRect)))
                .ToList();

        public UIView View(string name) => Engine.Ui.Views.All.Single(v => v.ViewName == name);

        public void Shot(string name) => host!.SaveScreenshot(Path.Combine(shots, name + ".png"));

        public Screenshot Load(string name) => Screenshot.Load(Path.Combine(shots, name + ".png"));

        /// <summary>Adds a press and release of the real mouse on the object <paramref name="target"/> names when the press is due.</summary>
        public void Press(Func<GameObject> target)
        {
            // Shared by the three steps of this one press: opened in the first, disposed in the
            // last. Each call to Press has its own.
            XPointer? pointer = null;
            Script.After(2, "press", () =>
                {
                    // Resolved only now, as the object usually doesn't exist yet when the script
                    // is written.
                    var o = target();
                    var window = Raylib.GetWindowPosition();
                    pointer = XPointer.Open() ?? throw new InvalidOperationException("The X test extension is not available.");
                    Raylib.SetWindowFocused();
                    // The viewport maps the object's centre to window pixels, and the window's
                    // position turns that into display pixels: a window at (100, 50) and a centre
                    // at (240, 600) give (340, 650).
                    pointer.MoveTo(window + host!.Viewport.ToWindow(o.Centre));
                })
                .After(1, "down", () =>
                {
                    // Other test programs may open windows on the same display; the press must land on this one.
                    Raylib.SetWindowFocused();
                    pointer!.Left(true);
                })
                .After(HoldFrames, "up", () => { pointer!.Left(false); pointer.Dispose(); });
        }

        /// <summary>
        /// Runs the queued script to its end, blocking until the last step has acted or maxFrames
        /// is reached. Steps have to be added before this call, as an empty script stops on its
        /// first frame.
        /// </summary>
        public void Go(int maxFrames)
        {
            var log = new Log(Path.Combine(Folder, "log.txt"), console: false);
            // Attached before the host exists, so messages from the engine's creation and from
            // start-up are kept as well.
            log.Logged += e => { lock (lines) lines.Add(e.Message); };
            var engineOptions = new EngineOptions { DataFolder = Folder, ContentFolder = content, Log = log };
            using (host = new WindowHost(engineOptions, Title))
            {
                var catalogue = CatalogueLoader.Load(Path.Combine(content, "catalogue.json"), host.Engine.Resources);
                // Frame returns true in the same frame in which the last step acts, and the window
                // closes then.
                host.FrameDrawn += _ => { if (Script.Frame()) host.Stop(); };
                host.Run(engine => Startup.Start(engine, catalogue, options), maxFrames);
            }
            output.WriteLine($"screenshots in {shots}");
            // Waiting is null only when every step has acted; otherwise it names the step whose
            // condition did not come true in time.
            Assert.True(Script.Waiting == null, $"the road stopped at \"{Script.Waiting}\"");
        }
    }
}
