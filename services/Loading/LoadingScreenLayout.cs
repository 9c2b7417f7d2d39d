using System.Numerics;
using Platform.Objects;
using Platform.UI;
using Services.Localization;

namespace Services.Loading;

/// <summary>Builds the first screen for a portrait canvas: a title card with a timed bar that gives way to a play button, under a fade from black.</summary>
public static class LoadingScreenLayout
{
    /// <summary>Draw order of the screen's canvas.</summary>
    public const int SortOrder = 50;

    /// <summary>Where the empty bar starts, as its upper anchor: a dot rather than nothing.</summary>
    public static readonly Vector2 BarStart = new(0.04f, 1);

    private static readonly Color Background = Color.Hex("#F4F1FB");
    private static readonly Color Primary = Color.Hex("#6C4DF6");
    private static readonly Color PrimaryDark = Color.Hex("#5236D8");
    private static readonly Color Accent = Color.Hex("#FF5C8A");
    private static readonly Color Ink = Color.Hex("#23213A");
    // Dark enough for 4.5:1 on the cards and the background.
    private static readonly Color Muted = Color.Hex("#5B5777");
    private static readonly Color Track = Color.Hex("#E4DFF5");
    private static readonly Color Shadow = new(60, 40, 120, 34);

    private const float CardWidth = 440;
    private const float CardHeight = 540;
    private const float LogoSize = 136;
    private const float BarHeight = 14;

    // The smallest type on the screen, in canvas units: as large as the board's card names, which Thai needs to be read.
    private const float SmallestText = 22;

    /// <summary>
    /// Builds the screen under <paramref name="parent"/> (a root of the active scene with its own canvas when null) and returns its manager,
    /// wired as scene data: the play button, inactive, loads <paramref name="loadSceneName"/>. The manager's first frame starts the sequence;
    /// <paramref name="configure"/> may change the scene values before any creation step runs.
    /// </summary>
    public static UI_LoadingScreenManager Build(GameObject? parent, string loadSceneName, Sprite? logo = null, Sprite? playIcon = null,
        Sprite? badge = null, Action<UI_LoadingScreenManager>? configure = null)
    {
        var root = new GameObject("Loading Screen", parent);
        var lifecycle = root.Engine.Lifecycle;
        lifecycle.Suspend();
        try
        {
            root.Rect.Stretch();
            if (parent == null) root.AddComponent<Canvas>().SortOrder = SortOrder;
            var manager = root.AddComponent<UI_LoadingScreenManager>();
            manager.loadSceneName = loadSceneName;

            var background = new GameObject("Background", root);
            background.Rect.Stretch();
            Box(background, Background, 0);
            Glow(root, "Glow Top", Primary.WithAlpha(0.10f), new(1, 0), new(-40, 60), 420);
            Glow(root, "Glow Bottom", Accent.WithAlpha(0.10f), new(0, 1), new(50, -70), 360);

            var card = new GameObject("Card", root);
            card.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, -10), new(CardWidth, CardHeight));
            var shade = new GameObject("Shadow", card);
            shade.Rect.Stretch(-2, 8, -2, -12);
            Box(shade, Shadow, 32);
            var face = new GameObject("Face", card);
            face.Rect.Stretch();
            Box(face, Color.White, 30);

            BuildLogo(card, logo, badge);

            var title = new GameObject("Title", card);
            title.Rect.TopBand(234, 50, 24, 24);
            Text(title, "Sound Board", "กระดานเสียง", 42, Ink, bold: true);
            var subtitle = new GameObject("Subtitle", card);
            subtitle.Rect.TopBand(290, 32, 32, 32);
            Text(subtitle, "Tap a sound, hear it at once", "แตะเสียง แล้วได้ยินทันที", 22, Muted);

            var (loadObject, fill) = BuildBar(card);
            manager.loadObject = loadObject;
            manager.progressBar = fill.Rect;
            manager.playBtn = BuildPlay(card, manager, playIcon);

            var footer = new GameObject("Footer", root);
            footer.Rect.Place(new(0.5f, 1), new(0.5f, 1), new(0, -40), new(400, 32));
            Text(footer, "Sounds for every moment", "เสียงสำหรับทุกช่วงเวลา", SmallestText, Muted);

