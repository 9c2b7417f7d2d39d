/*
 * Covers the order in which categories and favourites are handed out, and how both lists are saved
 * and read back. The favourites and the category order are static lists on GameManager, filled
 * from the save store when a board starts, so tests that restart a board replace the lists first.
 * CatalogueOrderTest works on one running board of six categories with two sounds each.
 * SavedStateTest builds boards over a temporary data folder, some with a save file written
 * beforehand, and checks what they load, log and leave on disk.
 */
using Soundboard.Catalogue;
using Soundboard.Core;

namespace Soundboard.Tests.Core;

public sealed class CatalogueOrderTest : IDisposable
{
    private readonly BoardFixture board = new(BoardFixture.SmallCatalogue(6, 2));
    private GameManager Game => GameManager.instance!;

    public void Dispose() => board.Dispose();

    /// <summary>
    /// A saved category with no matching asset comes back as a null entry, which stays null here
    /// instead of being dropped.
    /// </summary>
    private int?[] Order() => Game.GetOrderdAudioCategoryDataList().Select(a => (int?)a?.audioCategory).ToArray();

    /// <summary>
    /// Saved categories come first, in saved order and with repeats kept, then the unsaved ones in
    /// catalogue order. In the expected lists -1 stands for null: with 4, 40, 1 saved, 40 matches
    /// no asset and leaves a null in second place, and 0, 2, 3, 5 follow.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 5, 2 }, new[] { 5, 2, 0, 1, 3, 4 })]
    [InlineData(new[] { 3, 3 }, new[] { 3, 3, 0, 1, 2, 4, 5 })]
    [InlineData(new[] { 4, 40, 1 }, new[] { 4, -1, 1, 0, 2, 3, 5 })]
    public void DisplayOrderPutsNumberedCategoriesFirst(int[] saved, int[] expected)
    {
        GameManager.audioSortOrder.Clear();
        GameManager.audioSortOrder.AddRange(saved.Select(c => (AudioCategory)c));
        Assert.Equal(expected.Select(e => e < 0 ? null : (int?)e), Order());
    }

    [Fact]
    public void OfTwoAssetsSharingANumberedCategoryOnlyTheFirstIsPlaced()
    {
        var twin = new AudioCategoryData { audioCategory = (AudioCategory)1, audioCategoryName = "Twin" };
        Game.audioCategoryDataList.Add(twin);
        // With nothing saved both assets count as unplaced, so both are listed. Once category 1 is
        // in the saved order, the first match takes the place and the twin is left out of the
        // remainder too, because its category is already placed.
        Assert.Equal(2, Game.GetOrderdAudioCategoryDataList().Count(a => a!.audioCategory == (AudioCategory)1));
        GameManager.audioSortOrder.Add((AudioCategory)1);
        var ordered = Game.GetOrderdAudioCategoryDataList();
        Assert.Single(ordered, a => a!.audioCategory == (AudioCategory)1);
        Assert.DoesNotContain(twin, ordered);
    }

    [Fact]
    public void FavouritesComeBackInCatalogueOrderAndStaySavedInAddedOrder()
    {
        GameManager.UpdateFavorites(true, "g3-1");
        GameManager.UpdateFavorites(true, "g0-0");
        GameManager.UpdateFavorites(true, "g0-0");
        GameManager.UpdateFavorites(true, "gone");
        // The repeated g0-0 is stored once. The unknown guid "gone" is stored as well but matches
        // no sound, so it is missing from this result and present in the saved list below.
        Assert.Equal(["g0-0", "g3-1"], Game.GetFavoritesAudioInformation().Select(s => s.guid));
        Assert.Equal(["g3-1", "g0-0", "gone"], board.Engine.SaveStore.Load("favorites", new List<string>()));
        // Guids are compared with regard to case.
        Assert.False(GameManager.isFavorite("G0-0"));
        GameManager.UpdateFavorites(false, "absent");
        Assert.Equal(3, GameManager.favorites.Count);
        Assert.Null(Game.GetAudioCategoryData("gone"));
        Assert.Equal((AudioCategory)3, Game.GetAudioCategoryData("g3-1")!.audioCategory);
    }

