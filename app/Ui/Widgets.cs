using System.Numerics;
using Platform.Objects;
using Platform.UI;
using Platform.Views;

namespace App.Ui;

/// <summary>Small builders for the board's recurring pieces of layout.</summary>
public static class Widgets
{
    /// <summary>An object that fills its parent.</summary>
    public static GameObject Panel(string name, GameObject parent, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        var o = new GameObject(name, parent);
        o.Rect.Stretch(left, top, right, bottom);
        return o;
    }

    /// <summary>A card with a soft shadow: returns the card object.</summary>
    public static GameObject Card(string name, GameObject parent, Color color, float radius = Theme.CardRadius)
    {
        var card = new GameObject(name, parent);
        card.Rect.Stretch();
        card.AddBox(Color.Clear, raycast: false);
        card.AddCardFace(color, radius, Theme.Shadow);
        return card;
    }

    /// <summary>A UI-package button with a name, a category and the views its click shows and hides.</summary>
    public static UIButton UiButton(GameObject o, string name, IEnumerable<ViewId>? show = null, IEnumerable<ViewId>? hide = null, string category = "Board")
    {
        var b = o.AddComponent<UIButton>();
        b.ButtonName = name;
        b.ButtonCategory = category;
        if (show != null) b.OnClick.ShowViews.AddRange(show);
        if (hide != null) b.OnClick.HideViews.AddRange(hide);
        return b;
    }

    /// <summary>A round icon button of the UI package, for headers.</summary>
    public static UIButton RoundIconButton(string name, GameObject parent, Vector2 anchor, Vector2 position, Sprite? icon, string buttonName,
        Color face, Color glyph, float size = 60)
    {
        var o = new GameObject(name, parent);
        o.Rect.Place(anchor, new(0.5f, 0.5f), position, new(size, size));
        o.AddBox(face, size / 2);
        o.AddIcon("Icon", icon, new(size * 0.55f, size * 0.55f), glyph);
        return UiButton(o, buttonName);
    }

    /// <summary>The header band with a centred title; returns the title label.</summary>
    public static Label Header(GameObject screen, string title, out GameObject band)
    {
        band = new GameObject("Header", screen);
        band.Rect.TopBand(0, Theme.HeaderHeight);
        band.AddBox(Theme.Primary);
        var t = new GameObject("Title", band);
        t.Rect.Stretch(88, 8, 88, 0);
        return t.AddText(title, 30, Color.White, bold: true);
    }
}