            var fade = new GameObject("Fade Screen", root);
            fade.Rect.Stretch();
            // The fade only covers the view; it must not swallow taps once it is clear.
            manager.fadeScreen = Box(fade, Color.Black, 0);

            configure?.Invoke(manager);
            return manager;
        }
        finally
        {
            lifecycle.Resume();
        }
    }

    private static void BuildLogo(GameObject card, Sprite? logo, Sprite? badge)
    {
        var ring = new GameObject("Logo", card);
        ring.Rect.Place(new(0.5f, 0), new(0.5f, 0), new(0, 60), new(LogoSize + 24, LogoSize + 24));
        Box(ring, Primary.WithAlpha(0.14f), (LogoSize + 24) / 2);
        var disc = new GameObject("Disc", ring);
        disc.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(LogoSize, LogoSize));
        Box(disc, Primary, LogoSize / 2);
        Icon(disc, "Glyph", logo, 70);

        var dot = new GameObject("Badge", ring);
        dot.Rect.Place(new(1, 0), new(0.5f, 0.5f), new(-22, 26), new(46, 46));
        var face = Box(dot, Accent, 23);
        face.OutlineWidth = 4;
        face.OutlineColor = Color.White;
        Icon(dot, "Glyph", badge, 22);
    }

    private static (GameObject LoadObject, GameObject Fill) BuildBar(GameObject card)
    {
        var group = new GameObject("Load Object", card);
        group.Rect.Place(new(0.5f, 1), new(0.5f, 1), new(0, -64), new(CardWidth - 96, 120));

        var caption = new GameObject("Caption", group);
        caption.Rect.TopBand(10, 28);
        Text(caption, "Loading sounds...", "กำลังโหลดเสียง...", SmallestText, Muted, bold: true);

        var track = new GameObject("Track", group);
        track.Rect.TopBand(58, BarHeight);
        Box(track, Track, BarHeight / 2);
        var fill = new GameObject("Fill", track);
        fill.Rect.AnchorMin = Vector2.Zero;
        fill.Rect.AnchorMax = BarStart;
        fill.Rect.Pivot = new(0, 0.5f);
        fill.Rect.SizeDelta = Vector2.Zero;
        fill.Rect.AnchoredPosition = Vector2.Zero;
        Box(fill, Primary, BarHeight / 2);
        return (group, fill);
    }

    private static GameObject BuildPlay(GameObject card, UI_LoadingScreenManager manager, Sprite? playIcon)
    {
        var o = new GameObject("Play Button", card);
        o.Rect.Place(new(0.5f, 1), new(0.5f, 1), new(0, -60), new(280, 80));
        var shade = new GameObject("Shadow", o);
        shade.Rect.Stretch(4, 8, 4, -8);
        Box(shade, PrimaryDark.WithAlpha(0.30f), 40);
        var face = Box(o, Primary, 40, raycast: true);

        var icon = new GameObject("Icon", o);
        icon.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(-54, 0), new(30, 30));
        var image = icon.AddComponent<Image>();
        image.Sprite = playIcon;
        image.PreserveAspect = true;
        image.RaycastTarget = false;

        var label = new GameObject("Label", o);
        label.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(18, 0), new(120, 40));
        Text(label, "PLAY", "เล่น", 30, Color.White, bold: true);

        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddPersistentListener(manager.LoadScene);
        o.SetActive(false);
        return o;
    }

    private static void Glow(GameObject root, string name, Color color, Vector2 anchor, Vector2 position, float size)
    {
        var o = new GameObject(name, root);
        o.Rect.Place(anchor, new(0.5f, 0.5f), position, new(size, size));
        Box(o, color, size / 2);
    }

    private static void Icon(GameObject parent, string name, Sprite? sprite, float size)
    {
        if (sprite == null) return;
        var o = new GameObject(name, parent);
        o.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(size, size));
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }

    private static Image Box(GameObject o, Color color, float radius, bool raycast = false) => o.AddBox(color, radius, raycast);

    private static Label Text(GameObject o, string eng, string thai, float size, Color color, bool bold = false) =>
        o.AddLocalizedText(eng, thai, size, color, bold);
}