    [Fact]
    public void ASoundInTwoCategoriesIsReturnedOncePerPlace()
    {
        var shared = Game.audioCategoryDataList[0].audioInformationList[0];
        // The same object now sits in categories 0 and 2, so one saved guid yields two entries.
        Game.audioCategoryDataList[2].audioInformationList.Add(shared);
        GameManager.UpdateFavorites(true, shared.guid);
        Assert.Equal(2, Game.GetFavoritesAudioInformation().Count);
    }
}

public sealed class SavedStateTest
{
    [Fact]
    public void FavouritesAndTheOrderSurviveARestart()
    {
        using var folder = new TempFolder();
        using (var first = new BoardFixture(dataFolder: folder.Path))
        {
            GameManager.UpdateFavorites(true, "g1-2");
            GameManager.audioSortOrder.Add((AudioCategory)4);
            SaveManager.SaveAudioSortOrder(GameManager.audioSortOrder);
        }
        // The static lists outlive the first board. Fresh ones make sure that what the second
        // board shows was read from the folder.
        GameManager.favorites = new();
        GameManager.audioSortOrder = new();
        using var second = new BoardFixture(dataFolder: folder.Path);
        Assert.Equal(["g1-2"], GameManager.favorites);
        Assert.Equal([(AudioCategory)4], GameManager.audioSortOrder);
        Assert.Equal((AudioCategory)4, GameManager.instance!.GetOrderdAudioCategoryDataList()[0]!.audioCategory);
    }

    [Fact]
    public void NoSavedDataGivesEmptyLists()
    {
        using var board = new BoardFixture();
        Assert.Empty(GameManager.favorites);
        Assert.Empty(GameManager.audioSortOrder);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("nul")]
    [InlineData("random")]
    [InlineData("empty")]
    public void ADamagedSaveFileIsKeptAsideAndReadAsEmpty(string damage)
    {
        using var folder = new TempFolder();
        string path = folder["save.json"];
        // Each case is a file that can't be read as JSON: cut off inside a string, 256 zero bytes,
        // a fixed pattern of 300 bytes that is the same on each run, and a file of no length.
        byte[] bytes = damage switch
        {
            "truncated" => "{\"favorites\": [\"g1-"u8.ToArray(),
            "nul" => new byte[256],
            "random" => Enumerable.Range(0, 300).Select(i => (byte)((i * 7919 + 13) % 256)).ToArray(),
            _ => [],
        };
        File.WriteAllBytes(path, bytes);
        using var board = new BoardFixture(dataFolder: folder.Path);
        Assert.Empty(GameManager.favorites);
        Assert.Contains(board.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Error && e.Message.Contains("damaged"));
        var aside = Directory.GetFiles(folder.Path, "save.json.damaged-*");
        Assert.Single(aside);
        Assert.Equal(bytes, File.ReadAllBytes(aside[0]));
        // Saving must work again after the damage, and the new save must leave the copy set aside
        // byte for byte as it was.
        GameManager.UpdateFavorites(true, "g0-0");
        Assert.Equal(["g0-0"], board.Engine.SaveStore.Load("favorites", new List<string>()));
        Assert.Equal(bytes, File.ReadAllBytes(aside[0]));
    }

    [Fact]
    public void AWrongTypeUnderAKnownKeyReadsAsTheDefault()
    {
        using var folder = new TempFolder();
        // The file is valid JSON, so only the key with the wrong type falls back to its default.
        // The order beside it is still read, and the log names the key that failed.
        File.WriteAllText(folder["save.json"], "{\"favorites\": 42, \"audioSortOrder\": [3]}");
        using var board = new BoardFixture(dataFolder: folder.Path);
        Assert.Empty(GameManager.favorites);
        Assert.Equal([(AudioCategory)3], GameManager.audioSortOrder);
        Assert.Contains(board.Engine.Log.Recent, e => e.Message.Contains("\"favorites\""));
    }
}
