/*
 * Feeds the catalogue loader 400 broken variants of a valid manifest and sorts the outcomes into
 * accepted, refused and faulty. The content folder is written first, then dangerous files are
 * planted in it, and the untouched manifest must load before any mutation starts. Mutate picks a
 * kind of damage and returns it with a description; Replace and ReplacePath use Walk to choose a
 * node in the parsed manifest. Faults are collected and reported together at the end, so one run
 * shows them all.
 */
using System.Text;
using System.Text.Json.Nodes;
using Soundboard.Catalogue;
using Xunit.Abstractions;

namespace Robustness.Tests;

/// <summary>Hundreds of seeded mutations of a valid manifest: each ends quickly, accepted or refused naming the file and entry, never with another error.</summary>
public sealed class ManifestFuzzTest(ITestOutputHelper output) : IDisposable
{
    private const int Cases = 400;
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void EveryMutationIsAcceptedOrRefusedWithAClearError()
    {
        string content = temp["content"];
        SmallContent.Write(content);
        PlantHazards(content);
        string manifest = Path.Combine(content, SmallContent.Manifest);
        string valid = SmallContent.ManifestJson().ToJsonString();
        // Loading the valid manifest first proves that the content itself is sound, so later
        // refusals stem from the mutations.
        Assert.NotNull(CatalogueLoader.Load(manifest, resources: null));

        // The fixed seed repeats the same sequence on each run, so a case number in a failure
        // points to the same mutation again. Adding or reordering random draws changes the cases
        // that follow.
        var random = new Random(20261230);
        var faults = new List<string>();
        int accepted = 0, refused = 0;
        for (int i = 0; i < Cases; i++)
        {
            var (what, bytes) = Mutate(random, valid);
            File.WriteAllBytes(manifest, bytes);
            // The load runs on another thread so that a hang can be reported instead of stopping
            // the test. Waiting on the handle only tells whether the task ended, whereas Task.Wait
            // would rethrow the loader's error here.
            var run = Task.Run(() => CatalogueLoader.Load(manifest, resources: null));
            if (!((IAsyncResult)run).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(1))) { faults.Add($"case {i} ({what}): still running after a second"); continue; }
            // The task wraps the loader's error in an AggregateException, so the inner one is
            // examined; null means the load returned.
            var e = run.Exception?.InnerException;
            if (e == null) accepted++;
            else if (e is CatalogueException bad && bad.File == manifest && bad.Entry.Length > 0 && bad.Message.Length < 2_000) refused++;
            else faults.Add($"case {i} ({what}): {e.GetType().Name}: {Quoted.Cut(e.Message)}");
        }

