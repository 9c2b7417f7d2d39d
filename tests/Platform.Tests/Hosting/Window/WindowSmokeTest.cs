using System.Numerics;
using Platform.Hosting.Window;
using Platform.Logging;
using Platform.Objects;
using Platform.Scenes;
using Platform.UI;
using Xunit.Abstractions;

namespace Platform.Tests.Hosting.Window;

/// <summary>Opens the one window this test assembly may have, draws a card and a label for a few frames and keeps the screenshot.</summary>
public sealed class WindowFixture : IDisposable
{
    /// <summary>The card's rectangle on the canvas.</summary>
    public static readonly RectF Card = new(70, 160, 400, 240);
    /// <summary>The label's rectangle on the canvas.</summary>
    public static readonly RectF Text = new(20, 480, 500, 80);
    /// <summary>The card's colour.</summary>
    public static readonly Platform.UI.Color CardColor = Platform.UI.Color.Hex("#3D7BFA");
    /// <summary>The label's text.</summary>
    public const string Greeting = "Hello สวัสดี";
    /// <summary>A square that turns from grey to green once, part way through the run.</summary>
    public static readonly RectF Marker = new(20, 20, 40, 40);
    /// <summary>The marker's colour after the change.</summary>
    public static readonly Platform.UI.Color MarkerColor = Platform.UI.Color.Hex("#2BB673");
    /// <summary>The frame after which the marker changes.</summary>
    public const int ChangeAt = 40;
    /// <summary>The frame up to which drawn frames count as drawn after the marker's change.</summary>
    public const int ChangeCountedUntil = 50;
    /// <summary>Frames over which a bar fills, a block slides across the card's edge and a label counts, each a little every frame.</summary>
    public const int MoveFrom = 55, MoveUntil = 75;
    /// <summary>
    /// The frame after which the window is read off the screen, then asked to draw whole; and the frame it is read
    /// again. The first is more than a second after the moving, so the once-a-second refresh has shown the whole of
    /// what the window kept, not only the parts it repainted.
    /// </summary>
    public const int ShownAt = 150, ShownWholeAt = 154;
    /// <summary>The frame after which the window is made another size, and the frame it is read off the screen at that size.</summary>
    public const int ResizeAt = 156, ShownResizedAt = 165;
    /// <summary>The frame after which a copy too large for the window's buffer is asked for.</summary>
    public const int OverrunAt = 167;
    /// <summary>The size it is made.</summary>
    public const int ResizedWidth = 500, ResizedHeight = 700;
    /// <summary>Frames the window runs.</summary>
    public const int Frames = 170;

    private readonly TempFolder folder = new();
    private readonly Raylib_cs.Image? shot;

