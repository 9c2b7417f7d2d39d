/*
 * Starts a headless board over a data folder whose save.json or settings.json is spoiled, and
 * checks that it still runs. A file damaged as a whole, or a path that is not a regular file, must
 * be kept aside under a longer name, logged, and replaced by the next save. Other tests keep the
 * JSON well formed and check how single odd values are read. The spoiled file is put in place
 * before the BoardFixture is created, as the start is what is being tested; results are then read
 * from GameManager's static lists or the engine's Prefs.
 */
using System.Text;
using System.Text.Json.Nodes;
using Platform.Logging;
using Soundboard.Core;

namespace Robustness.Tests;

/// <summary>A damaged save or settings file starts the board from the defaults, is logged and kept aside unchanged.</summary>
public sealed class DamagedFileTest : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Pairs both files with the eight kinds of damage, 16 cases in all. Each damage name must have
    /// an arm in Damaged, which throws on an unknown one.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in new[] { "save.json", "settings.json" })
            foreach (var damage in new[] { "truncated", "nul", "random", "empty", "wrong type", "duplicate key", "invalid UTF-8", "too large" })
                cases.Add(file, damage);
        return cases;
    }

    /// <summary>
    /// The "wrong type" and "too large" texts are well-formed JSON, so type or size alone must mark
    /// them as damaged; the filler is 2 * 1024 * 1024 = 2,097,152 characters. In the UTF-8 case
    /// 0xFF is never a legal byte, and 0xC3 needs a continuation byte, which 0x28 is not. The
    /// truncated, invalid UTF-8 and too large settings hold tMusic 0, so reading the fallback 1
    /// later shows that the file's value was not used.
    /// </summary>
    private static byte[] Damaged(string file, string damage) => damage switch
    {
        "truncated" => Encoding.UTF8.GetBytes(file == "save.json" ? "{\"favorites\": [\"g0-1\", \"g1-" : "{\"tMusic\": 0, \"tSou"),
        "nul" => new byte[512],
        "random" => RandomBytes(700),
        "empty" => [],
        "wrong type" => Encoding.UTF8.GetBytes(file == "save.json"
            ? "{\"favorites\": \"g0-1\", \"audioSortOrder\": [1]}"
            : "{\"tMusic\": \"loud\"}"),
        "duplicate key" => Encoding.UTF8.GetBytes(file == "save.json"
            ? "{\"favorites\":1,\"favorites\":[\"a\"]}"
            : "{\"tMusic\": 0, \"tMusic\": 1}"),
        // Valid JSON around bytes that are not UTF-8: replacement characters would be saved back in their place.
        "invalid UTF-8" => file == "save.json"
            ? [.. "{\"favorites\": [\"g0-1"u8, 0xFF, 0xC3, 0x28, .. "\"]}"u8]
            : [.. "{\"tMusic\": 0, \"tName\": \""u8, 0xFF, 0xC3, 0x28, .. "\"}"u8],
        "too large" => Encoding.UTF8.GetBytes((file == "save.json" ? "{\"favorites\": [\"g0-1\"], \"pad\": \"" : "{\"tMusic\": 0, \"pad\": \"")
            + new string('x', 2 * 1024 * 1024) + "\"}"),
        _ => throw new ArgumentOutOfRangeException(nameof(damage)),
    };

    private static byte[] RandomBytes(int n)
    {
        var bytes = new byte[n];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheBoardStartsFromTheDefaultsAndKeepsTheFileAside(string file, string damage)
    {
        byte[] bytes = Damaged(file, damage);
        string path = data[file];
        File.WriteAllBytes(path, bytes);

        using var board = new BoardFixture(HeadlessBoards.Small(), data.Path);
        if (file == "save.json") Assert.Empty(GameManager.favorites);
        else Assert.Equal(1, board.Engine.Prefs.GetInt("tMusic", 1));

        // The pattern can also match the bare file name, so the live path is filtered out before
        // counting.
        var asides = Directory.GetFiles(data.Path, file + ".*").Where(f => f != path).ToArray();
        Assert.True(asides.Length == 1, $"kept aside: {string.Join(", ", asides.Select(Path.GetFileName))}");
        string aside = asides[0];
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Contains(board.Problems, e => e.Message.Contains(path) && e.Message.Contains(aside)
            && (e.Message.Contains("damaged") || e.Message.Contains("kept aside")));

        // A later save writes a new file and leaves the kept one alone.
        if (file == "save.json") GameManager.UpdateFavorites(true, "g1-0");
        else board.Engine.Prefs.SetInt("tMusic", 0);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // Parsing the new file and requiring an object shows that the save replaced the damaged
        // content instead of adding to it.
        var saved = Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(path)));
        // Exactly one favourite is expected, because the list was empty before the update.
        if (file == "save.json") Assert.Equal(["g1-0"], saved["favorites"]!.AsArray().Select(n => (string)n!));
        else Assert.Equal(0, (int)saved["tMusic"]!);
        Assert.DoesNotContain(board.Engine.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("could not"));
    }

    [Theory]
    [InlineData("save.json", "a FIFO")]
    [InlineData("settings.json", "a FIFO")]
    [InlineData("save.json", "a link to /dev/zero")]
    [InlineData("settings.json", "a link to /dev/zero")]
    [InlineData("save.json", "a folder")]
    [InlineData("settings.json", "a folder")]
    [InlineData("save.json", "a link to a folder")]
    [InlineData("settings.json", "a link to a folder")]
    public void AFileThatIsNotARegularFileIsKeptAsideUnread(string file, string kind)
    {
        string path = data[file];
        switch (kind)
        {
            case "a FIFO": Posix.MakeFifo(path); break;
            case "a link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "a folder": Directory.CreateDirectory(path); break;
            // The link's target sits in the same data folder, but its name does not match the
            // pattern used below to find the kept file.
            case "a link to a folder": Directory.CreateSymbolicLink(path, Directory.CreateDirectory(data["elsewhere"]).FullName); break;
        }

        // Reading either would never end (a FIFO waits for a writer; /dev/zero grows the process without limit).
        var problems = Posix.Within(20, () =>
        {
            // Both the start and the first save run inside the time limit, since either could
            // touch the odd path.
            using var board = new BoardFixture(HeadlessBoards.Small(), data.Path);
            if (file == "save.json") GameManager.UpdateFavorites(true, "g1-0");
            else board.Engine.Prefs.SetInt("tMusic", 0);
            // Copied to a list while the board is still alive; it is disposed as the lambda
            // returns.
            return board.Problems.ToList();
        }, "starting the board");

        // GetFileSystemEntries is needed here because the entry kept aside may itself be a folder,
        // which GetFiles would leave out.
        var aside = Assert.Single(Directory.GetFileSystemEntries(data.Path, file + ".damaged-*"));
        Assert.Contains(problems, e => e.Message.Contains(path) && e.Message.Contains(aside) && e.Message.Contains("not a regular file"));
        // A null LinkTarget rules out a save written through a link left in place, and Length
        // throws for a folder.
        Assert.True(new FileInfo(path).LinkTarget == null && new FileInfo(path).Length > 0, "a new regular file is written in its place");
        Assert.DoesNotContain(problems, e => e.Message.Contains("could not"));

        // What was saved in its place is what the next start reads.
        using var again = new BoardFixture(HeadlessBoards.Small(), data.Path);
        // For settings the fallback is 1 and the saved value 0, so 0 can only come from the file.
        if (file == "save.json") Assert.Equal(["g1-0"], GameManager.favorites);
        else Assert.Equal(0, again.Engine.Prefs.GetInt("tMusic", 1));
        // The entry already kept aside must not be reported again on a clean start.
        Assert.Empty(again.Problems);
    }

    /// <summary>
    /// Each value is legal JSON but not a usable int: 1e10 is above int.MaxValue (2,147,483,647),
    /// 1.5 is not whole, and the last number is too big even for a long.
    /// </summary>
    [Theory]
    [InlineData("1e10")]
    [InlineData("1.5")]
    [InlineData("true")]
    [InlineData("[1]")]
    [InlineData("{\"on\": 1}")]
    [InlineData("99999999999999999999999999")]
    public void AnOddSettingReadsAsTheDefault(string value)
    {
        // Doubled braces are literal ones in an interpolated string, so 1.5 gives {"tMusic": 1.5}.
        File.WriteAllText(data["settings.json"], $"{{\"tMusic\": {value}}}");
        using var board = new BoardFixture(HeadlessBoards.Small(), data.Path);
        Assert.Equal(1, board.Engine.Prefs.GetInt("tMusic", 1));
    }

    /// <summary>
    /// The rows mix good entries with a null, numbers such as 999 and -1, repeats, and a category
    /// given by name where other tests use a number.
    /// </summary>
    [Theory]
    [InlineData("{\"favorites\": [null, \"g0-0\"], \"audioSortOrder\": [1]}")]
    [InlineData("{\"favorites\": [\"g0-0\"], \"audioSortOrder\": [999, -1, 1, 1]}")]
    [InlineData("{\"favorites\": [\"g0-0\", \"g0-0\"], \"audioSortOrder\": [\"AmongUs\"]}")]
    public void OddSavedListsStartAWorkingBoard(string json)
    {
        File.WriteAllText(data["save.json"], json);
        using var board = new BoardFixture(HeadlessBoards.Small(), data.Path);
        // Frames run both before and after the change, so the odd lists are in use when a
        // favourite is added and saved.
        board.Host.Step(10);
        GameManager.UpdateFavorites(true, "g1-1");
        board.Host.Step(2);
        Assert.Contains("g1-1", GameManager.favorites);
        // Only errors fail the test; a warning about the odd entries is allowed.
        Assert.DoesNotContain(board.Engine.Log.Recent, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// One value of the wrong type costs only itself: favorites falls back to empty, while the sort
    /// order beside it is still read as category 1.
    /// </summary>
    [Fact]
    public void AWrongTypeKeepsTheOtherSavedValues()
    {
        File.WriteAllText(data["save.json"], "{\"favorites\": 42, \"audioSortOrder\": [1]}");
        using var board = new BoardFixture(HeadlessBoards.Small(), data.Path);
        Assert.Empty(GameManager.favorites);
        Assert.Equal([(Soundboard.Catalogue.AudioCategory)1], GameManager.audioSortOrder);
    }
}
