using System.Numerics;
using Platform.Objects;
using Platform.UI;

namespace App.Ui;

/// <summary>The list screens' card: a shadowed face with a picture at the top and a name below.</summary>
public sealed record PictureCard(GameObject Root, Image Face, GameObject Body, Image Picture, Label Name)
{
    /// <summary>The category card of the home and order screens: the picture above, the full name below, wrapped.</summary>
    public static PictureCard Category(string name, GameObject? parent) =>
        Build(name, parent, 112, framed: false, nameHeight: 58, fontSize: Theme.CategoryNameSize, wrap: true);

    /// <summary>Builds a card under <paramref name="parent"/>; <paramref name="framed"/> sets the picture in a tinted frame.</summary>
    public static PictureCard Build(string name, GameObject? parent, float pictureSize, bool framed, float nameHeight, float fontSize, bool wrap)
    {
        var o = new GameObject(name, parent);
        var card = Widgets.Card("Card", o, Theme.Card);
        // A clear face over the whole card takes the pointer for the button.
        o.AddBox(Color.Clear);

        var holder = card;
        float top = 12;
        if (framed)
        {
            holder = new GameObject("PictureFrame", card);
            holder.Rect.Place(new(0.5f, 0), new(0.5f, 0), new(0, 12), new(pictureSize + 32, pictureSize + 32));
            holder.AddBox(Theme.Track, 22, raycast: false);
        }
        var pic = new GameObject("Picture", holder);
        if (framed) pic.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(pictureSize, pictureSize));
        else pic.Rect.Place(new(0.5f, 0), new(0.5f, 0), new(0, top), new(pictureSize, pictureSize));
        var img = pic.AddComponent<Image>();
        img.CornerRadius = 18;
        img.PreserveAspect = true;
        img.RaycastTarget = false;

        var label = new GameObject("Name", card);
        label.Rect.AnchorMin = new(0, 1);
        label.Rect.AnchorMax = new(1, 1);
        label.Rect.Pivot = new(0.5f, 1);
        label.Rect.SizeDelta = new(-16, nameHeight);
        label.Rect.AnchoredPosition = new(0, -6);
        var text = label.AddText("", fontSize, Theme.Text, bold: true);
        text.Wrap = wrap;
        return new PictureCard(o, card.Find("Face")!.GetComponent<Image>()!, card, img, text);
    }
}
