using Board.Testing;
using Platform;
using Platform.Hosting.Window;
using Platform.Logging;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Screens;
using Soundboard.Studio;
using Xunit.Abstractions;

namespace App.Tests;

/// <summary>Opens the real board in a window, walks through its screens and checks what is drawn.</summary>
public sealed class BoardWindowTest(ITestOutputHelper output)
{
    private static readonly Raylib_cs.Color Primary = new(0x6C, 0x4D, 0xF6, 255);
    private static readonly Raylib_cs.Color Background = new(0xF4, 0xF1, 0xFB, 255);

    [SkippableFact]
    public void Home_a_category_the_studio_favourites_and_the_order_screen_are_drawn()
    {
        NeedsDisplay.Check();

        string data = Path.Combine(Path.GetTempPath(), "board-window", Guid.NewGuid().ToString("N"));
        string shots = Path.Combine(data, "shots");
        Directory.CreateDirectory(shots);
        string content = Path.Combine(AppContext.BaseDirectory, "Content");
        var log = new Log(Path.Combine(data, "log.txt"), console: false);
        var options = new EngineOptions { DataFolder = data, ContentFolder = content, Log = log };

        using (var host = new WindowHost(options, "Sound Board test"))
        {
            var catalogue = CatalogueLoader.Load(Path.Combine(content, "catalogue.json"), host.Engine.Resources);
            var steps = new Dictionary<int, Action>
            {
                [20] = () => host.SaveScreenshot(Path.Combine(shots, "home.png")),
                [21] = () => Click(UI_HomeMenuManager.instance!.categoryButtons[0].button),
                [60] = () => host.SaveScreenshot(Path.Combine(shots, "category.png")),
                [61] = () => Click(UI_AudioSelectionMenuManager.instance!.audioButtonsContainer.Children[0].GetComponent<UI_AudioButtonReferenceHolder>()!.button),
                [100] = () => host.SaveScreenshot(Path.Combine(shots, "studio.png")),
                [101] = () => { host.Engine.Input.PressKey(Platform.Input.Key.Escape); },
                [102] = () => { host.Engine.Input.ReleaseKey(Platform.Input.Key.Escape); host.Engine.Input.PressKey(Platform.Input.Key.Escape); },
                [140] = () => Click(View(host.Engine, "Home").GameObject.Find("Favorites")!.GetComponent<UIButton>()!),
                [180] = () => host.SaveScreenshot(Path.Combine(shots, "favorites.png")),
                [181] = () => { host.Engine.Input.PressKey(Platform.Input.Key.Escape); },
                [220] = () => Click(View(host.Engine, "Home").GameObject.Find("CategoryOrder")!.GetComponent<UIButton>()!),
                [260] = () => host.SaveScreenshot(Path.Combine(shots, "order.png")),
            };
            host.FrameDrawn += frame => { if (steps.TryGetValue(frame, out var step)) step(); };
            host.Run(engine => Startup.Start(engine, catalogue), maxFrames: 262);
            Assert.Equal(VisibilityState.Visible, View(host.Engine, "CategoryOrder").Visibility);
        }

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
    }

    private static UIView View(Engine engine, string name) => engine.Ui.Views.All.Single(v => v.ViewName == name);

    private static void Click(UIButton button) => button.OnPointerClick();
}
