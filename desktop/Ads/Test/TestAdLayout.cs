using System.Numerics;
using Platform;
using Platform.Objects;
using Platform.UI;

namespace Desktop.Ads.Test;

/// <summary>Draws the test ads: a full-screen card with a close control, and a bottom strip.</summary>
internal static class TestAdLayout
{
    /// <summary>Draw order of the ads' canvases: over the app's screens, its pop-ups and its scene cover.</summary>
    public const int SortOrder = 950;

    /// <summary>Builds a full-screen test ad that calls <paramref name="onClose"/> when its close control or the back key is pressed.</summary>
    public static GameObject FullScreen(Engine engine, string kind, Action onClose)
    {
        var root = Root(engine, "Test Ad");
        root.AddBox(Theme.AdBackdrop);
        root.AddComponent<TestAdBackKey>().Close = onClose;

        var card = new GameObject("Card", root);
        card.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(440, 420));
        card.AddBox(Theme.Card, 28);

        var title = new GameObject("Title", card);
        title.Rect.TopBand(70, 60, 30, 30);
        title.AddText(TestAdsSdk.Title, 44, Theme.Text, bold: true);
        var subtitle = new GameObject("Kind", card);
        subtitle.Rect.TopBand(140, 36, 30, 30);
        subtitle.AddText(kind, 26, Theme.Muted);
        var note = new GameObject("Note", card);
        note.Rect.TopBand(190, 70, 40, 40);
        note.AddText("No ad network is used: this card stands in for a full-screen ad.", 20, Theme.Muted).Wrap = true;

        var close = new GameObject("Close", card);
        close.Rect.Place(new(0.5f, 1), new(0.5f, 1), new(0, -40), new(220, 64));
        var face = close.AddBox(Theme.PrimaryDark, 32);
        var label = new GameObject("Label", close);
        label.Rect.Stretch();
        label.AddText("Close", 26, Color.White, bold: true);
        var button = close.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddPersistentListener(onClose);
        return root;
    }

    /// <summary>Builds a test banner strip <paramref name="height"/> units high at the given edge.</summary>
    public static GameObject Banner(Engine engine, int height, AdPosition position)
    {
        var root = Root(engine, "Test Banner");
        var strip = new GameObject("Strip", root);
        strip.Rect.TopBand(0, height);
        if (position == AdPosition.Bottom)
        {
            strip.Rect.AnchorMin = new(0, 1);
            strip.Rect.AnchorMax = new(1, 1);
            strip.Rect.Pivot = new(0.5f, 1);
        }
        strip.AddBox(Theme.Text);
        var label = new GameObject("Label", strip);
        label.Rect.Stretch();
        label.AddText(TestAdsSdk.Title + " (banner)", 20, Color.White, bold: true);
        return root;
    }

    private static GameObject Root(Engine engine, string name)
    {
        var root = new GameObject(name, null, engine);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        root.Rect.Stretch();
        // An ad outlives the screen it was shown over, as a real one does.
        engine.Scenes.DontDestroyOnLoad(root);
        return root;
    }
}
