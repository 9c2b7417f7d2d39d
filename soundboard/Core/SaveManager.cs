using Platform;
using Platform.Storage;
using Soundboard.Catalogue;

namespace Soundboard.Core;

/// <summary>Reads and writes the favourites and the category order in the save store.</summary>
public static class SaveManager
{
    /// <summary>The keys in the save store.</summary>
    public static class SaveKeys
    {
        /// <summary>The favourites' key.</summary>
        public static readonly string favoritesKey = "favorites";
        /// <summary>The category order's key.</summary>
        public static readonly string audioSortOrderKey = "audioSortOrder";
    }

    private static SaveStore Store => Engine.Current?.SaveStore ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>The saved favourites, a new list on every read.</summary>
    public static IReadOnlyList<string> favorites => Store.Load(SaveKeys.favoritesKey, new List<string>());

    /// <summary>The saved category order, a new list on every read.</summary>
    public static IReadOnlyList<AudioCategory> audioSortOrder => Store.Load(SaveKeys.audioSortOrderKey, new List<AudioCategory>());

    /// <summary>Saves the whole favourites list; false when it did not reach the disk (the store logs why).</summary>
    public static bool SaveFavorites(List<string> list) => Store.Save(SaveKeys.favoritesKey, list);

    /// <summary>Saves the whole category order; false when it did not reach the disk (the store logs why).</summary>
    public static bool SaveAudioSortOrder(List<AudioCategory> list) => Store.Save(SaveKeys.audioSortOrderKey, list);
}
