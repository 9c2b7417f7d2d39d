using System.Numerics;
using App.Ui;
using Platform.Objects;
using Platform.UI;
using Soundboard.Screens;

namespace App.Scenes;

/// <summary>The category order screen's button: picture, full name and a numbered badge.</summary>
public static class SortButtonPrefab
{
    /// <summary>The template.</summary>
    public static readonly Prefab Template = new("SortButton", parent =>
    {
        var o = new GameObject("SortButton", parent);
        var card = Widgets.Card("Card", o, Theme.Card);
        var hit = o.AddComponent<Image>();
        hit.Color = Color.Clear;
        var button = o.AddComponent<Button>();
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

        var badge = new GameObject("Badge", o);
        badge.Rect.Place(new(1, 0), new(0.5f, 0.5f), new(-14, 14), new(44, 44));
        Widgets.Box(badge, Theme.Accent, 22, raycast: false);
        var number = Widgets.Panel("Number", badge);
        var numberLabel = Widgets.Text(number, "", 22, Color.White, bold: true);
        badge.SetActive(false);

        var holder = o.AddComponent<UI_AudioSortButtonReferenceHolder>();
        holder.audioImage = img;
        holder.audioNameText = label;
        holder.orderNumberContainer = badge;
        holder.orderNumberText = numberLabel;
        holder.button = button;
        return o;
    });
}
