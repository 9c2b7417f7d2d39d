using Platform.Objects;
using Platform.UI;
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
        ButtonList.Clear(audioButtonsContainer);
        foreach (var sound in audioCategoryData.audioInformationList)
        {
            ButtonList.AddSound(audioButtonsContainer, audioButtonPrefab, sound, audioCategoryData, () =>
            {
                UI_StudioMenuManager.instance!.SetupUI(sound, audioCategoryData);
                AdRequests.Request();
            });
        }
        DelayedCallManager.instance!.DelayedFramesCall(1, () => ScrollReset.ScrollToTop(scrollRect));
        AdRequests.Request();
    }
}
