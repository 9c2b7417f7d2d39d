using System.Numerics;
using Platform.Objects;
using Platform.UI;
using Soundboard.Catalogue;
using Soundboard.Utilities;

namespace Soundboard.Screens;

/// <summary>Makes a list screen's buttons from its template, so each screen says only what its buttons show and do.</summary>
public static class ButtonList
{
    /// <summary>Destroys every child of the container: the layout's placeholders or the previous fill. They leave at the end of the frame.</summary>
    public static void Clear(GameObject container)
    {
        foreach (var child in container.Children.ToList()) child.Destroy();
    }

    /// <summary>Makes one button from the template under the container, showing a name and a picture; a tap calls <paramref name="onClick"/> with its holder.</summary>
    public static THolder Add<THolder>(GameObject container, Prefab template, string name, Sprite? picture, Action<THolder> onClick)
        where THolder : class, IListButton
    {
        var holder = container.Engine.Instantiate(template, container).GetComponent<THolder>()!;
        holder.NameText.Text = name;
        holder.Picture.Sprite = picture;
        holder.AddClickListener(() => onClick(holder));
        return holder;
    }

    /// <summary>Makes a sound button: its name shortened to 15 characters, its own picture or else its category's, stretched when the sound fills.</summary>
    public static UI_AudioButtonReferenceHolder AddSound(GameObject container, Prefab template, AudioInformation sound, AudioCategoryData? category, Action onClick)
    {
        var holder = Add<UI_AudioButtonReferenceHolder>(container, template, TextUtils.Shorten(sound.audioName, 15), sound.audioSprite ?? category?.audioCategoryImage, _ => onClick());
        if (sound.fill) StretchOverParent(holder.audioImage);
        return holder;
    }

    private static void StretchOverParent(Image image)
    {
        var r = image.GameObject.Rect;
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.SizeDelta = Vector2.Zero;
    }
}
