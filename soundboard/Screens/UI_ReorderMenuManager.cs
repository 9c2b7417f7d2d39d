/*
 * Shows one button per category and turns taps into a display order. The buttons are built once,
 * and from then on each tap or reset edits the order list in place, redraws the numbers and saves
 * the whole list. That list is shared with GameManager, so its other readers see an edit without
 * being told.
 */
using System.Globalization;
using Platform.Objects;
using Platform.UI;
using Soundboard.Audio;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Utilities;

namespace Soundboard.Screens;

/// <summary>The category order screen: each tap numbers a category or takes its number away; reset clears them all.</summary>
public sealed class UI_ReorderMenuManager : Behaviour
{
    /// <summary>Where sort buttons are made.</summary>
    public GameObject audioButtonsContainer = null!;
    /// <summary>The sort button template.</summary>
    public Prefab audioButtonPrefab = null!;
    /// <summary>The scroll view.</summary>
    public ScrollRect scrollRect = null!;
    /// <summary>Clears every number.</summary>
    public Button resetButton = null!;
    /// <summary>The very list held in <see cref="GameManager.audioSortOrder"/>.</summary>
    public List<AudioCategory> sortOrder = null!;
    /// <summary>The buttons made, in creation order.</summary>
    public List<UI_AudioSortButtonReferenceHolder> sortButtons = new();

    private List<AudioCategoryData> categories => GameManager.instance!.audioCategoryDataList;

    /// <inheritdoc />
    protected override void Start()
    {
        sortOrder = GameManager.audioSortOrder;
        resetButton.OnClick.AddListener(ResetSortOrder);
        ButtonList.Clear(audioButtonsContainer);
        foreach (var asset in categories)
        {
            var holder = ButtonList.Add<UI_AudioSortButtonReferenceHolder>(audioButtonsContainer, audioButtonPrefab, asset.audioCategoryName, asset.audioCategoryImage, ToggleCategoryOrder);
            // Set after the listener is added, which works because ToggleCategoryOrder reads it
            // only when a tap comes.
            holder.audioCategory = asset.audioCategory;
            sortButtons.Add(holder);
        }
        // Waits a frame because the cleared placeholders leave only at the end of this one.
        DelayedCallManager.instance!.DelayedFramesCall(1, () => ScrollReset.ScrollToTop(scrollRect));
        RefreshOrderNumbers();
    }

    private void ToggleCategoryOrder(UI_AudioSortButtonReferenceHolder holder)
    {
        AudioManager.instance!.PlayButtonClickSound();
        // Remove returns false when the category is unnumbered, and it then joins at the end. With
        // A, B, C numbered 1 to 3, tapping A makes B 1 and C 2; tapping A again makes it 3.
        if (!sortOrder.Remove(holder.audioCategory)) sortOrder.Add(holder.audioCategory);
        RefreshOrderNumbers();
        SaveManager.SaveAudioSortOrder(sortOrder);
    }

    private void ResetSortOrder()
    {
        // Emptied, not replaced, since a new list would break the link with GameManager.
        sortOrder.Clear();
        RefreshOrderNumbers();
        SaveManager.SaveAudioSortOrder(sortOrder);
    }

    private void RefreshOrderNumbers()
    {
        foreach (var holder in sortButtons)
        {
            // Gives -1 for an unnumbered category, which hides the badge; position 0 shows as 1.
            int index = sortOrder.IndexOf(holder.audioCategory);
            holder.orderNumberContainer.SetActive(index >= 0);
            if (index >= 0) holder.orderNumberText.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        }
    }
}
