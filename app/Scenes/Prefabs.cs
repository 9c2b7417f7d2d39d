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
        var card = PictureCard.Category("CategoryButton", parent);
        return Wire<UI_AudioCategoryButtonReferenceHolder>(card, Widgets.UiButton(card.Root, "AudioCategorySelect", show: [ViewIds.AudioSelection], hide: [ViewIds.Home]));
    });

    /// <summary>A sound card of the category screen: picture in a frame, shortened name; opens the studio over the list.</summary>
    public static readonly Prefab SoundButton = new("SoundButton", parent => Sound(parent, hide: []));

    /// <summary>A sound card of the favourites screen: the list closes while the studio is open, so it is brought up to date on return.</summary>
    public static readonly Prefab FavoriteSoundButton = new("FavoriteSoundButton", parent => Sound(parent, hide: [ViewIds.Favorites]));

    private static GameObject Sound(GameObject? parent, ViewId[] hide)
    {
        var card = PictureCard.Build("SoundButton", parent, 118, framed: true, nameHeight: 44, fontSize: 20, wrap: false);
        return Wire<UI_AudioButtonReferenceHolder>(card, Widgets.UiButton(card.Root, "AudioSelect", show: [ViewIds.Studio], hide: hide));
    }

    private static GameObject Wire<THolder>(PictureCard card, UIButton button) where THolder : PictureButtonHolder, new()
    {
        button.TargetGraphic = card.Face;
        var holder = card.Root.AddComponent<THolder>();
        holder.audioImage = card.Picture;
        holder.audioNameText = card.Name;
        holder.button = button;
        return card.Root;
    }
}
