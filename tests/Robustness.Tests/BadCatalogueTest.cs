/*
 * Checks that the catalogue loader refuses broken content with an exact location, and that lesser
 * slips load with a bounded number of warnings. The constructor writes a small working content
 * folder, which a test then damages, either through Break with a named fault or through Edit on
 * the manifest's JSON. Most tests call the loader in this process and inspect its exception or
 * warnings; the others start the built app and read its exit code, output and log. xUnit makes a
 * new instance for each case, so damage never carries over from one to the next.
 */
using System.Text;
using System.Text.Json.Nodes;
using Soundboard.Catalogue;

namespace Robustness.Tests;

/// <summary>A broken catalogue is refused with a message naming the manifest and the entry at fault.</summary>
public sealed class BadCatalogueTest : IDisposable
{
    /// <summary>
    /// Files meant to lie outside the content folder are also put in here, beside it, so disposing
    /// removes them too.
    /// </summary>
    private readonly TempFolder temp = new();
    private readonly string content;

    public BadCatalogueTest()
    {
        content = temp["content"];
        SmallContent.Write(content);
    }

    public void Dispose() => temp.Dispose();

    private string ManifestPath => Path.Combine(content, SmallContent.Manifest);

    /// <summary>
    /// ManifestJson is given no folder, so the change starts from the stock manifest and not from
    /// the file on disk. Whatever the file held is replaced, so changes that belong together must
    /// be made in one call.
    /// </summary>
    private void Edit(Action<JsonObject> change)
    {
        var m = SmallContent.ManifestJson();
        change(m);
        SmallContent.WriteManifest(content, m);
    }

    /// <summary>
    /// Indices count from zero, as in the loader's messages: 0 is AirHorn and 1 is AmongUs. An
    /// index that is not there throws in the test itself, so an edit cannot silently do nothing.
    /// </summary>
    private static JsonObject Category(JsonObject m, int i) => m["categories"]![i]!.AsObject();
    private static JsonObject Sound(JsonObject m, int c, int s) => Category(m, c)["sounds"]![s]!.AsObject();

