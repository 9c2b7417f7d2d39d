/*
 * Checks the catalogue.json and media files that a content build writes, using the folder that
 * GeneratedContent builds once and shares across this class. The constructor parses the manifest,
 * and the Categories and Sounds queries walk it afresh on each use. Some tests look only at the
 * manifest, some follow its relative paths to files under root, and others read WAV or PNG headers
 * directly. One theory also parses the catalogue checked in beside the app.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace ContentGen.Tests.Catalogue;

public partial class CatalogueTest : IClassFixture<GeneratedContent>
{
    /// <summary>
    /// Compared element by element with the manifest, so position and letter case both matter:
    /// "car" is lower case and "DoorBell" comes before "Door". Adding or removing a category means
    /// changing this list and the count of 54 in EachCategoryHasOneEntry together.
    /// </summary>
    private static readonly string[] expectedOrder =
    [
        "AirHorn", "AmongUs", "AnimalSound", "AnimeMeme", "BabySneeze", "BabySoundMeme", "BananaCat", "BlowingNose", "Boom",
        "Breaking", "Burp", "BusinessOffice", "car", "Champagne", "ChurchBell", "Clocking", "Countdown", "CuckooClock",
        "DoorBell", "Door", "FartSong", "Fart", "Firework", "FunAnime", "Gun", "HairClipper", "HairDryer", "Halloween",
        "LaughingClapping", "LaughingMeme", "ManCough", "ManSneeze", "MemeSound1", "MemeSound2", "MemeSound3", "MemeSound4",
        "MemeSound5", "MemeSound6", "Police", "SantaClaus", "Scary", "Scissors", "SirenHead", "Skibd", "SleighBell",
        "Snoring", "Snowball", "SquidGame", "StunGun", "ToiletFlushing", "Tools", "VideoEffect", "WomanSneeze", "WomenCough",
    ];

    private readonly string root;
    private readonly JsonElement manifest;

    public CatalogueTest(GeneratedContent content)
    {
        root = content.Root;
        // A JsonElement reads from its JsonDocument, so disposing the document here would make
        // later reads of manifest throw.
        manifest = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(root, "catalogue.json"))).RootElement;
    }

    private IEnumerable<JsonElement> Categories => manifest.GetProperty("categories").EnumerateArray();

    private IEnumerable<JsonElement> Sounds => Categories.SelectMany(c => c.GetProperty("sounds").EnumerateArray());

    /// <summary>
    /// The third group must start with 4, the UUID version, and the fourth with 8, 9, a or b, the
    /// variant bits. Upper-case digits do not match.
    /// </summary>
    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$")]
    private static partial Regex UuidV4();

    [Theory]
    [InlineData("generated")]
    [InlineData("shipped")]
    public void EachCategoryHasOneEntry(string which)
    {
        // The board would show only the first of two entries for one category, so a second is an authoring slip.
        var m = which == "generated" ? manifest : JsonDocument.Parse(File.ReadAllBytes(ShippedManifest())).RootElement;
        var codes = m.GetProperty("categories").EnumerateArray().Select(c => c.GetProperty("category").GetString()).ToList();
        // Collecting the repeated codes, rather than comparing counts, makes a failure name the
        // duplicates.
        Assert.Empty(codes.GroupBy(c => c).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Equal(54, codes.Count);
    }

    /// <summary>The catalogue checked in beside the app.</summary>
    private static string ShippedManifest()
    {
        // Climbs from the test output folder until a folder holds Board.slnx. Parent is null above
        // the drive root, so a run outside the repository ends at the assertion instead of
        // looping.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Board.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir!.FullName, "app", "Content", "catalogue.json");
    }

    [Fact]
    public void CategoriesKeepTheAuthoredOrderWithThreeToSixSoundsEach()
    {
        Assert.Equal(expectedOrder, Categories.Select(c => c.GetProperty("category").GetString()));
        Assert.All(Categories, c => Assert.InRange(c.GetProperty("sounds").GetArrayLength(), 3, 6));
        Assert.All(Categories, c => Assert.False(string.IsNullOrWhiteSpace(c.GetProperty("name").GetString())));
    }

    [Fact]
    public void EverySoundHasAUniqueVersionFourGuid()
    {
        var guids = Sounds.Select(s => s.GetProperty("guid").GetString()!).ToList();
        Assert.All(guids, g => Assert.Matches(UuidV4(), g));
        Assert.Equal(guids.Count, guids.Distinct().Count());
    }

    [Fact]
    public void EveryReferencedFileExists()
    {
        var paths = new List<string?> { manifest.GetProperty("click").GetString(), manifest.GetProperty("music").GetString() };
        // GetProperty throws when a name is absent, so each category must have a picture, while a
        // sound may carry an explicit null, which is skipped below.
        foreach (var c in Categories) paths.Add(c.GetProperty("picture").GetString());
        foreach (var s in Sounds)
        {
            paths.Add(s.GetProperty("clip").GetString());
            if (s.GetProperty("picture").ValueKind != JsonValueKind.Null) paths.Add(s.GetProperty("picture").GetString());
        }
        foreach (var e in manifest.GetProperty("effects").EnumerateArray()) paths.Add(e.GetProperty("icon").GetString());

        Assert.All(paths, p =>
        {
            // A backslash is an ordinary file name character outside Windows, so such a path would
            // resolve on one system only.
            Assert.DoesNotContain('\\', p!);
            Assert.True(File.Exists(Path.Combine(root, p!)), $"missing {p}");
        });
    }

    [Fact]
    public void AboutAThirdOfSoundsHavePicturesAndOnlyPicturedOnesFill()
    {
        var sounds = Sounds.ToList();
        var pictured = sounds.Where(s => s.GetProperty("picture").ValueKind != JsonValueKind.Null).ToList();
        // The bounds use integer division: 200 sounds would allow 50 to 100 pictured ones.
        Assert.InRange(pictured.Count, sounds.Count / 4, sounds.Count / 2);
        Assert.All(sounds.Where(s => s.GetProperty("fill").GetBoolean()), s => Assert.Contains(s, pictured));
        // Without a filled sound, the check above would pass over an empty sequence and prove
        // nothing.
        Assert.Contains(sounds, s => s.GetProperty("fill").GetBoolean());
    }

    [Fact]
    public void ExactlyOneClipIsLongAndTheRestAreShort()
    {
        var lengths = Sounds.Select(s => WavHeader.Read(Path.Combine(root, s.GetProperty("clip").GetString()!)).Seconds).ToList();
        Assert.Single(lengths, l => l > 10);
        // Together these bounds leave a gap: no clip may last between 4 and 10.5 seconds.
        Assert.InRange(lengths.Single(l => l > 10), 10.5, 12);
        Assert.All(lengths.Where(l => l <= 10), l => Assert.InRange(l, 0.3, 4));
    }

    [Fact]
    public void ClipsAreMonoSixteenBitAt22050()
    {
        var clips = Directory.EnumerateFiles(Path.Combine(root, "clips"), "*.wav", SearchOption.AllDirectories).ToList();
        Assert.NotEmpty(clips);
        // Zeroing DataBytes lets record equality compare the format alone, since clip lengths
        // differ.
        Assert.All(clips, c => Assert.Equal(new WavHeader(1, 22050, 16, 0), WavHeader.Read(c) with { DataBytes = 0 }));
    }

    [Fact]
    public void EffectsStartWithADryNormalPreset()
    {
        var effects = manifest.GetProperty("effects").EnumerateArray().ToList();
        Assert.True(effects.Count >= 8);
        Assert.Equal("Normal", effects[0].GetProperty("name").GetString());
        // The app's settings panel and the tests' own small catalogue aside, this pins the first
        // entry to preset 0 at pitch 1, so its position in the list matters as well as its values.
        Assert.Equal(0, effects[0].GetProperty("preset").GetInt32());
        Assert.Equal(1.0, effects[0].GetProperty("pitch").GetDouble());
        Assert.All(effects, e => Assert.InRange(e.GetProperty("preset").GetInt32(), 0, 27));
    }

    [Theory]
    [InlineData("pictures/categories/AirHorn.png", 128)]
    [InlineData("pictures/effects/normal.png", 96)]
    [InlineData("pictures/ui/heart.png", 96)]
    [InlineData("icon.png", 256)]
    public void PicturesArePngsOfTheExpectedSize(string path, int size)
    {
        var b = File.ReadAllBytes(Path.Combine(root, path));
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], b[..4]);
        // PNG stores its width at byte 16, after the 8-byte signature and the first chunk's 4-byte
        // length and 4-byte type. The height follows at 20, both big-endian.
        Assert.Equal(size, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(16)));
        Assert.Equal(size, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(20)));
    }
}
