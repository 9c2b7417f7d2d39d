/*
 * Defines the template from which the order screen's category cards are made: a picture card with
 * a button, a hidden badge, and a holder that exposes these parts to the screen's manager.
 */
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
        var card = PictureCard.Category("SortButton", parent);
        // A plain button with no views to show or hide, since a tap here numbers the category
        // instead of opening a screen.
        var button = card.Root.AddComponent<Button>();
        button.TargetGraphic = card.Face;

        var badge = new GameObject("Badge", card.Root);
        // Centred 14 in from the top right corner and 44 wide, the badge sticks out 8 past both
        // edges.
        badge.Rect.Place(new(1, 0), new(0.5f, 0.5f), new(-14, 14), new(44, 44));
        badge.AddBox(Theme.AccentDeep, 22, raycast: false);
        var numberLabel = Widgets.Panel("Number", badge).AddText("", 22, Color.White, bold: true);
        badge.SetActive(false);

        var holder = card.Root.AddComponent<UI_AudioSortButtonReferenceHolder>();
        holder.audioImage = card.Picture;
        holder.audioNameText = card.Name;
        holder.orderNumberContainer = badge;
        holder.orderNumberText = numberLabel;
        holder.button = button;
        return card.Root;
    });
}