        output.WriteLine($"{Cases} mutations: {accepted} accepted, {refused} refused");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // With 400 cases the limit is 100, so at least 101 refusals are needed.
        Assert.True(refused > Cases / 4, $"only {refused} refused: the mutations are too mild to tell anything");
    }

    /// <summary>A link to a clip outside the folder, a linked folder, a FIFO and a device, for paths to name.</summary>
    private void PlantHazards(string content)
    {
        File.WriteAllBytes(temp["outside.wav"], SmallContent.Wav());
        Directory.CreateDirectory(temp["outside"]);
        File.WriteAllBytes(Path.Combine(temp["outside"], "1.wav"), SmallContent.Wav());
        File.CreateSymbolicLink(Path.Combine(content, "clips/link.wav"), temp["outside.wav"]);
        Directory.CreateSymbolicLink(Path.Combine(content, "linked"), temp["outside"]);
        // Reading /dev/zero never reaches an end, and opening the FIFO below for reading waits for
        // a writer, so a loader that opens either one blindly runs past its second.
        File.CreateSymbolicLink(Path.Combine(content, "clips/zero.wav"), "/dev/zero");
        Posix.MakeFifo(Path.Combine(content, "clips/fifo.wav"));
    }

    /// <summary>
    /// Some entries are harmless, such as "clips/click.wav", because the test accepts either
    /// outcome as long as it is quick and clear.
    /// </summary>
    private static readonly string[] HostilePaths =
    [
        "../outside.wav", "../../../../etc/passwd", "/etc/passwd", "clips/../../outside.wav", "clips/link.wav", "linked/1.wav",
        "clips/zero.wav", "clips/fifo.wav", "clips/fifo.wav\0", "\0", "clips/\0click.wav", "", " ", ".", "clips", "catalogue.json",
        "pictures/normal.png", "clips/click.wav", "~/x.wav", "clips//click.wav", new string('a', 5_000), "clips/" + new string('/', 3_000),
    ];

    private static (string What, byte[] Bytes) Mutate(Random r, string valid)
    {
        // The draw gives 0 to 7 and only 0 to 5 have their own case, so 6 and 7 both replace a
        // value, making that twice as likely as any other kind.
        switch (r.Next(8))
        {
            case 0:
            {
                var b = Encoding.UTF8.GetBytes(valid);
                int flips = 1 + r.Next(4);
                // Each pass inverts one bit of one byte. Two passes may hit the same bit and
                // cancel out, leaving a valid manifest that is rightly accepted.
                for (int k = 0; k < flips; k++) b[r.Next(b.Length)] ^= (byte)(1 << r.Next(8));
                return ($"{flips} bit flips", b);
            }
            case 1:
            {
                // The cut lies before the last character at the latest, so something is always
                // lost; a cut at 0 leaves an empty file.
                int at = r.Next(valid.Length);
                return ($"cut at {at}", Encoding.UTF8.GetBytes(valid[..at]));
            }
            case 2:
            {
                // System.Text.Json stops at 64 levels by default, so 70 is just past that limit
                // and 100,000 is far past it.
                int depth = r.Next(2) == 0 ? 70 : 100_000;
                string deep = new string('[', depth) + new string(']', depth);
                // The nesting is pasted in as text over a marker string, because parsing it into a
                // node here would run into the depth limit first.
                return ($"nested {depth} deep", Encoding.UTF8.GetBytes(Replace(r, valid, JsonNode.Parse("\"@\"")!).Replace("\"@\"", deep)));
            }
            case 3:
            {
                var b = Encoding.UTF8.GetBytes(valid).ToList();
                int at = r.Next(b.Count);
                // The bytes 0xFF and 0xFE never occur in UTF-8, and 0xC3 begins a two-byte
                // character that the following ASCII byte does not complete.
                byte[] junk = r.Next(2) == 0 ? [0] : [0xFF, 0xFE, 0xC3];
                b.InsertRange(at, junk);
                return ($"{junk.Length} odd bytes at {at}", b.ToArray());
            }
            case 4:
            {
                // A key given twice.
                int at = valid.IndexOf("\"name\"", r.Next(valid.Length / 2), StringComparison.Ordinal);
                // The search starts somewhere in the first half; if no name follows that point,
                // the first one in the manifest is used. The result reads like "name": 5, "name":
                // "One" within one object.
                if (at < 0) at = valid.IndexOf("\"name\"", StringComparison.Ordinal);
                return ("a duplicate key", Encoding.UTF8.GetBytes(valid.Insert(at, "\"name\": 5, ")));
            }
            case 5:
                return ("a hostile path", Encoding.UTF8.GetBytes(ReplacePath(r, valid, HostilePaths[r.Next(HostilePaths.Length)])));
            default:
            {
                JsonNode?[] values =
                [
                    null, true, 0, -1, 1e308, -1e308, long.MaxValue, 1e20, 0.0000001, "", "x", new string('x', 1_000_000),
                    "AirHorn", "a\0b", new JsonArray(), new JsonObject(), new JsonArray(1, "x", null), new JsonObject { ["category"] = "AirHorn" },
                ];
                var value = values[r.Next(values.Length)];
                return ($"a value replaced by {Quoted.Cut(value?.ToJsonString() ?? "null")}", Encoding.UTF8.GetBytes(Replace(r, valid, value)));
            }
        }
    }

    /// <summary>The manifest with one node, picked at random among all of them, replaced.</summary>
    private static string Replace(Random r, string valid, JsonNode? value)
    {
        var root = JsonNode.Parse(valid)!;
        var nodes = new List<JsonNode>();
        Walk(root, nodes);
        // Walk puts the root at index 0, and it has no parent to be replaced in, so the draw
        // starts at 1.
        var target = nodes[r.Next(1, nodes.Count)];
        // A JsonNode can have only one parent, so a copy is attached.
        var copy = value?.DeepClone();
        switch (target.Parent)
        {
            case JsonObject o: o[target.GetPropertyName()] = copy; break;
            case JsonArray a: a[target.GetElementIndex()] = copy; break;
        }
        return root.ToJsonString();
    }

    /// <summary>The manifest with one file path, picked at random, replaced.</summary>
    private static string ReplacePath(Random r, string valid, string path)
    {
        var root = JsonNode.Parse(valid)!;
        var nodes = new List<JsonNode>();
        Walk(root, nodes);
        // The parent is tested first because GetPropertyName throws for a node that is not an
        // object's property.
        var paths = nodes.Where(n => n.Parent is JsonObject && n.GetPropertyName() is "clip" or "picture" or "icon" or "click" or "music").ToList();
        var target = paths[r.Next(paths.Count)];
        ((JsonObject)target.Parent!)[target.GetPropertyName()] = path;
        return root.ToJsonString();
    }

    /// <summary>
    /// Lists a node before its children, so the root comes first. JSON nulls are null references
    /// here and are left out, so they are never picked as targets.
    /// </summary>
    private static void Walk(JsonNode node, List<JsonNode> into)
    {
        into.Add(node);
        if (node is JsonObject o) foreach (var (_, v) in o) { if (v != null) Walk(v, into); }
        else if (node is JsonArray a) foreach (var v in a) { if (v != null) Walk(v, into); }
    }
}
