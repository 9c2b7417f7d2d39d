/*
 * Runs SaveStore and PlayerPrefs against real files in a temporary folder and checks what reaches
 * the disk, what is logged and what is left beside the save file. Persistence is proved by opening
 * a second instance over the same path, since the first could answer from memory. Damaged content,
 * folders in the file's place, values of the wrong type and failing writes must each end in a
 * usable store and a log entry, not an exception. All stores of a test share one log, so counts of
 * entries cover every instance it made.
 */
using System.Text;
using Platform.Logging;
using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class StorageTest : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly string folder;
    /// <summary>
    /// Entries are read back through Recent. xUnit builds a new instance of the class for each test
    /// case, so counts start from nothing.
    /// </summary>
    private readonly Log log = new(console: false);

    public StorageTest() => folder = temp.Path;

    public void Dispose()
    {
        // A folder a test made read-only would keep its files from being removed.
        foreach (var d in Directory.GetDirectories(folder, "*", SearchOption.AllDirectories))
            File.SetAttributes(d, FileAttributes.Normal);
        temp.Dispose();
    }

    private string SavePath => Path.Combine(folder, "save.json");
    /// <summary>
    /// Evaluated lazily against the log at each enumeration, so a later call also sees entries
    /// written since.
    /// </summary>
    private IEnumerable<LogEntry> Lines(LogLevel level) => log.Recent.Where(e => e.Level == level);
    /// <summary>
    /// Lists files at the top level only. Folders are not counted, so a test that expects a folder
    /// to be moved aside has to look at MovedAside instead.
    /// </summary>
    private string[] Leftovers() => Directory.GetFiles(folder).Select(Path.GetFileName).Where(n => n != "save.json").ToArray()!;

    [Fact]
    public void AValueSavedSurvivesANewStoreOverTheSameFile()
    {
        var store = new SaveStore(SavePath, log);
        store.Save("volume", 0.75f);
        store.Save("name", "Ada");
        store.Save("favourites", new List<int> { 3, 1 });

        var again = new SaveStore(SavePath, log);
        Assert.Equal(0.75f, again.Load("volume", 0f));
        Assert.Equal("Ada", again.Load("name", ""));
        Assert.Equal(new List<int> { 3, 1 }, again.Load("favourites", new List<int>()));
        Assert.Equal(7, again.Load("missing", 7));
        // Loading a missing key with a default must not create the key.
        Assert.False(again.KeyExists("missing"));
    }

    [Fact]
    public void PlayerPrefsKeepIntsFloatsAndTextsAcrossInstances()
    {
        var prefs = new PlayerPrefs(SavePath, log);
        prefs.SetInt("i", 5);
        prefs.SetFloat("f", 1.5f);
        prefs.SetString("s", "x");
        // Deleting a key that was never set has to pass quietly and leave the other keys alone.
        prefs.DeleteKey("gone");

        var again = new PlayerPrefs(SavePath, log);
        Assert.Equal((5, 1.5f, "x"), (again.GetInt("i"), again.GetFloat("f"), again.GetString("s")));
        again.DeleteAll();
        // A third instance shows that DeleteAll changed the file and not just the memory of the
        // second.
        Assert.False(new PlayerPrefs(SavePath, log).HasKey("i"));
    }

    [Fact]
    public void WritesLeaveNoTemporaryFileBehind()
    {
        var store = new SaveStore(SavePath, log);
        for (int i = 0; i < 3; i++) store.Save("n", i);
        Assert.Empty(Leftovers());
        // Checks every level, so even a warning during an ordinary save fails the test.
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void ASquatterOnTheOldFixedTemporaryNameNeitherBlocksTheWriteNorIsTouched()
    {
        File.WriteAllText(SavePath, "{\"n\":1}");
        // The temporary file once had a name anyone could predict; a folder or link put there must not matter now.
        string tmp = Path.Combine(folder, $".save.json.{Environment.ProcessId}.tmp");
        // A folder at this path would make writing a file of that name fail, so a successful Save
        // shows that another name was used.
        Directory.CreateDirectory(tmp);

        var store = new SaveStore(SavePath, log);
        Assert.True(store.Save("n", 2));

        Assert.Equal(2, new SaveStore(SavePath, log).Load("n", 0));
        Assert.True(Directory.Exists(tmp));
        Assert.Empty(Lines(LogLevel.Error));
    }

    /// <summary>
    /// The "array" and "null" rows are well-formed JSON and are refused only because the root must
    /// be an object. The "random bytes" row comes from a formula, so every run tests the same
    /// content.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "truncated", Encoding.UTF8.GetBytes("{\"volume\": 0.5, \"name\": \"Ad") },
        { "nul bytes", new byte[64] },
        { "random bytes", Enumerable.Range(0, 200).Select(i => (byte)(i * 97 + 13)).ToArray() },
        { "empty", Array.Empty<byte>() },
        { "array", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "null", Encoding.UTF8.GetBytes("null") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsLoggedMovedAsideAndReadAsDefaults(string kind, byte[] content)
    {
        File.WriteAllBytes(SavePath, content);
        var store = new SaveStore(SavePath, log);

        Assert.Equal(0.25f, store.Load("volume", 0.25f));
        Assert.Contains(Lines(LogLevel.Error), e => e.Message.Contains("damaged"));
        // Assert.Single also returns the element, here the one file name other than save.json.
        string aside = Assert.Single(Leftovers());
        Assert.Matches(@"^save\.json\.damaged-\d{8}T\d{9}(-\d+)?$", aside);
        Assert.Equal(Path.Combine(folder, aside), store.MovedAside);
        // The row's name is passed as the failure message, to show which kind of damage broke the
        // check.
        Assert.False(File.Exists(SavePath), kind);

        // Saving after the move starts a new save.json and must leave the file set aside identical
        // byte for byte.
        store.Save("volume", 0.9f);
        Assert.Equal(content, File.ReadAllBytes(Path.Combine(folder, aside)));
        Assert.Equal(0.9f, new SaveStore(SavePath, log).Load("volume", 0f));
    }

    [Fact]
    public void ADamagedFileIsPlacedByLineAndByteCountedFromOneAndMayStartWithAByteOrderMark()
    {
        File.WriteAllBytes(SavePath, [0xEF, 0xBB, 0xBF, .. "{\n  \"volume\": x\n}"u8]);
        new SaveStore(SavePath, log).Load("volume", 0f);
        Assert.Single(Lines(LogLevel.Error), e => e.Message.Contains("(line 2, byte 13: 'x' is an invalid start of a value.)"));

        File.WriteAllBytes(SavePath, [0xEF, 0xBB, 0xBF, .. "{\"volume\": 0.5}"u8]);
        Assert.Equal(0.5f, new SaveStore(SavePath, log).Load("volume", 0f));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to a folder")]
    public void AFolderInTheFilesPlaceIsLoggedMovedAsideWholeAndSavingWorksAgain(string kind)
    {
        string inside = Path.Combine(folder, "made-by-hand");
        Directory.CreateDirectory(inside);
        File.WriteAllText(Path.Combine(inside, "note.txt"), "keep me");
        // Either the folder itself becomes save.json, or save.json becomes a link and the folder
        // stays where it was. The note must be readable through the moved path in both cases.
        if (kind == "a folder") Directory.Move(inside, SavePath);
        else Directory.CreateSymbolicLink(SavePath, inside);
        var store = new SaveStore(SavePath, log);

        Assert.Equal(0.25f, store.Load("volume", 0.25f));
        // IsType rules out null as well. MovedAside is a full path, so the pattern below is
        // anchored only at its end.
        string aside = Assert.IsType<string>(store.MovedAside);
        Assert.Matches(@"save\.json\.damaged-\d{8}T\d{9}(-\d+)?$", aside);
        Assert.Single(Lines(LogLevel.Error), e => e.Message.Contains(SavePath) && e.Message.Contains(aside) && e.Message.Contains("a folder"));
        Assert.Equal("keep me", File.ReadAllText(Path.Combine(aside, "note.txt")));

        Assert.True(store.Save("volume", 0.9f));
        Assert.Equal(0.9f, new SaveStore(SavePath, log).Load("volume", 0f));
        // Still a single error, so neither the save nor the reload after the move logged another.
        Assert.Single(Lines(LogLevel.Error));
    }

    [Fact]
    public void ASecondDamagedFileInTheSameMomentGetsItsOwnName()
    {
        File.WriteAllText(SavePath, "{");
        new SaveStore(SavePath, log).Load("a", 0);
        // The first load has moved the file away, so this creates a new one. If both were given
        // the same name aside, two leftovers could not remain.
        File.WriteAllText(SavePath, "[");
        new SaveStore(SavePath, log).Load("a", 0);

        Assert.Equal(2, Leftovers().Length);
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void AWrongTypeReadsAsTheDefaultWithAWarningAndACopyKeptAside()
    {
        File.WriteAllText(SavePath, "{\"volume\": \"loud\", \"count\": 3}");
        var store = new SaveStore(SavePath, log);

        // Only the key with the wrong type falls back to its default; "count" in the same file
        // still reads as 3.
        Assert.Equal(0.5f, store.Load("volume", 0.5f));
        Assert.Equal(3, store.Load("count", 0));
        Assert.Single(Lines(LogLevel.Warning), e => e.Message.Contains("volume"));
        string copy = Assert.Single(Leftovers());
        Assert.StartsWith("save.json.wrong-type-", copy);
        // Unlike a damaged file, this one is copied and stays in place, because its other values
        // are still good.
        Assert.Equal(File.ReadAllText(SavePath), File.ReadAllText(Path.Combine(folder, copy)));
    }

    [SkippableFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AWriteIntoAReadOnlyFolderIsLoggedAndTheValueStaysInMemory()
    {
        string locked = Path.Combine(folder, "locked");
        Directory.CreateDirectory(locked);
        // Read and execute let the owner list and enter the folder, but without write no file can
        // be created in it.
        File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var prefs = new PlayerPrefs(Path.Combine(locked, "settings.json"), log);
        string? failed = null;
        prefs.WriteFailed += k => failed = k;

        // Root writes through any permission; without its override it meets them as a user does.
        using (var asUser = WithoutOverride.Drop(out string why))
        {
            // A null result means the override could not be dropped, and why holds the reason. The
            // using statement accepts null and then disposes nothing.
            CannotRun.If(asUser == null, why);
            // Has to run inside the using block, while the override is dropped; otherwise root's
            // write would succeed.
            prefs.SetInt("volume", 3);
        }

        Assert.Equal(3, prefs.GetInt("volume"));
        Assert.Equal("volume", failed);
        Assert.Single(Lines(LogLevel.Error), e => e.Message.Contains("kept in memory"));
        File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    [Fact]
    public void AWriteWhoseFolderCannotBeMadeIsLoggedAndTheValueStaysInMemory()
    {
        // A file where the folder should be fails for every user, root included.
        string blocker = Path.Combine(folder, "blocker");
        // With a file at this path, the parent folder of settings.json can be neither found nor
        // created.
        File.WriteAllText(blocker, "");
        var prefs = new PlayerPrefs(Path.Combine(blocker, "settings.json"), log);
        string? failed = null;
        // The event passes the key whose write failed, which is compared with the key set below.
        prefs.WriteFailed += k => failed = k;

        prefs.SetString("theme", "dark");

        Assert.Equal("dark", prefs.GetString("theme"));
        Assert.Equal("theme", failed);
        Assert.Single(Lines(LogLevel.Error), e => e.Message.Contains("kept in memory"));
    }
}
