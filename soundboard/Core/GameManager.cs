using Soundboard.Catalogue;

namespace Soundboard.Core;

/// <summary>Holds the catalogue and the process-wide favourites and category order.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>The catalogue in authoring order (scene data).</summary>
    public List<AudioCategoryData> audioCategoryDataList = new();

    /// <summary>The favourite sounds' guids, in the order added.</summary>
    public static List<string> favorites = new();

    /// <summary>The categories the user numbered, first shown first; the order screen edits this list in place.</summary>
    public static List<AudioCategory> audioSortOrder = new();

    /// <summary>Loads the saved lists, then caches the instance.</summary>
    protected override void Awake()
    {
        favorites = SaveManager.favorites.ToList();
        audioSortOrder = SaveManager.audioSortOrder.ToList();
        base.Awake();
    }

    /// <summary>The catalogue in display order: the numbered categories first (null where no asset has one), then the rest in authoring order.</summary>
    public List<AudioCategoryData?> GetOrderdAudioCategoryDataList()
    {
        var result = new List<AudioCategoryData?>();
        foreach (var c in audioSortOrder)
            result.Add(audioCategoryDataList.FirstOrDefault(a => a.audioCategory == c));
        foreach (var a in audioCategoryDataList)
            if (!audioSortOrder.Contains(a.audioCategory)) result.Add(a);
        return result;
    }

    /// <summary>The favourite sounds in catalogue order.</summary>
    public List<AudioInformation> GetFavoritesAudioInformation()
    {
        var result = new List<AudioInformation>();
        foreach (var a in audioCategoryDataList)
            foreach (var s in a.audioInformationList)
                if (favorites.Contains(s.guid, StringComparer.Ordinal)) result.Add(s);
        return result;
    }

    /// <summary>The first category holding a sound with this guid, or null.</summary>
    public AudioCategoryData? GetAudioCategoryData(string audioGuid)
        => audioCategoryDataList.FirstOrDefault(a => a.audioInformationList.Any(s => string.Equals(s.guid, audioGuid, StringComparison.Ordinal)));

    /// <summary>Adds or removes a favourite and saves the whole list.</summary>
    public static void UpdateFavorites(bool add, string guid)
    {
        if (add)
        {
            if (!favorites.Contains(guid, StringComparer.Ordinal)) favorites.Add(guid);
        }
        else favorites.RemoveAll(g => string.Equals(g, guid, StringComparison.Ordinal));
        SaveManager.SaveFavorites(favorites);
    }

    /// <summary>Makes one paced interstitial request; a control in the layout may be bound to it.</summary>
    public void ShowAds() => AdRequests.Request();

    /// <summary>Whether the guid is a favourite (exact comparison).</summary>
    public static bool isFavorite(string guid) => favorites.Contains(guid, StringComparer.Ordinal);
}
