using App.Ui;
using Platform.Objects;
using Platform.Views;
using Soundboard.Screens;

namespace App.Scenes;

/// <summary>The button templates of the board's lists.</summary>
public static class Prefabs
{
    /// <summary>A home-screen category card: picture above, full name below; opens the category screen.</summary>
    public static readonly Prefab CategoryButton = new("CategoryButton", parent =>
    {
        var card = PictureCard.Build("CategoryButton", parent, 112, framed: false, nameHeight: 58, fontSize: Theme.CategoryNameSize, wrap: true);
        var button = Widgets.UiButton(card.Root, "AudioCategorySelect", show: [ViewIds.AudioSelection], hide: [ViewIds.Home]);
        button.TargetGraphic = card.Face;
        var holder = card.Root.AddComponent<UI_AudioCategoryButtonReferenceHolder>();
        holder.audioImage = card.Picture;
        holder.audioNameText = card.Name;
        holder.button = button;
        return card.Root;
    });

    /// <summary>A sound card of the category screen: picture in a frame, shortened name; opens the studio over the list.</summary>
    public static readonly Prefab SoundButton = new("SoundButton", parent => Sound(parent, hide: []));

    /// <summary>A sound card of the favourites screen: the list closes while the studio is open, so it is brought up to date on return.</summary>
    public static readonly Prefab FavoriteSoundButton = new("FavoriteSoundButton", parent => Sound(parent, hide: [ViewIds.Favorites]));

    private static GameObject Sound(GameObject? parent, ViewId[] hide)
    {
        var card = PictureCard.Build("SoundButton", parent, 118, framed: true, nameHeight: 44, fontSize: 20, wrap: false);
        var button = Widgets.UiButton(card.Root, "AudioSelect", show: [ViewIds.Studio], hide: hide);
        button.TargetGraphic = card.Face;
        var holder = card.Root.AddComponent<UI_AudioButtonReferenceHolder>();
        holder.audioImage = card.Picture;
        holder.audioNameText = card.Name;
        holder.button = button;
        return card.Root;
    }
}