    public WindowFixture()
    {
        if (!WindowHost.DisplayAvailable) return;
        // The window is read off the screen, where another test assembly's window could lie over it.
        using var display = PrivateDisplay.Start(out string problem);
        if (display == null) SharedDisplayReason = $"The window was shown on the shared display, where another window may lie over it: no display of its own could start. {problem}";
        var options = new EngineOptions { DataFolder = folder.Path, Log = new Log(folder["log.txt"], console: false) };
        // Not the canvas's own shape, so the picture is scaled and letterboxed.
        using var host = new WindowHost(options, "window smoke test", 600, 800);
        string path = folder["shot.png"];
        host.FrameDrawn += frame =>
        {
            if (frame == ChangeAt)
            {
                DrawnBeforeChange = host.DrawnFrameCount;
                host.Engine.FindObjectsOfType<Platform.UI.Image>().Single(i => i.GameObject.Name == "Marker").Color = MarkerColor;
            }
            if (frame == ChangeCountedUntil) DrawnAfterChange = host.DrawnFrameCount - DrawnBeforeChange;
            if (frame is >= MoveFrom and < MoveUntil) Move(host.Engine, (frame - MoveFrom + 1f) / (MoveUntil - MoveFrom));
            if (frame == MoveFrom) PartlyDrawnBeforeMoving = host.PartlyDrawnFrameCount;
            if (frame == ShownAt)
            {
                PartlyDrawnWhileMoving = host.PartlyDrawnFrameCount - PartlyDrawnBeforeMoving;
                Shown = ReadWindow();
                host.Invalidate();
            }
            if (frame == ShownWholeAt) ShownWhole = ReadWindow();
            if (frame == ResizeAt) Raylib_cs.Raylib.SetWindowSize(ResizedWidth, ResizedHeight);
            // A copy larger than the GL's buffer, as when it races a resize: the X server refuses it.
            if (frame == OverrunAt) FrontCopy.TryCreate()?.Copy(new PixelBox(0, 0, 4000, 4000), 4000);
            if (frame == ShownResizedAt)
            {
                ShownResized = ReadWindow();
                ResizedViewport = host.Viewport;
            }
        };
        host.Run(BuildScene, maxFrames: Frames, screenshotPath: path);
        FramesRun = host.FrameCount;
        DrawsInPart = host.DrawsInPart;
        using (var logFile = new FileStream(folder["log.txt"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
            LogText = new StreamReader(logFile).ReadToEnd();
        Viewport = host.Viewport;
        // Fonts live only as long as the window, so measure while it is open.
        foreach (var s in new[] { "ส", "สั", "สี", "ส่", "สั่", "Hello", Greeting }) Widths[s] = host.Engine.Ui.MeasureText(s, 40, false);
        // Textures too need the open window.
        SpriteCacheHeld = SpriteCacheScript.Run(folder.Path, options.Log);
        PictureUploads = PictureUploadScript.Run(folder.Path, options.Log);
        shot = Raylib_cs.Raylib.LoadImage(path);
    }

    /// <summary>Why the window had no display of its own, when it had none: what the screen showed of it cannot be trusted then.</summary>
    public string? SharedDisplayReason { get; }
    /// <summary>Where the canvas was in the window.</summary>
    public CanvasViewport Viewport { get; }
    /// <summary>Frames the window ran.</summary>
    public int FramesRun { get; }
    /// <summary>Frames drawn up to the marker's change.</summary>
    public int DrawnBeforeChange { get; private set; }
    /// <summary>Frames drawn after it, up to <see cref="ChangeCountedUntil"/>.</summary>
    public int DrawnAfterChange { get; private set; }
    /// <summary>What the window logged.</summary>
    public string LogText { get; } = "";
    /// <summary>Whether the window could draw a frame in part.</summary>
    public bool DrawsInPart { get; }
    /// <summary>Frames drawn in part before the moving began.</summary>
    public int PartlyDrawnBeforeMoving { get; private set; }
    /// <summary>Frames drawn in part from the start of the moving to <see cref="ShownAt"/>.</summary>
    public int PartlyDrawnWhileMoving { get; private set; }
    /// <summary>The window's pixels on screen after the moving, drawn a part at a time; null without a display.</summary>
    public uint[]? Shown { get; private set; }
    /// <summary>The same once drawn whole.</summary>
    public uint[]? ShownWhole { get; private set; }
    /// <summary>The window's pixels on screen after it was made <see cref="ResizedWidth"/> by <see cref="ResizedHeight"/>.</summary>
    public uint[]? ShownResized { get; private set; }
    /// <summary>Where the canvas sat in the window then.</summary>
    public CanvasViewport ResizedViewport { get; private set; }
    /// <summary>The sprites a cache of two held after each frame of <see cref="SpriteCacheScript"/>.</summary>
    public IReadOnlyList<string> SpriteCacheHeld { get; } = [];
    /// <summary>What <see cref="PictureUploadScript"/> found of each of its pictures.</summary>
    public IReadOnlyList<string> PictureUploads { get; } = [];
    /// <summary>Widths measured at 40 units while the window was open.</summary>
    public Dictionary<string, float> Widths { get; } = new();

    /// <summary>The window's pixels as the X server shows them.</summary>
    private static uint[]? ReadWindow()
    {
        var at = Raylib_cs.Raylib.GetWindowPosition();
        return XScreen.Capture((int)at.X, (int)at.Y, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
    }

    /// <summary>
    /// Moves the block over the first half of the way (<paramref name="t"/> from 0 to 1), then fills the bar and counts;
    /// one at a time, so each frame repaints one small part. All the while a dot far from them darkens, so each frame
    /// repaints two, and so do a beam and a post under it that touch, over one see-through backdrop.
    /// </summary>
    private static void Move(Engine engine, float t)
    {
        var images = engine.FindObjectsOfType<Platform.UI.Image>();
        byte grey = (byte)(200 - 150 * t);
        images.Single(i => i.GameObject.Name == "Dot").Color = new Platform.UI.Color(grey, grey, grey, 255);
        images.Single(i => i.GameObject.Name == "Beam").Color = new Platform.UI.Color(grey, 0, 0, 255);
        images.Single(i => i.GameObject.Name == "Post").Color = new Platform.UI.Color(0, grey, 0, 255);
        var block = images.Single(i => i.GameObject.Name == "Block").GameObject.Rect;
        block.AnchoredPosition = block.AnchoredPosition with { X = 40 + 360.3f * Math.Min(1, 2 * t) };
        if (t <= 0.5f) return;
        images.Single(i => i.GameObject.Name == "Bar").FillAmount = 2 * t - 1;
        engine.FindObjectsOfType<Label>().Single(l => l.GameObject.Name == "Count").Text = $"{(2 * t - 1) * 100:F1} %";
    }

    private static void BuildScene(Engine engine)
    {
        engine.Scenes.Register(new SceneDefinition("Smoke", e =>
        {
            var root = new GameObject("Canvas", engine: e);
            root.AddComponent<Canvas>();
            var card = new GameObject("Card", root);
            card.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(Card.X, Card.Y), new Vector2(Card.Width, Card.Height));
            var image = card.AddComponent<Platform.UI.Image>();
            image.Color = CardColor;
            image.CornerRadius = 40;
            var text = new GameObject("Greeting", root);
            text.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(Text.X, Text.Y), new Vector2(Text.Width, Text.Height));
            var label = text.AddComponent<Label>();
            label.Text = Greeting;
            label.FontSize = 48;
            label.Color = Platform.UI.Color.Hex("#1E1A2E");
            var marker = new GameObject("Marker", root);
            marker.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(Marker.X, Marker.Y), new Vector2(Marker.Width, Marker.Height));
            marker.AddComponent<Platform.UI.Image>().Color = Platform.UI.Color.Hex("#808080");
            var bar = new GameObject("Bar", root);
            bar.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(20, 620), new Vector2(500, 30));
            var fill = bar.AddComponent<Platform.UI.Image>();
            fill.Color = Platform.UI.Color.Hex("#6C4DF6");
            fill.CornerRadius = 15;
            fill.Filled = true;
            fill.FillAmount = 0;
            // Half see-through with rounded corners, across the card's lower edge: its old and new places blend with what is under them.
            var block = new GameObject("Block", root);
            block.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(40, 380.4f), new Vector2(60, 33.3f));
            var shape = block.AddComponent<Platform.UI.Image>();
            shape.Color = Platform.UI.Color.Hex("#E0457B").WithAlpha(0.6f);
            shape.CornerRadius = 10;
            var dot = new GameObject("Dot", root);
            dot.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(20, 880), new Vector2(40, 40));
            dot.AddComponent<Platform.UI.Image>().Color = Platform.UI.Color.Hex("#C8C8C8");
            // The post's repainted box begins on the row after the beam's ends (a pixel around each, at this window's
            // scale), and the backdrop lies across both.
            var backdrop = new GameObject("Backdrop", root);
            backdrop.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(290, 30), new Vector2(220, 380));
            backdrop.AddComponent<Platform.UI.Image>().Color = MarkerColor.WithAlpha(0.4f);
            var beam = new GameObject("Beam", root);
            beam.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(300, 40), new Vector2(200, 20));
            beam.AddComponent<Platform.UI.Image>();
            var post = new GameObject("Post", root);
            post.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(300, 62.45f), new Vector2(20, 337.55f));
            post.AddComponent<Platform.UI.Image>();
            var count = new GameObject("Count", root);
            count.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(20, 700), new Vector2(300, 60));
            var countLabel = count.AddComponent<Label>();
            countLabel.FontSize = 36;
            countLabel.Color = Platform.UI.Color.Hex("#1E1A2E");
        }));
        engine.Scenes.LoadSceneNow("Smoke");
    }

    /// <summary>The screenshot's colour at a canvas point.</summary>
    public Raylib_cs.Color PixelAt(Vector2 canvasPoint)
    {
        var p = Viewport.ToWindow(canvasPoint);
        return Raylib_cs.Raylib.GetImageColor(shot!.Value, (int)p.X, (int)p.Y);
    }

    /// <summary>How many screenshot pixels inside a canvas rectangle are dark.</summary>
    public int DarkPixelsIn(RectF canvasRect) => PixelsIn(canvasRect, c => c.R + c.G + c.B < 3 * 100);

    /// <summary>How many screenshot pixels inside a canvas rectangle match.</summary>
    public int PixelsIn(RectF canvasRect, Func<Raylib_cs.Color, bool> match)
    {
        var r = Viewport.ToWindow(canvasRect);
        int count = 0;
        for (int y = (int)r.Y; y < (int)r.Bottom; y++)
            for (int x = (int)r.X; x < (int)r.Right; x++)
                if (match(Raylib_cs.Raylib.GetImageColor(shot!.Value, x, y))) count++;
        return count;
    }

    public void Dispose()
    {
        if (shot is { } image) Raylib_cs.Raylib.UnloadImage(image);
        folder.Dispose();
    }
}

