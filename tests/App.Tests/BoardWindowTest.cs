using System.ComponentModel;
using System.Diagnostics;
using Platform;
using Platform.Hosting.Window;
using Platform.Logging;
using Platform.UI;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Screens;
using Soundboard.Studio;
using Xunit.Abstractions;

namespace App.Tests;

/// <summary>Opens the real board in a window once, walks through its screens and keeps what the tests look at.</summary>
public sealed class BoardWindowRun
{
    /// <summary>The window's title, by which xprop finds it.</summary>
    public const string Title = "Sound Board test";

    public BoardWindowRun()
    {
        if (DisplayProbe.Problem() != null) return;
        // Kept after the run, so the screenshots can be looked at.
        string data = TempFolder.Kept("board-window");
        Shots = Path.Combine(data, "shots");
        Directory.CreateDirectory(Shots);
        string content = Path.Combine(AppContext.BaseDirectory, "Content");
        var log = new Log(Path.Combine(data, "log.txt"), console: false);
        var options = new EngineOptions { DataFolder = data, ContentFolder = content, Log = log };

        using var host = new WindowHost(options, Title);
        var catalogue = CatalogueLoader.Load(Path.Combine(content, "catalogue.json"), host.Engine.Resources);
        var steps = new Dictionary<int, Action>
        {
            [10] = () => (WindowClass, WindowIcon) = (Xprop("-notype", "WM_CLASS"), Xprop("-len", "8", "_NET_WM_ICON")),
            [20] = () =>
            {
                host.SaveScreenshot(Path.Combine(Shots, "home.png"));
                var names = UI_HomeMenuManager.instance!.categoryButtons.Select(b => b.audioNameText).ToList();
                HomeName = host.Viewport.ToWindow(names[0].GameObject.Rect.WorldRect);
                UnfitNames.AddRange(names.Where(l => host.Engine.Ui.MeasureText(l.Text, l.FontSize, l.Bold) > l.GameObject.Rect.LocalRect.Width).Select(l => l.Text));
            },
            [21] = () => Click(UI_HomeMenuManager.instance!.categoryButtons[0].button),
            [60] = () => host.SaveScreenshot(Path.Combine(Shots, "category.png")),
            [61] = () => Click(UI_AudioSelectionMenuManager.instance!.audioButtonsContainer.Children[0].GetComponent<UI_AudioButtonReferenceHolder>()!.button),
            [100] = () => host.SaveScreenshot(Path.Combine(Shots, "studio.png")),
            [101] = () => { host.Engine.Input.PressKey(Platform.Input.Key.Escape); },
            [102] = () => { host.Engine.Input.ReleaseKey(Platform.Input.Key.Escape); host.Engine.Input.PressKey(Platform.Input.Key.Escape); },
            [140] = () => Click(View(host.Engine, "Home").GameObject.Find("Favorites")!.GetComponent<UIButton>()!),
            [180] = () =>
            {
                host.SaveScreenshot(Path.Combine(Shots, "favorites.png"));
                FavouritesHint = host.Viewport.ToWindow(View(host.Engine, "Favorites").GameObject.Find("NoFavScreen")!.Find("Hint")!.Rect.WorldRect);
            },
            [181] = () => { host.Engine.Input.PressKey(Platform.Input.Key.Escape); },
            [220] = () => Click(View(host.Engine, "Home").GameObject.Find("CategoryOrder")!.GetComponent<UIButton>()!),
            [260] = () =>
            {
                host.SaveScreenshot(Path.Combine(Shots, "order.png"));
                OrderHint = host.Viewport.ToWindow(View(host.Engine, "CategoryOrder").GameObject.Find("Hint")!.Rect.WorldRect);
            },
            [261] = () => OrderScreen(host.Engine).sortButtons[0].button.OnPointerClick(),
            [266] = () =>
            {
                host.SaveScreenshot(Path.Combine(Shots, "order-numbered.png"));
                Badge = host.Viewport.ToWindow(OrderScreen(host.Engine).sortButtons[0].orderNumberContainer.Rect.WorldRect);
            },
        };
        host.FrameDrawn += frame => { if (steps.TryGetValue(frame, out var step)) step(); };
        host.Run(engine => Startup.StartBoard(engine, catalogue), maxFrames: 268);
        OrderVisibility = View(host.Engine, "CategoryOrder").Visibility;
    }

    /// <summary>Where the screenshots are.</summary>
    public string Shots { get; } = "";
    /// <summary>What xprop said of the window's class; null when xprop is not installed.</summary>
    public string? WindowClass { get; private set; }
    /// <summary>What xprop said of the window's icon; null when xprop is not installed.</summary>
    public string? WindowIcon { get; private set; }
    /// <summary>The first home card's name, in window pixels.</summary>
    public RectF HomeName { get; private set; }
    /// <summary>The favourites screen's hint, in window pixels.</summary>
    public RectF FavouritesHint { get; private set; }
    /// <summary>The order screen's hint, in window pixels.</summary>
    public RectF OrderHint { get; private set; }
    /// <summary>The first order button's badge, in window pixels.</summary>
    public RectF Badge { get; private set; }
    /// <summary>Home card names wider than their label.</summary>
    public List<string> UnfitNames { get; } = [];
    /// <summary>The order screen's state when the run ended.</summary>
    public VisibilityState OrderVisibility { get; }

