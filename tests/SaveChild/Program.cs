using Platform;
using Platform.Logging;
using Soundboard.Catalogue;
using Soundboard.Core;

// Saves favourites and the category order in a loop until killed. After each save has returned it prints what is now on disk:
// step i adds the favourite "k<round>-<i>" ("fav <guid>"), then toggles category i % 3 in the order ("order <codes>").
if (args.Length != 2 || !int.TryParse(args[1], out int round))
{
    Console.Error.WriteLine("usage: SaveChild <data folder> <round>");
    return 64;
}

var engine = new Engine(new EngineOptions { DataFolder = args[0], Log = new Log(Path.Combine(args[0], "log.txt"), console: false) });
GameManager.favorites = SaveManager.favorites.ToList();
GameManager.audioSortOrder = SaveManager.audioSortOrder.ToList();
var stdout = Console.Out;
stdout.WriteLine("ready");
stdout.Flush();

for (int i = 0; ; i++)
{
    string guid = $"k{round}-{i}";
    GameManager.UpdateFavorites(true, guid);
    stdout.WriteLine($"fav {guid}");
    stdout.Flush();

    var category = (AudioCategory)(i % 3);
    if (!GameManager.audioSortOrder.Remove(category)) GameManager.audioSortOrder.Add(category);
    SaveManager.SaveAudioSortOrder(GameManager.audioSortOrder);
    stdout.WriteLine($"order {string.Join(',', GameManager.audioSortOrder.Select(c => (int)c))}");
    stdout.Flush();
    GC.KeepAlive(engine);
}
