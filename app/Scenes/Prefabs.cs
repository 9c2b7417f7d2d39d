using System.Numerics;
using App.Ui;
using Platform.Objects;
using Platform.UI;
using Soundboard.Screens;

namespace App.Scenes;

/// <summary>The button templates of the board's lists.</summary>
public static class Prefabs
{
    /// <summary>A home-screen category card: picture above, full name below; opens the category screen.</summary>
    public static readonly Prefab CategoryButton = new("CategoryButton", parent =>
    {
        var o = new GameObject("CategoryButton", parent);
        var card = Widgets.Card("Card", o, Theme.Card);
        var hit = o.AddComponent<Image>();
        hit.Color = Color.Clear;
        var button = Widgets.UiButton(o, "AudioCategorySelect", show: [ViewIds.AudioSelection], hide: [ViewIds.Home]);
        button.TargetGraphic = card.Find("Face")!.GetComponent<Image>();

        var frame = new GameObject("Picture", card);
        frame.Rect.Place(new(0.5f, 0), new(0.5f, 0), new(0, 12), new(112, 112));
        var img = frame.AddComponent<Image>();
        img.CornerRadius = 18;
        img.PreserveAspect = true;
        img.RaycastTarget = false;

        var name = new GameObject("Name", card);
        name.Rect.AnchorMin = new(0, 1);
        name.Rect.AnchorMax = new(1, 1);
        name.Rect.Pivot = new(0.5f, 1);
        name.Rect.SizeDelta = new(-16, 58);
        name.Rect.AnchoredPosition = new(0, -6);
        var label = Widgets.Text(name, "", 18, Theme.Text, bold: true);
        label.Wrap = true;

        var holder = o.AddComponent<UI_AudioCategoryButtonReferenceHolder>();
        holder.audioImage = img;
        holder.audioNameText = label;
        holder.button = button;
        return o;
    });

    /// <summary>A sound card: picture in a frame, shortened name; opens the studio.</summary>
    public static readonly Prefab SoundButton = new("SoundButton", parent =>
    {
        var o = new GameObject("SoundButton", parent);
        var card = Widgets.Card("Card", o, Theme.Card);
        var hit = o.AddComponent<Image>();
        hit.Color = Color.Clear;
        var button = Widgets.UiButton(o, "AudioSelect", show: [ViewIds.Studio]);
        button.TargetGraphic = card.Find("Face")!.GetComponent<Image>();

        var frame = new GameObject("PictureFrame", card);
        frame.Rect.Place(new(0.5f, 0), new(0.5f, 0), new(0, 12), new(150, 150));
        Widgets.Box(frame, Theme.Track, 22, raycast: false);
        var pic = new GameObject("Picture", frame);
        pic.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(118, 118));
        var img = pic.AddComponent<Image>();
        img.CornerRadius = 18;
        img.PreserveAspect = true;
        img.RaycastTarget = false;

        var name = new GameObject("Name", card);
        name.Rect.AnchorMin = new(0, 1);
        name.Rect.AnchorMax = new(1, 1);
        name.Rect.Pivot = new(0.5f, 1);
        name.Rect.SizeDelta = new(-16, 44);
        name.Rect.AnchoredPosition = new(0, -8);
        var label = Widgets.Text(name, "", 20, Theme.Text, bold: true);

        var holder = o.AddComponent<UI_AudioButtonReferenceHolder>();
        holder.audioImage = img;
        holder.audioNameText = label;
        holder.button = button;
        return o;
    });
}