    private static UI_ReorderMenuManager OrderScreen(Engine engine) => View(engine, "CategoryOrder").GameObject.GetComponent<UI_ReorderMenuManager>()!;

    /// <summary>Asks xprop for properties of the test window; null when xprop is not installed.</summary>
    private static string? Xprop(params string[] args)
    {
        try
        {
            using var xprop = Process.Start(new ProcessStartInfo("xprop", ["-name", Title, .. args]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            string text = xprop.StandardOutput.ReadToEnd() + xprop.StandardError.ReadToEnd();
            xprop.WaitForExit();
            return text;
        }
        catch (Win32Exception) { return null; }
    }

    private static UIView View(Engine engine, string name) => engine.Ui.Views.All.Single(v => v.ViewName == name);

    private static void Click(UIButton button) => button.OnPointerClick();
}

/// <summary>The real board in a window: its screens as drawn, and the window as the desktop sees it.</summary>
public sealed class BoardWindowTest(BoardWindowRun run, ITestOutputHelper output) : IClassFixture<BoardWindowRun>
{
    private static readonly Raylib_cs.Color Primary = new(0x6C, 0x4D, 0xF6, 255);
    private static readonly Raylib_cs.Color White = new(255, 255, 255, 255);

    [SkippableFact]
    public void HomeACategoryTheStudioFavouritesAndTheOrderScreenAreDrawn()
    {
        NeedsDisplay.Check();
        Assert.Equal(VisibilityState.Visible, run.OrderVisibility);
        string shots = run.Shots;

        var home = Screenshot.Load(Path.Combine(shots, "home.png"));
        output.WriteLine($"screenshots in {shots}");
        // The header band is the primary colour, and the grid below it holds many colours (pictures and text), not a blank canvas.
        Assert.True(Screenshot.Near(home.At(home.Width / 2, 10), Primary), "header colour");
        Assert.True(home.DistinctColours(0, 120, home.Width, 600) > 40, "home grid is drawn");
        Assert.True(home.Count(0, 20, home.Width, 60, c => c.R > 240 && c.G > 240 && c.B > 240) > 100, "title text is drawn");

        foreach (var name in new[] { "category", "studio", "favorites", "order" })
        {
            var shot = Screenshot.Load(Path.Combine(shots, name + ".png"));
            Assert.True(Screenshot.Near(shot.At(4, 10), Primary), $"{name}: header");
            Assert.True(shot.Count(0, 20, shot.Width, 60, c => c.R > 240 && c.G > 240 && c.B > 240) > 100, $"{name}: title text");
            Assert.True(shot.DistinctColours(0, 110, shot.Width, 700) > 8, $"{name}: content is drawn");
        }
        var studio = Screenshot.Load(Path.Combine(shots, "studio.png"));
        // The big round play button sits in the middle of the studio.
        Assert.True(Screenshot.Near(studio.At(studio.Width / 2 - 50, 615), Primary), "play button");

        // The names under the home cards are drawn in letters of a 13 px face or more (capitals are 0.7 of it), and every name fits on one line.
        int capitals = home.InkHeight(run.HomeName, c => Screenshot.Contrast(c, White) > 3);
        output.WriteLine($"home card name ink: {capitals} px");
        Assert.True(capitals >= 9, $"home card names are {capitals} px tall");
        Assert.Empty(run.UnfitNames);

        // Hints and badge numbers stand out from what is behind them by at least 4.5:1.
        var favourites = Screenshot.Load(Path.Combine(shots, "favorites.png"));
        var order = Screenshot.Load(Path.Combine(shots, "order.png"));
        var numbered = Screenshot.Load(Path.Combine(shots, "order-numbered.png"));
        var badgeInside = new RectF(run.Badge.X + 8, run.Badge.Y + 8, run.Badge.Width - 16, run.Badge.Height - 16);
        foreach (var (name, shot, area) in new[] { ("favourites hint", favourites, run.FavouritesHint), ("order hint", order, run.OrderHint), ("order badge", numbered, badgeInside) })
        {
            var behind = shot.Commonest(area);
            double contrast = Screenshot.Contrast(shot.MostDistinctFrom(area, behind), behind);
            output.WriteLine($"{name}: {contrast:F2}:1");
            Assert.True(contrast >= 4.5, $"{name} contrast is {contrast:F2}:1");
        }
    }

    [SkippableFact]
    public void TheDesktopSeesAPlainWindowClassAndTheAppsIcon()
    {
        NeedsDisplay.Check();
        CannotRun.If(run.WindowClass == null, "xprop is not installed (it is in the package x11-utils), so the window's class and icon cannot be read.");
        Assert.Contains("WM_CLASS = \"soundboardtest\", \"soundboardtest\"", run.WindowClass);
        Assert.Contains("Icon (256 x 256)", run.WindowIcon);
    }
}
