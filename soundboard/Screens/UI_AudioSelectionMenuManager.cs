using System.Numerics;
using Platform.Objects;
using Platform.UI;
using Platform.Views;
using Soundboard.Ads;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Studio;
using Soundboard.Utilities;

namespace Soundboard.Screens;

/// <summary>The category screen: the title and one button per sound of the chosen category.</summary>
public sealed class UI_AudioSelectionMenuManager : Singleton<UI_AudioSelectionMenuManager>
{
    /// <summary>Where sound buttons are made.</summary>
    public GameObject audioButtonsContainer = null!;
    /// <summary>The sound button template.</summary>
    public Prefab audioButtonPrefab = null!;
    /// <summary>The scroll view.</summary>
    public ScrollRect scrollRect = null!;
    /// <summary>Shows the category's name.</summary>
    public Label titleText = null!;

    /// <summary>Fills the screen with one category's sounds.</summary>
    public void SetupUI(AudioCategoryData audioCategoryData)
    {
        titleText.Text = audioCategoryData.audioCategoryName;
        foreach (var child in audioButtonsContainer.Children.ToList()) child.Destroy();
        foreach (var sound in audioCategoryData.audioInformationList)
        {
            var holder = Engine.Instantiate(audioButtonPrefab, audioButtonsContainer).GetComponent<UI_AudioButtonReferenceHolder>()!;
            holder.audioNameText.Text = TextUtils.Shorten(sound.audioName, 15);
            holder.audioImage.Sprite = sound.audioSprite ?? audioCategoryData.audioCategoryImage;
            if (sound.fill) StretchOverParent(holder.audioImage);
            var s = sound;
            holder.button.GetOrAddBehaviour(UIButtonTrigger.Click).Event.AddListener(() =>
            {
                UI_StudioMenuManager.instance!.SetupUI(s, audioCategoryData);
                AdRequests.Request();
            });
        }
        DelayedCallManager.instance!.DelayedFramesCall(1, () => ScrollReset.ScrollToTop(scrollRect));
        AdRequests.Request();
    }

    /// <summary>Stretches a sound's picture over its parent, for sounds marked to fill.</summary>
    public static void StretchOverParent(Image image)
    {
        var r = image.GameObject.Rect;
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.SizeDelta = Vector2.Zero;
    }
}
