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

    private const float CardWidth = 440;
    private const float CardHeight = 540;
    private const float LogoSize = 136;
    private const float BarHeight = 14;

    // The smallest type on the screen: as large as the board's card names, which Thai needs to be read.
    private const float SmallestText = Theme.CategoryNameSize;

    /// <summary>
    /// Builds the screen under <paramref name="parent"/> (a root of the active scene with its own canvas when null) and returns its manager,
    /// wired as scene data: the play button, inactive, loads <paramref name="loadSceneName"/>. The manager's first frame starts the sequence;
    /// <paramref name="configure"/> may change the scene values before any creation step runs.
    /// </summary>
    public static UI_LoadingScreenManager Build(GameObject? parent, string loadSceneName, Sprite? logo = null, Sprite? playIcon = null,
        Sprite? badge = null, Action<UI_LoadingScreenManager>? configure = null)
        => ScreenLayer.Build("Loading Screen", parent, SortOrder, root => Fill(root, loadSceneName, logo, playIcon, badge, configure));

    private static UI_LoadingScreenManager Fill(GameObject root, string loadSceneName, Sprite? logo, Sprite? playIcon, Sprite? badge,
        Action<UI_LoadingScreenManager>? configure)
    {
        var manager = root.AddComponent<UI_LoadingScreenManager>();
        manager.loadSceneName = loadSceneName;

        var background = new GameObject("Background", root);
        background.Rect.Stretch();
        background.AddBox(Theme.Background, raycast: false);
        Glow(root, "Glow Top", Theme.Primary.WithAlpha(0.10f), new(1, 0), new(-40, 60), 420);
        Glow(root, "Glow Bottom", Theme.Accent.WithAlpha(0.10f), new(0, 1), new(50, -70), 360);

        var card = new GameObject("Card", root);
        card.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, -10), new(CardWidth, CardHeight));
        card.AddCardFace(Theme.Card, 30, Theme.RaisedShadow);

        BuildLogo(card, logo, badge);

        var title = new GameObject("Title", card);
        title.Rect.TopBand(234, 50, 24, 24);
        title.AddLocalizedText("Sound Board", "กระดานเสียง", 42, Theme.Text, bold: true);
        var subtitle = new GameObject("Subtitle", card);
        subtitle.Rect.TopBand(290, 32, 32, 32);
        subtitle.AddLocalizedText("Tap a sound, hear it at once", "แตะเสียง แล้วได้ยินทันที", 22, Theme.Muted);

        var (loadObject, fill) = BuildBar(card);
        manager.loadObject = loadObject;
        manager.progressBar = fill.Rect;
        manager.playBtn = BuildPlay(card, manager, playIcon);

        var footer = new GameObject("Footer", root);
        footer.Rect.Place(new(0.5f, 1), new(0.5f, 1), new(0, -40), new(400, 32));
        footer.AddLocalizedText("Sounds for every moment", "เสียงสำหรับทุกช่วงเวลา", SmallestText, Theme.Muted);

        var fade = new GameObject("Fade Screen", root);
        fade.Rect.Stretch();
        // The fade only covers the view; it must not swallow taps once it is clear.
        manager.fadeScreen = fade.AddBox(Color.Black, raycast: false);

        configure?.Invoke(manager);
        return manager;
    }

    private static void BuildLogo(GameObject card, Sprite? logo, Sprite? badge)
    {
        var ring = new GameObject("Logo", card);
        ring.Rect.Place(new(0.5f, 0), new(0.5f, 0), new(0, 60), new(LogoSize + 24, LogoSize + 24));
        ring.AddBox(Theme.Primary.WithAlpha(0.14f), (LogoSize + 24) / 2, raycast: false);
        var disc = new GameObject("Disc", ring);
        disc.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(LogoSize, LogoSize));
        disc.AddBox(Theme.Primary, LogoSize / 2, raycast: false);
        if (logo != null) disc.AddIcon("Glyph", logo, new(70, 70), Color.White);

        var dot = new GameObject("Badge", ring);
        dot.Rect.Place(new(1, 0), new(0.5f, 0.5f), new(-22, 26), new(46, 46));
        var face = dot.AddBox(Theme.Accent, 23, raycast: false);
        face.OutlineWidth = 4;
        face.OutlineColor = Color.White;
        if (badge != null) dot.AddIcon("Glyph", badge, new(22, 22), Color.White);
    }

    private static (GameObject LoadObject, GameObject Fill) BuildBar(GameObject card)
    {
        var group = new GameObject("Load Object", card);
        group.Rect.Place(new(0.5f, 1), new(0.5f, 1), new(0, -64), new(CardWidth - 96, 120));

        var caption = new GameObject("Caption", group);
        caption.Rect.TopBand(10, 28);
        caption.AddLocalizedText("Loading sounds...", "กำลังโหลดเสียง...", SmallestText, Theme.Muted, bold: true);

        var track = new GameObject("Track", group);
        track.Rect.TopBand(58, BarHeight);
        track.AddBox(Theme.Track, BarHeight / 2, raycast: false);
        var fill = new GameObject("Fill", track);
        fill.Rect.AnchorMin = Vector2.Zero;
        fill.Rect.AnchorMax = BarStart;
        fill.Rect.Pivot = new(0, 0.5f);
        fill.Rect.SizeDelta = Vector2.Zero;
        fill.Rect.AnchoredPosition = Vector2.Zero;
        fill.AddBox(Theme.Primary, BarHeight / 2, raycast: false);
        return (group, fill);
    }

    private static GameObject BuildPlay(GameObject card, UI_LoadingScreenManager manager, Sprite? playIcon)
    {
        var o = new GameObject("Play Button", card);
        o.Rect.Place(new(0.5f, 1), new(0.5f, 1), new(0, -60), new(280, 80));
        var shade = new GameObject("Shadow", o);
        shade.Rect.Stretch(4, 8, 4, -8);
        shade.AddBox(Theme.PrimaryDark.WithAlpha(0.30f), 40, raycast: false);
        var face = o.AddBox(Theme.Primary, 40, raycast: true);

        o.AddIcon("Icon", playIcon, new(30, 30), Color.White).GameObject.Rect.AnchoredPosition = new(-54, 0);

        var label = new GameObject("Label", o);
        label.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(18, 0), new(120, 40));
        label.AddLocalizedText("PLAY", "เล่น", 30, Color.White, bold: true);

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
        o.AddBox(color, size / 2, raycast: false);
    }
}
