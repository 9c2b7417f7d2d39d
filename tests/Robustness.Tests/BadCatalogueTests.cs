/*
 * Checks that the catalogue loader refuses faulty content and says where the fault lies. The
 * constructor writes a small working content folder into a temporary one; Break then spoils one
 * thing in it, by rewriting the manifest through Edit or by deleting or overwriting a file. The
 * theory loads the folder whole, then broken, and inspects the CatalogueException. The last test
 * starts the built app on a broken folder and reads its exit code and output.
 */
using System.Text.Json.Nodes;
using Platform.Hosting;
using Soundboard.Catalogue;

namespace Robustness.Tests;

/// <summary>A broken catalogue is refused with a message naming the manifest and the entry at fault.</summary>
public sealed class BadCatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a fault made for one row
    /// cannot reach the next.
    /// </summary>
    private readonly TempFolder temp = new();
    private readonly string content;

    public BadCatalogueTests()
    {
        content = temp["content"];
        SmallContent.Write(content);
    }

    public void Dispose() => temp.Dispose();

    private string ManifestPath => Path.Combine(content, SmallContent.Manifest);

    /// <summary>
    /// Takes the manifest from SmallContent.ManifestJson(), not from the file on disk, so a second
    /// call does not build on what the first one wrote. The callback returns nothing and must alter
    /// the tree in place.
    /// </summary>
    private void Edit(Action<JsonObject> change)
    {
        var m = SmallContent.ManifestJson();
        change(m);
        SmallContent.WriteManifest(content, m);
    }

    /// <summary>
    /// Returns the node inside m itself, so setting a property on it changes the tree that Edit
    /// writes. Indexes count from zero, as in the expected entry names.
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
            // The text stays well-formed JSON and only the value's type is wrong, yet the expected
            // problem is the same as for cut-off text.
            case "wrong JSON type": Edit(m => Sound(m, 0, 0)["fill"] = "yes"); break;
            case "unknown category": Edit(m => Category(m, 1)["category"] = "Trumpet"); break;
            // .NET enum parsing accepts a comma-separated list of names, and also a number in a
            // string, so this case and the next check that neither passes as a category name.
            case "two categories in one name": Edit(m => Category(m, 1)["category"] = "AirHorn, AmongUs"); break;
            case "category by number": Edit(m => Category(m, 1)["category"] = "1"); break;
            // Assigning null stores a JSON null and keeps the array's length, so the fault stays
            // at index 1. With no name to read, the expected entry is just categories[1].
            case "null category": Edit(m => m["categories"]!.AsArray()[1] = null); break;
            case "null sound": Edit(m => Category(m, 1)["sounds"]!.AsArray()[0] = null); break;
            case "null preset": Edit(m => m["effects"]!.AsArray()[0] = null); break;
            // The guid is copied out as a string because a JsonNode can have only one parent. The
            // clash is expected at the later sound, not at the one that had the guid first.
            case "duplicate guid": Edit(m => Sound(m, 1, 0)["guid"] = Sound(m, 0, 1)["guid"]!.GetValue<string>()); break;
            case "missing clip": File.Delete(Path.Combine(content, "clips/AmongUs/1.wav")); break;
            case "missing picture": File.Delete(Path.Combine(content, "pictures/AirHorn.png")); break;
            case "no preset": Edit(m => m["effects"] = new JsonArray()); break;
            case "clip not audio": File.WriteAllText(Path.Combine(content, "clips/AmongUs/1.wav"), "this is not a sound, just some text"); break;
            // WAV bytes under a .png name: the refusal has to come from the content, not the
            // extension.
            case "picture not PNG": File.WriteAllBytes(Path.Combine(content, "pictures/AmongUs.png"), SmallContent.Wav()); break;
            case "path escaping":
                // The target exists, one level above the content folder, so the refusal cannot be
                // for a missing file.
                File.WriteAllBytes(temp["outside.wav"], SmallContent.Wav());
                Edit(m => Sound(m, 1, 0)["clip"] = "../outside.wav");
                break;
            case "absolute path":
                File.WriteAllBytes(temp["outside.wav"], SmallContent.Wav());
                Edit(m => Sound(m, 1, 0)["clip"] = temp["outside.wav"]);
                break;
            // A mistyped label fails here instead of leaving the content whole.
            default: throw new ArgumentOutOfRangeException(nameof(fault));
        }
    }

    [Theory]
    [InlineData("missing manifest", "manifest", "not found")]
    [InlineData("bad JSON", "manifest", "not valid JSON")]
    [InlineData("wrong JSON type", "manifest", "not valid JSON")]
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
    public void A_broken_catalogue_is_refused_naming_the_file_and_the_entry(string fault, string entry, string problem)
    {
        // Loading the untouched folder first shows that the later refusal comes from the fault.
        // The block disposes this host before another opens the same data folder.
        using (var host = new HeadlessHost(temp["data"], contentFolder: content))
            Assert.Equal(2, CatalogueLoader.Load(ManifestPath, host.Engine.Resources).Categories.Count);

        Break(fault);
        using var broken = new HeadlessHost(temp["data"], contentFolder: content);
        var e = Assert.Throws<CatalogueException>(() => CatalogueLoader.Load(ManifestPath, broken.Engine.Resources));
        Assert.Equal(ManifestPath, e.File);
        Assert.StartsWith(entry, e.Entry);
        Assert.Contains(problem, e.Problem);
        Assert.Contains(ManifestPath, e.Message);
        Assert.Contains(entry, e.Message);
    }

    [Fact]
    public void The_app_refuses_a_broken_catalogue_with_one_clear_line()
    {
        Break("missing clip");
        // A null value removes the variable from the child's environment, so the app sees no
        // display, and its data home lies in the temporary folder.
        var run = DotnetProcess.Run(DotnetProcess.AppDll, ["--content", content, "--frames", "1"], new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = temp["xdg"],
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
        });

        Assert.NotEqual(0, run.ExitCode);
        string[] lines = run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // A run killed on timeout returns -1 and would pass the exit code check, but its added
        // "(killed after" text is a line of its own and names no manifest, so it fails here or
        // just below.
        string line = Assert.Single(lines);
        Assert.Contains(ManifestPath, line);
        Assert.Contains("categories[1] (AmongUs) sound 0", line);
        // "   at " is how .NET begins a stack trace line.
        Assert.DoesNotContain("   at ", run.Stderr + run.Stdout);
        Assert.DoesNotContain("Unhandled exception", run.Stderr + run.Stdout);
    }
}
