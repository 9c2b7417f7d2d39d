using Platform.Objects;
using Platform.UI;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Studio;
using Soundboard.Utilities;

namespace Soundboard.Screens;

/// <summary>The favourites screen: the favourite sounds in catalogue order, brought in line each time it shows.</summary>
public sealed class UI_FavoriteMenuManager : Behaviour
{
    /// <summary>Where sound buttons are made.</summary>
    public GameObject audioButtonsContainer = null!;
    /// <summary>The sound button template.</summary>
    public Prefab audioButtonPrefab = null!;
    /// <summary>The scroll view.</summary>
    public ScrollRect scrollRect = null!;
    /// <summary>Shown when there is at least one favourite.</summary>
    public GameObject FavsScreen = null!;
    /// <summary>Shown when there is none.</summary>
    public GameObject noFavScreen = null!;
    /// <summary>The favourites as last read.</summary>
    public List<AudioInformation> favoriteAudios = new();
    /// <summary>The buttons made and not yet destroyed, in creation order.</summary>
    public List<UI_AudioButtonReferenceHolder> audioButtons = new();
    /// <summary>Set once the layout's placeholders are gone.</summary>
    public bool isCleared;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (!isCleared)
        {
            isCleared = true;
            ButtonList.Clear(audioButtonsContainer);
        }
        favoriteAudios = GameManager.instance!.GetFavoritesAudioInformation();
        if (favoriteAudios.Count == 0)
        {
            noFavScreen.SetActive(true);
            FavsScreen.SetActive(false);
            return;
        }
        FavsScreen.SetActive(true);
        noFavScreen.SetActive(false);

        foreach (var sound in favoriteAudios)
            if (!audioButtons.Any(h => h.audioButtonGuid == sound.guid)) CreateAudioButton(sound);
        for (int i = 0; i < favoriteAudios.Count; i++)
            audioButtons.FirstOrDefault(h => h.audioButtonGuid == favoriteAudios[i].guid)?.GameObject.SetSiblingIndex(i);
        foreach (var stale in audioButtons.Where(h => favoriteAudios.All(s => s.guid != h.audioButtonGuid)).ToList())
        {
            audioButtons.Remove(stale);
            stale.GameObject.Destroy();
        }
        DelayedCallManager.instance!.DelayedFramesCall(1, () => ScrollReset.ScrollToTop(scrollRect));
    }

    private void CreateAudioButton(AudioInformation audioInformation)
    {
        var category = GameManager.instance!.GetAudioCategoryData(audioInformation.guid);
        var holder = ButtonList.AddSound(audioButtonsContainer, audioButtonPrefab, audioInformation, category,
            () => UI_StudioMenuManager.instance!.SetupUI(audioInformation, category!));
        holder.audioButtonGuid = audioInformation.guid;
        audioButtons.Add(holder);
    }
}