/// <summary>The window host draws the engine's draw list: shapes in their colours and shapes, text in real glyphs.</summary>
public sealed class WindowSmokeTest : IClassFixture<WindowFixture>
{
    private readonly WindowFixture window;
    public WindowSmokeTest(WindowFixture window) => this.window = window;

    [SkippableFact]
    public void CardIsDrawnInItsColourAtItsCentre()
    {
        NeedsDisplay.Check();
        var c = window.PixelAt(WindowFixture.Card.Centre);
        Assert.InRange(c.R, WindowFixture.CardColor.R - 4, WindowFixture.CardColor.R + 4);
        Assert.InRange(c.G, WindowFixture.CardColor.G - 4, WindowFixture.CardColor.G + 4);
        Assert.InRange(c.B, WindowFixture.CardColor.B - 4, WindowFixture.CardColor.B + 4);
    }

    [SkippableFact]
    public void FramesThatChangeNothingAreNotDrawn()
    {
        NeedsDisplay.Check();
        Assert.Equal(WindowFixture.Frames, window.FramesRun);
        // The first frame, and perhaps the once-a-second refresh.
        Assert.InRange(window.DrawnBeforeChange, 1, 3);
    }

    [SkippableFact]
    public void AChangeIsDrawnOnTheNextFrame()
    {
        NeedsDisplay.Check();
        Assert.InRange(window.DrawnAfterChange, 1, 3);
        var c = window.PixelAt(WindowFixture.Marker.Centre);
        Assert.Equal((WindowFixture.MarkerColor.R, WindowFixture.MarkerColor.G, WindowFixture.MarkerColor.B), (c.R, c.G, c.B));
    }