    /// <summary>Breaks the content folder in the named way.</summary>
    private void Break(string fault)
    {
        switch (fault)
        {
            case "missing manifest": File.Delete(ManifestPath); break;
            case "bad JSON": File.WriteAllText(ManifestPath, "{\"categories\": [{\"category\": \"AirHorn\","); break;
            case "bad JSON on line 3": File.WriteAllText(ManifestPath, "{\n  \"categories\": [\n    x\n  ]\n}\n"); break;
            case "wrong JSON type": Edit(m => Sound(m, 0, 0)["fill"] = "yes"); break;
            case "number for a name": Edit(m => Category(m, 1)["name"] = 7); break;
            case "null for a flag": Edit(m => Sound(m, 0, 0)["fill"] = null); break;
            case "fractional preset": Edit(m => m["effects"]![0]!["preset"] = 2.5); break;
            // 1e40 is valid JSON but beyond the largest float, about 3.4e38. The row therefore
            // expects the pitch check to refuse it, not the JSON reader.
            case "pitch past any float": Edit(m => m["effects"]![0]!["pitch"] = 1e40); break;
            case "list for an object": Edit(m => m["effects"]!.AsArray()[0] = new JsonArray()); break;
            // A JsonObject cannot hold the same key twice, so the text is edited instead. This
            // relies on the manifest being written without a space after the colon; otherwise
            // nothing would be replaced and the file would still load.
            case "key given twice in a sound":
                File.WriteAllText(ManifestPath, File.ReadAllText(ManifestPath).Replace("\"name\":\"One\"", "\"name\":\"One\",\"name\":\"again\""));
                break;
            case "invalid UTF-8 in a name":
                string text = File.ReadAllText(ManifestPath);
                // The position is counted in UTF-8 bytes, not characters, and the added 1 steps
                // over the opening quote, so the bytes land inside the name.
                int at = Encoding.UTF8.GetByteCount(text[..text.IndexOf("\"One\"", StringComparison.Ordinal)]) + 1;
                var bytes = Encoding.UTF8.GetBytes(text).ToList();
                // 0xC3 opens a two-byte sequence, but 0x28 is not a continuation byte, so the pair
                // is invalid. Strings cannot carry this, which is why the file is written as
                // bytes.
                bytes.InsertRange(at, new byte[] { 0xC3, 0x28 });
                File.WriteAllBytes(ManifestPath, bytes.ToArray());
                break;
            case "unknown category": Edit(m => Category(m, 1)["category"] = "Trumpet"); break;
            // Enum.TryParse accepts a comma-separated list of names, and also a number as in the
            // next case. The loader must refuse both as unknown categories.
            case "two categories in one name": Edit(m => Category(m, 1)["category"] = "AirHorn, AmongUs"); break;
            case "category by number": Edit(m => Category(m, 1)["category"] = "1"); break;
            case "null category": Edit(m => m["categories"]!.AsArray()[1] = null); break;
            case "null sound": Edit(m => Category(m, 1)["sounds"]!.AsArray()[0] = null); break;
            case "null preset": Edit(m => m["effects"]!.AsArray()[0] = null); break;
            // The guid is copied out as a string because a JsonNode can have only one parent;
            // assigning the node itself would throw. The second user of the guid is the entry that
            // gets the blame.
            case "duplicate guid": Edit(m => Sound(m, 1, 0)["guid"] = Sound(m, 0, 1)["guid"]!.GetValue<string>()); break;
            case "missing clip": File.Delete(Path.Combine(content, "clips/AmongUs/1.wav")); break;
            case "missing picture": File.Delete(Path.Combine(content, "pictures/AirHorn.png")); break;
            case "no preset": Edit(m => m["effects"] = new JsonArray()); break;
            case "clip not audio": File.WriteAllText(Path.Combine(content, "clips/AmongUs/1.wav"), "this is not a sound, just some text"); break;
            // The file keeps its .png name but holds WAV data, so it must be judged by its
            // content.
            case "picture not PNG": File.WriteAllBytes(Path.Combine(content, "pictures/AmongUs.png"), SmallContent.Wav()); break;
            // The file outside exists and is a valid WAV, so its location is the only thing wrong
            // with it. The absolute path and link cases are set up the same way.
            case "path escaping":
                File.WriteAllBytes(temp["outside.wav"], SmallContent.Wav());
                Edit(m => Sound(m, 1, 0)["clip"] = "../outside.wav");
                break;
            case "absolute path":
                File.WriteAllBytes(temp["outside.wav"], SmallContent.Wav());
                Edit(m => Sound(m, 1, 0)["clip"] = temp["outside.wav"]);
                break;
            // The part before the NUL names a real clip, so code that stopped reading there would
            // load it without complaint.
            case "NUL in a clip path": Edit(m => Sound(m, 1, 0)["clip"] = "clips/AmongUs/1.wav\0.txt"); break;
            case "NUL in a picture path": Edit(m => Category(m, 1)["picture"] = "pictures/\0AmongUs.png"); break;
            case "NUL in an icon path": Edit(m => m["effects"]![0]!["icon"] = "\0"); break;
            // The path text stays inside the content folder; only following the link shows that
            // the file is elsewhere.
            case "linked file":
                File.WriteAllBytes(temp["outside.wav"], SmallContent.Wav());
                File.Delete(Path.Combine(content, "clips/AmongUs/1.wav"));
                File.CreateSymbolicLink(Path.Combine(content, "clips/AmongUs/1.wav"), temp["outside.wav"]);
                break;
            // Here the link is a parent folder and the clip itself is a regular file, so checking
            // just the last part of the path would miss it.
            case "linked folder":
                Directory.CreateDirectory(temp["outside"]);
                File.WriteAllBytes(Path.Combine(temp["outside"], "1.wav"), SmallContent.Wav());
                File.WriteAllBytes(Path.Combine(temp["outside"], "2.wav"), SmallContent.Wav());
                Directory.Delete(Path.Combine(content, "clips/AmongUs"), recursive: true);
                Directory.CreateSymbolicLink(Path.Combine(content, "clips/AmongUs"), temp["outside"]);
                break;
            case "clip is a folder": Edit(m => Sound(m, 1, 0)["clip"] = "clips/AmongUs"); break;
            case "clip is the content folder": Edit(m => Sound(m, 1, 0)["clip"] = "."); break;
            case "picture is a folder": Edit(m => Category(m, 1)["picture"] = "pictures/"); break;
            // A relative link target is resolved from the link's own folder, so "1.wav" leads back
            // to this link. The next case does the same one level up, with the folder.
            case "clip is a link to itself":
                File.Delete(Path.Combine(content, "clips/AmongUs/1.wav"));
                File.CreateSymbolicLink(Path.Combine(content, "clips/AmongUs/1.wav"), "1.wav");
                break;
            case "clip in a folder that links to itself":
                Directory.Delete(Path.Combine(content, "clips/AmongUs"), recursive: true);
                Directory.CreateSymbolicLink(Path.Combine(content, "clips/AmongUs"), "AmongUs");
                break;
            // Unlike 1e40, this value fits in a float, so the message can quote it as 1E+20. It is
            // above 0, so it has to fail on an upper limit.
            case "huge pitch": Edit(m => m["effects"]![0]!["pitch"] = 1e20); break;
            case "zero pitch": Edit(m => m["effects"]![0]!["pitch"] = 0); break;
            case "negative pitch": Edit(m => m["effects"]![0]!["pitch"] = -1); break;
            // Only a 64-byte header is written, so the size must be refused from what the header
            // claims, before 900 million pixels are decoded.
            case "huge picture": File.WriteAllBytes(Path.Combine(content, "pictures/AmongUs.png"), PngHeader(30000, 30000)); break;
            case "empty picture": File.WriteAllBytes(Path.Combine(content, "pictures/AmongUs.png"), PngHeader(0, 0)); break;
            // -1 is stored as four 0xFF bytes. The expected message shows it read back as a signed
            // number, not as a width of about 4.3 billion.
            case "negative picture size": File.WriteAllBytes(Path.Combine(content, "pictures/AmongUs.png"), PngHeader(-1, 16)); break;
            case "FIFO clip":
                File.Delete(Path.Combine(content, "clips/AmongUs/1.wav"));
                Posix.MakeFifo(Path.Combine(content, "clips/AmongUs/1.wav"));
                break;
            case "FIFO picture":
                File.Delete(Path.Combine(content, "pictures/AmongUs.png"));
                Posix.MakeFifo(Path.Combine(content, "pictures/AmongUs.png"));
                break;
            case "FIFO manifest":
                File.Delete(ManifestPath);
                Posix.MakeFifo(ManifestPath);
                break;
            // One byte over the limit is the smallest size to be refused. OpenWrite keeps the
            // existing bytes, so the file still begins as a valid WAV and only its length is at
            // fault.
            case "oversized clip":
                // Sparse: the size is what counts, not the bytes on disk.
                using (var f = File.OpenWrite(Path.Combine(content, "clips/AmongUs/1.wav"))) f.SetLength(CatalogueLoader.ClipMaxBytes + 1);
                break;
            default: throw new ArgumentOutOfRangeException(nameof(fault));
        }
    }

