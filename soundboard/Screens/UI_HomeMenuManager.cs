using Platform.Objects;
using Platform.UI;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Utilities;

namespace Soundboard.Screens;

/// <summary>The home screen: one button per category in display order, re-sorted each time it shows.</summary>
public sealed class UI_HomeMenuManager : Singleton<UI_HomeMenuManager>
{
    /// <summary>Where category buttons are made.</summary>
    public GameObject audioButtonsContainer = null!;
    /// <summary>The category button template.</summary>
    public Prefab audioButtonPrefab = null!;
    /// <summary>The scroll view.</summary>
    public ScrollRect scrollRect = null!;
    /// <summary>Set once the buttons exist.</summary>
    public bool isBuilt;
    /// <summary>The buttons made, in creation order.</summary>
    public List<UI_AudioCategoryButtonReferenceHolder> categoryButtons = new();

    private List<AudioCategoryData?> orderedCategories => GameManager.instance!.GetOrderdAudioCategoryDataList();

    /// <inheritdoc />
    protected override void Start()
    {
        ButtonList.Clear(audioButtonsContainer);
        foreach (var entry in orderedCategories)
        {
            // A saved category that no longer has an asset leaves a gap in the order; it gets no button.
            if (entry == null) continue;
            var holder = ButtonList.Add<UI_AudioCategoryButtonReferenceHolder>(audioButtonsContainer, audioButtonPrefab, entry.audioCategoryName, entry.audioCategoryImage,
                _ => UI_AudioSelectionMenuManager.instance!.SetupUI(entry));
            holder.audioCategory = entry.audioCategory;
            categoryButtons.Add(holder);
        }
        DelayedCallManager.instance!.DelayedFramesCall(1, ScrollToTop);
        isBuilt = true;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (!isBuilt) return;
        int i = 0;
        foreach (var entry in orderedCategories)
        {
            if (entry == null) continue;
            var holder = categoryButtons.FirstOrDefault(h => h.audioCategory == entry.audioCategory);
            holder?.GameObject.SetSiblingIndex(i);
            i++;
        }
    }

    private void ScrollToTop() => ScrollReset.ScrollToTop(scrollRect);
}