    [SkippableFact]
    public void FramesRepaintOnlyWhatChangedAndTheWindowShowsWhatAWholeFrameWould()
    {
        NeedsDisplay.Check();
        CannotRun.If(!window.DrawsInPart, "This display's GL cannot show part of a frame; every frame is drawn whole.");
        CannotRun.If(window.SharedDisplayReason != null, window.SharedDisplayReason!);
        // Each moving frame changes a little; the block's first step can coincide with the bar's first fill.
        Assert.InRange(window.PartlyDrawnWhileMoving, WindowFixture.MoveUntil - WindowFixture.MoveFrom - 1, WindowFixture.ShownAt - WindowFixture.MoveFrom);
        Assert.NotNull(window.Shown);
        Assert.NotNull(window.ShownWhole);
        int differing = window.Shown!.Zip(window.ShownWhole!).Count(p => p.First != p.Second);
        Assert.Equal(0, differing);
        // The moving left its mark: the bar is filled on screen.
        Assert.Contains(window.Shown!, p => p == 0x6C4DF6);
    }

    [SkippableFact]
    public void AResizedWindowShowsTheFrameFittedToItsNewSize()
    {
        NeedsDisplay.Check();
        CannotRun.If(window.SharedDisplayReason != null, window.SharedDisplayReason!);
        var v = window.ResizedViewport;
        // 540 x 960 fitted into 500 x 700: full height, bars at the sides.
        Assert.Equal(WindowFixture.ResizedHeight / 960f, v.Scale, 3);
        Assert.InRange(v.Offset.X, 40, 60);
        Assert.NotNull(window.ShownResized);
        uint At(System.Numerics.Vector2 p) => window.ShownResized![(int)p.Y * WindowFixture.ResizedWidth + (int)p.X];
        var c = WindowFixture.CardColor;
        Assert.Equal(((uint)c.R << 16) | ((uint)c.G << 8) | c.B, At(v.ToWindow(WindowFixture.Card.Centre)));
        // The bar beside the canvas is the clear colour, not what the old size left there.
        Assert.Equal(0xF4F1FBu, At(new System.Numerics.Vector2(v.Offset.X / 2, WindowFixture.ResizedHeight / 2)));
    }