    /// <summary>The first bytes of a PNG file that claims the given size.</summary>
    public static byte[] PngHeader(int width, int height)
    {
        var b = new byte[64];
        // The first 16 bytes of a PNG are the 8-byte signature, then the length and type of the
        // IHDR chunk. Width and height follow at 16 and 20 as big-endian integers. The rest stays
        // zero, so this is enough to read a size from but not a picture that can be decoded.
        SmallContent.Png().AsSpan(0, 16).CopyTo(b);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(20), height);
        return b;
    }

    /// <summary>
    /// Each row gives the fault for Break, the start of the entry that must be blamed, and a part
    /// of the problem text. The entry is "manifest" when the file as a whole cannot be read, and
    /// otherwise a path such as categories[1] with the category's name or sound index added where
    /// known.
    /// </summary>
    [Theory]
    [InlineData("missing manifest", "manifest", "not found")]
    [InlineData("bad JSON", "manifest", "not valid JSON")]
    [InlineData("bad JSON on line 3", "manifest", "not valid JSON (line 3, byte 5: 'x' is an invalid start of a value.)")]
    [InlineData("wrong JSON type", "manifest", "not valid JSON")]
    [InlineData("number for a name", "manifest", "not valid JSON")]
    [InlineData("null for a flag", "manifest", "not valid JSON")]
    [InlineData("fractional preset", "manifest", "not valid JSON")]
    [InlineData("pitch past any float", "effects[0] (Normal)", "must be above 0")]
    [InlineData("list for an object", "manifest", "not valid JSON")]
    [InlineData("key given twice in a sound", "manifest", "not valid JSON")]
    [InlineData("invalid UTF-8 in a name", "manifest", "not valid JSON")]
    [InlineData("unknown category", "categories[1] (Trumpet)", "unknown category")]
    [InlineData("two categories in one name", "categories[1] (AirHorn, AmongUs)", "unknown category")]
    [InlineData("category by number", "categories[1] (1)", "unknown category")]
    [InlineData("null category", "categories[1]", "no entry")]
    [InlineData("null sound", "categories[1] (AmongUs) sound 0", "no entry")]
    [InlineData("null preset", "effects[0]", "no entry")]
    [InlineData("duplicate guid", "categories[1] (AmongUs) sound 0", "duplicate guid")]
    [InlineData("missing clip", "categories[1] (AmongUs) sound 0", "clips/AmongUs/1.wav\" not found")]
    [InlineData("missing picture", "categories[0] (AirHorn)", "pictures/AirHorn.png\" not found")]
    [InlineData("no preset", "effects", "no effect preset")]
    [InlineData("clip not audio", "categories[1] (AmongUs) sound 0", "not a WAV or OGG")]
    [InlineData("picture not PNG", "categories[1] (AmongUs)", "not a PNG")]
    [InlineData("path escaping", "categories[1] (AmongUs) sound 0", "outside the content folder")]
    [InlineData("absolute path", "categories[1] (AmongUs) sound 0", "outside the content folder")]
    [InlineData("NUL in a clip path", "categories[1] (AmongUs) sound 0", "holds a NUL character")]
    [InlineData("NUL in a picture path", "categories[1] (AmongUs)", "holds a NUL character")]
    [InlineData("NUL in an icon path", "effects[0] (Normal)", "holds a NUL character")]
    [InlineData("linked file", "categories[1] (AmongUs) sound 0", "outside the content folder")]
    [InlineData("linked folder", "categories[1] (AmongUs) sound 0", "outside the content folder")]
    [InlineData("clip is a folder", "categories[1] (AmongUs) sound 0", "clip \"clips/AmongUs\" is a folder, not a regular file")]
    [InlineData("clip is the content folder", "categories[1] (AmongUs) sound 0", "clip \".\" is a folder, not a regular file")]
    [InlineData("picture is a folder", "categories[1] (AmongUs)", "picture \"pictures/\" is a folder, not a regular file")]
    [InlineData("clip is a link to itself", "categories[1] (AmongUs) sound 0", "clip \"clips/AmongUs/1.wav\" leads into a loop of symbolic links")]
    [InlineData("clip in a folder that links to itself", "categories[1] (AmongUs) sound 0", "clip \"clips/AmongUs/1.wav\" leads into a loop of symbolic links")]
    [InlineData("huge pitch", "effects[0] (Normal)", "pitch 1E+20 must be above 0")]
    [InlineData("zero pitch", "effects[0] (Normal)", "pitch 0 must be above 0")]
    [InlineData("negative pitch", "effects[0] (Normal)", "pitch -1 must be above 0")]
    [InlineData("huge picture", "categories[1] (AmongUs)", "30000 x 30000 pixels")]
    [InlineData("empty picture", "categories[1] (AmongUs)", "0 x 0 pixels")]
    [InlineData("negative picture size", "categories[1] (AmongUs)", "-1 x 16 pixels")]
    [InlineData("FIFO clip", "categories[1] (AmongUs) sound 0", "a FIFO, not a regular file")]
    [InlineData("FIFO picture", "categories[1] (AmongUs)", "a FIFO, not a regular file")]
    [InlineData("FIFO manifest", "manifest", "a FIFO, not a regular file")]
    [InlineData("oversized clip", "categories[1] (AmongUs) sound 0", "larger than")]
    public void ABrokenCatalogueIsRefusedNamingTheFileAndTheEntry(string fault, string entry, string problem)
    {
        // The untouched folder must load first, which proves that the refusal below comes from the
        // fault and not from the stock content.
        using (var host = new HostFixture(contentFolder: content, dataFolder: temp["data"]))
            Assert.Equal(2, CatalogueLoader.Load(ManifestPath, host.Engine.Resources).Categories.Count);

        Break(fault);
        // This host brings its own Engine, so the broken folder is not loaded with the Resources
        // already used for the good one.
        using var broken = new HostFixture(contentFolder: content, dataFolder: temp["data"]);
        // A FIFO would block the read for ever; the deadline turns that hang into a failure.
        var e = Posix.Within(10, () => Record.Exception(() => CatalogueLoader.Load(ManifestPath, broken.Engine.Resources)), "loading the catalogue");
        // Record.Exception gives null when nothing is thrown, so a catalogue that loads after all
        // fails here. IsType wants this exact type, so a raw JSON or file exception fails too.
        Assert.IsType<CatalogueException>(e);
        var bad = (CatalogueException)e;
        Assert.Equal(ManifestPath, bad.File);
        Assert.StartsWith(entry, bad.Entry);
        Assert.Contains(problem, bad.Problem);
        Assert.Contains(ManifestPath, bad.Message);
        Assert.Contains(entry, bad.Message);
    }

    [SkippableFact]
    public void ABrokenCatalogueIsRefusedBeforeAnyWindowOpens()
    {
        // A display is needed for the test to mean anything: without one, no window could open
        // whether or not the catalogue was refused.
        NeedsDisplay.Check();
        Break("missing clip");
        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--content", content, "--frames", "1"],
            new Dictionary<string, string?> { ["XDG_DATA_HOME"] = temp["xdg"] });

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("categories[1] (AmongUs) sound 0", Assert.Single(run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // The window's fonts are loaded as it opens; none were.
        Assert.DoesNotContain("Font (", File.ReadAllText(Path.Combine(temp["xdg"], "soundboard", "log.txt")));
    }

    [Fact]
    public void ACatalogueThatStartsWithAByteOrderMarkLoads()
    {
        // The old bytes are read in full before the file is opened for writing, so the file can be
        // rewritten in place with the three mark bytes in front.
        File.WriteAllBytes(ManifestPath, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(ManifestPath)]);
        var catalogue = CatalogueLoader.Load(ManifestPath, resources: null);
        Assert.Equal(["AirHorn", "AmongUs"], catalogue.Categories.Select(c => c.audioCategoryName));
    }

    [Fact]
    public void ASecondEntryForACategoryLoadsWithAWarning()
    {
        Edit(m => Category(m, 1)["category"] = "AirHorn");
        var catalogue = CatalogueLoader.Load(ManifestPath, resources: null);

        // The second entry is kept as a category of its own, neither merged nor dropped, and the
        // warning names both it and the first one.
        Assert.Equal(2, catalogue.Categories.Count);
        string warning = Assert.Single(catalogue.Warnings);
        Assert.Contains(ManifestPath, warning);
        Assert.Contains("categories[1] (AirHorn)", warning);
        Assert.Contains("categories[0]", warning);
    }

    /// <summary>Adds <paramref name="count"/> more entries for AirHorn, each a slip worth a warning.</summary>
    private void RepeatAirHorn(int count) => Edit(m =>
    {
        var categories = m["categories"]!.AsArray();
        // The entry has no name, guid or sounds, which must not be grounds for refusal. A new
        // object is made each time because a JsonNode can sit in only one place.
        for (int i = 0; i < count; i++) categories.Add(new JsonObject { ["category"] = "AirHorn", ["picture"] = "pictures/AirHorn.png" });
    });

    /// <summary>
    /// The counts lie just below, at and just above the limit of 20, with one far beyond it. At 20
    /// there is no summary line; at 21 there are twenty warnings and a line for 1 more.
    /// </summary>
    [Theory]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(5_000)]
    public void AWarningRepeatedIsListedTwentyTimesThenCountedInOneLine(int repeats)
    {
        RepeatAirHorn(repeats);
        var warnings = CatalogueLoader.Load(ManifestPath, resources: null).Warnings;

        int listed = Math.Min(repeats, 20);
        Assert.Equal(repeats > 20 ? 21 : listed, warnings.Count);
        for (int k = 0; k < listed; k++)
            Assert.StartsWith($"{ManifestPath}: categories[{k + 2}] (AirHorn): a second entry for AirHorn (the first is categories[0])", warnings[k]);
        if (repeats > 20)
            Assert.Equal($"{ManifestPath}: a second entry for a category: {repeats - 20:N0} more like the 20 above, not listed one by one.", warnings[^1]);
    }

    [Fact]
    public void TheAppLogsARepeatedWarningTwentyTimesAndHowManyMore()
    {
        RepeatAirHorn(5_000);
        // Without a display the app stops after the catalogue's warnings are logged.
        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--content", content, "--frames", "1"], new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = temp["xdg"],
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
        });

        string[] warnings = File.ReadAllLines(Path.Combine(temp["xdg"], "soundboard", "log.txt")).Where(l => l.Contains("[warning]")).ToArray();
        // Exactly 21 warnings means that nothing else in this run may log one. The failure text
        // carries the exit code and at most 2,000 characters of error output.
        Assert.True(warnings.Length == 21, $"exit {run.ExitCode}, {warnings.Length} warnings: {run.Stderr[..Math.Min(run.Stderr.Length, 2_000)]}");
        Assert.All(warnings[..20], w => Assert.Contains("a second entry for AirHorn", w));
        // 5,000 repeats less the 20 listed leave 4,980. Only the end is compared, as the log line
        // starts with text of its own.
        Assert.EndsWith("4,980 more like the 20 above, not listed one by one.", warnings[20]);
    }

    [Theory]
    [InlineData("clip")]
    [InlineData("name")]
    [InlineData("category")]
    public void AHugeValueIsCutInTheMessage(string field)
    {
        // "clips/" adds 6 to the ten million letters, hence the 10,000,006 characters expected in
        // the message.
        string huge = "clips/" + new string('a', 10_000_000);
        Edit(m =>
        {
            if (field == "category") Category(m, 1)["category"] = huge;
            else Sound(m, 1, 0)[field] = huge;
            // A long name is no fault in itself, so the clip is made to go missing to bring about
            // an error that quotes the name.
            if (field == "name") Sound(m, 1, 0)["clip"] = "missing.wav";
        });

        // Without resources the loader still checks the entries and their files, which is enough
        // to get the refusal.
        var e = Assert.Throws<CatalogueException>(() => CatalogueLoader.Load(ManifestPath, resources: null));
        // The message includes the manifest's path, whose length depends on the machine, so the
        // limit of 1,000 characters applies to what is left.
        Assert.InRange(e.Message.Length, 1, ManifestPath.Length + 1_000);
        Assert.Contains("10,000,006 characters", e.Message);
    }

    [Fact]
    public void TheAppRefusesABrokenCatalogueWithOneClearLine()
    {
        Break("missing clip");
        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--content", content, "--frames", "1"], new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = temp["xdg"],
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
        });

        Assert.NotEqual(0, run.ExitCode);
        string[] lines = run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // There is no display either, yet the single line is about the catalogue. The content must
        // therefore be checked before the display is needed, and the run must end there without a
        // second complaint.
        string line = Assert.Single(lines);
        Assert.Contains(ManifestPath, line);
        Assert.Contains("categories[1] (AmongUs) sound 0", line);
        Assert.DoesNotContain("   at ", run.Stderr + run.Stdout);
        Assert.DoesNotContain("Unhandled exception", run.Stderr + run.Stdout);
    }
}
