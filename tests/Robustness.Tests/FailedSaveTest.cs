using Platform.Logging;
using Platform.Storage;
using Soundboard.Core;

namespace Robustness.Tests;

/// <summary>A save that does not reach the disk says so to its caller and the log, keeps the change and writes it with the next one.</summary>
public sealed class FailedSaveTest : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>Makes writes of <paramref name="save"/> fail in a way root cannot write through; returns how to mend it.</summary>
    private Action Block(string fault, string save)
    {
        switch (fault)
        {
            case "a folder takes the save file's name":
                Directory.CreateDirectory(Path.GetDirectoryName(save)!);
                Directory.CreateDirectory(save);
                return () => Directory.Delete(save);
            case "the data folder is a file":
                string folder = Path.GetDirectoryName(save)!;
                File.WriteAllText(folder, "");
                return () => File.Delete(folder);
            default: throw new ArgumentOutOfRangeException(nameof(fault));
        }
    }

    [Theory]
    [InlineData("a folder takes the save file's name")]
    [InlineData("the data folder is a file")]
    public void AFailedSaveReturnsFalseIsLoggedAndIsWrittenWithTheNextChange(string fault)
    {
        string save = Path.Combine(data["board"], "save.json");
        var log = new Log(console: false);
        var store = new SaveStore(save, log);
        // Read before the block: a folder found in the file's place when it is read is kept aside as a damaged file.
        Assert.False(store.KeyExists("favorites"));
        var mend = Block(fault, save);

        Assert.False(store.Save("favorites", new List<string> { "a" }));
        Assert.Contains(log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains(save) && e.Message.Contains("kept in memory"));
        Assert.Equal(["a"], store.Load("favorites", new List<string>()));

        mend();
        Assert.True(store.Save("audioSortOrder", new List<int> { 3 }));
        var again = new SaveStore(save, new Log(console: false));
        Assert.Equal(["a"], again.Load("favorites", new List<string>()));
        Assert.Equal([3], again.Load("audioSortOrder", new List<int>()));
    }

    [Fact]
    public void TheBoardHearsThatItsFavouritesWereNotSaved()
    {
        using var board = new BoardFixture(HeadlessBoards.Small(), data.Path);
        Directory.CreateDirectory(data["save.json"]);

        Assert.False(SaveManager.SaveFavorites(["g0-0"]));
        Assert.False(SaveManager.SaveAudioSortOrder([(Soundboard.Catalogue.AudioCategory)1]));
        Directory.Delete(data["save.json"]);
        Assert.True(SaveManager.SaveFavorites(["g0-0"]));
    }

    [Theory]
    [InlineData("/dev/full")]
    [InlineData("a path under a file")]
    public void WhenTheLogFileCannotBeWrittenItsLinesGoToStderr(string where)
    {
        string path = where == "/dev/full" ? where : Path.Combine(data["blocker"], "log.txt");
        if (where != "/dev/full") File.WriteAllText(data["blocker"], "");
        var stderr = new StringWriter();
        var before = Console.Error;
        Console.SetError(stderr);
        try
        {
            var log = new Log(path, console: false);
            log.Error("Save store: could not write save.json (No space left on device)");
        }
        finally { Console.SetError(before); }

        Assert.Contains("could not write save.json (No space left on device)", stderr.ToString());
    }
}