    [SkippableFact]
    public void AnXErrorIsLoggedAndTheWindowGoesOn()
    {
        NeedsDisplay.Check();
        CannotRun.If(!window.DrawsInPart, "This display's GL cannot show part of a frame; nothing copies to the front.");
        Assert.Contains("X error", window.LogText);
        Assert.Equal(WindowFixture.Frames, window.FramesRun);
    }

    [SkippableFact]
    public void CardCornersAreRoundedAway()
    {
        NeedsDisplay.Check();
        var corner = window.PixelAt(new Vector2(WindowFixture.Card.X + 3, WindowFixture.Card.Y + 3));
        var background = Platform.UI.Color.Hex("#F4F1FB");
        Assert.Equal((background.R, background.G, background.B), (corner.R, corner.G, corner.B));
    }

    [SkippableFact]
    public void CardEdgesAreSmoothed()
    {
        NeedsDisplay.Check();
        // Pixels the rounded corner's edge crosses blend the card into the background.
        var card = WindowFixture.CardColor;
        var background = Platform.UI.Color.Hex("#F4F1FB");
        var corner = new RectF(WindowFixture.Card.X, WindowFixture.Card.Y, 40, 40);
        int blended = window.PixelsIn(corner, c => c.R > card.R && c.R < background.R && c.G > card.G && c.G < background.G);
        Assert.True(blended > 20, $"only {blended} blended pixels along the card's corner");
    }

    [SkippableTheory]
    [InlineData("Latin", 0.0f)]
    [InlineData("Thai", 0.5f)]
    public void LabelShowsDarkGlyphsInBothHalves(string script, float from)
    {
        NeedsDisplay.Check();
        var t = WindowFixture.Text;
        int dark = window.DarkPixelsIn(new RectF(t.X + t.Width * from, t.Y, t.Width / 2, t.Height));
        Assert.True(dark > 150, $"{script} half of the label has only {dark} dark pixels");
    }

    [SkippableTheory]
    [InlineData("สั")]
    [InlineData("สี")]
    [InlineData("ส่")]
    [InlineData("สั่")]
    public void ThaiMarksTakeNoWidth(string letterWithMarks)
    {
        NeedsDisplay.Check();
        Assert.True(window.Widths["ส"] > 0);
        Assert.Equal(window.Widths["ส"], window.Widths[letterWithMarks], 3);
    }

    [SkippableFact]
    public void MeasuringUsesTheLoadedFont()
    {
        NeedsDisplay.Check();
        // The engine's stand-in measure is 0.55 of the size per character; a real font gives different widths per letter.
        Assert.NotEqual(WindowFixture.Greeting.Length * 40 * 0.55f, window.Widths[WindowFixture.Greeting], 1);
        Assert.True(window.Widths[WindowFixture.Greeting] > window.Widths["Hello"]);
    }
}
