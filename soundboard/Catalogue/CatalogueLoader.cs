/*
 * Turns the JSON manifest into a LoadedCatalogue, stopping at the first fault it finds. Load
 * parses the text through ManifestReader, then walks the categories with their sounds, then the
 * effects, and last the click and music clips. File names pass through Resolve, which pins them
 * inside the manifest's folder; ClipFile and Picture build on it to check the file's content. The
 * local functions share the manifest path, the two root paths and the optional resource store with
 * Load. Pictures become sprites during the load, while clips leave as delegates that call LoadClip
 * later.
 */
using System.Text.Json;
using Platform.Audio;
using Platform.Resources;

namespace Soundboard.Catalogue;

/// <summary>Reads and checks the manifest; every file it names must be a regular file of the right kind inside the content folder.</summary>
/// <remarks>Clips are checked by their header only and decoded when first played.</remarks>
public static class CatalogueLoader
{
    /// <summary>The largest manifest read.</summary>
    public const long ManifestMaxBytes = 16L * 1024 * 1024;

    /// <summary>The largest clip accepted: about six minutes of CD-quality stereo WAV, far above the longest shipped sound.</summary>
    public const long ClipMaxBytes = 64L * 1024 * 1024;

    /// <summary>The most pixels a picture may have on a side.</summary>
    public const int MaxPictureSide = 4096;

    /// <summary>The highest pitch factor; OpenAL Soft plays nothing faster than this.</summary>
    public const float MaxPitch = 10f;

    /// <summary>Loads the manifest at <paramref name="manifestPath"/>; throws <see cref="CatalogueException"/> naming the file and entry for a bad one.</summary>
    /// <remarks>Without <paramref name="resources"/> pictures and clips are read straight from disk, uncached.</remarks>
    public static LoadedCatalogue Load(string manifestPath, ResourceStore? resources)
    {
        if (!File.Exists(manifestPath)) throw new CatalogueException(manifestPath, "manifest", "file not found");
        CatalogueManifest? m;
        try { m = ManifestReader.Read(RegularFile.ReadAllBytes(manifestPath, ManifestMaxBytes)); }
        catch (JsonException e) { throw new CatalogueException(manifestPath, "manifest", $"not valid JSON ({Quoted.Cut(JsonText.Problem(e))})"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw new CatalogueException(manifestPath, "manifest", $"cannot be read ({Quoted.Cut(e.Message)})"); }
        // A manifest holding a bare null is parsed as null, so it ends here with the same message
        // as a missing or empty list.
        if (m?.Categories == null || m.Categories.Count == 0) throw new CatalogueException(manifestPath, "categories", "no categories");
        // The path is made absolute first, since a bare file name such as "catalogue.json" has no
        // directory part of its own to serve as the root.
        string root = Path.GetDirectoryName(Path.GetFullPath(manifestPath))!;
        // Links are resolved before the containment check, so a link inside the folder cannot reach outside it.
        string realRoot = RegularFile.RealPath(root, out _) ?? root;

        // One set serves the whole manifest, so a guid repeated in another category is refused
        // too. Favourites are stored by guid alone and could not tell two such sounds apart. The
        // comparison is ordinal: guids differing only in case count as different.
        var guids = new HashSet<string>(StringComparer.Ordinal);
        // Maps each category to the index of its first entry, which the warning about a repeat
        // quotes.
        var firstOf = new Dictionary<AudioCategory, int>();
        var warnings = new CatalogueWarnings();
        var categories = new List<AudioCategoryData>();
        for (int i = 0; i < m.Categories.Count; i++)
        {
            // ManifestReader keeps null list entries in place, so the index reported here matches
            // the position in the file.
            var c = m.Categories[i] ?? throw new CatalogueException(manifestPath, $"categories[{i}]", "no entry (null)");
            string where = $"categories[{i}] ({Quoted.Cut(c.Category ?? "?")})";
            // Only a name exactly as declared: Enum.Parse would also take numbers and comma-joined names.
            if (c.Category == null || !Enum.GetNames<AudioCategory>().Contains(c.Category, StringComparer.Ordinal))
                throw new CatalogueException(manifestPath, where, $"unknown category {Quoted.Of(c.Category)}");
            var cat = Enum.Parse<AudioCategory>(c.Category);
            // A repeat is only a warning and its entry is still added below. TryAdd leaves the
            // stored index alone, so with entries at 2, 5 and 9 both later warnings name
            // categories[2].
            if (!firstOf.TryAdd(cat, i))
                warnings.Add($"{manifestPath}: a second entry for a category",
                    $"{manifestPath}: {where}: a second entry for {cat} (the first is categories[{firstOf[cat]}]); where {cat} is ordered only the first is shown.");
            var data = new AudioCategoryData
            {
                audioCategory = cat,
                audioCategoryName = c.Name ?? c.Category!,
                audioCategoryImage = Picture(c.Picture, where, required: true),
            };
            // A category with missing or null sounds is accepted and stays empty.
            var sounds = c.Sounds ?? new();
            for (int j = 0; j < sounds.Count; j++)
            {
                var s = sounds[j] ?? throw new CatalogueException(manifestPath, $"{where} sound {j}", "no entry (null)");
                string sw = $"{where} sound {j} {Quoted.Of(s.Name)}";
                if (string.IsNullOrWhiteSpace(s.Guid)) throw new CatalogueException(manifestPath, sw, "no guid");
                if (!guids.Add(s.Guid)) throw new CatalogueException(manifestPath, sw, $"duplicate guid {Quoted.Cut(s.Guid)}");
                // The clip is opened and its header checked now, so a bad file fails the load
                // rather than the first play. The variable is declared inside the loop, giving
                // each sound's loader its own path.
                string clipPath = ClipFile(s.Clip, sw);
                data.audioInformationList.Add(new AudioInformation
                {
                    guid = s.Guid,
                    audioName = s.Name ?? "",
                    fill = s.Fill,
                    audioSprite = s.Picture == null ? null : Picture(s.Picture, sw, required: true),
                    clipLoader = () => LoadClip(clipPath),
                });
            }
            categories.Add(data);
        }

        // Effects are checked after the categories, so a manifest with faults in both reports the
        // category first.
        if (m.Effects == null || m.Effects.Count == 0) throw new CatalogueException(manifestPath, "effects", "no effect preset: the studio needs at least one");
        var effects = new AudioEffectInformation[m.Effects.Count];
        for (int i = 0; i < m.Effects.Count; i++)
        {
            var e = m.Effects[i] ?? throw new CatalogueException(manifestPath, $"effects[{i}]", "no entry (null)");
            string where = $"effects[{i}] ({Quoted.Cut(e.Name ?? "")})";
            // Casting an integer to an enum accepts any value, so the range has to be tested
            // before the cast below.
            if (e.Preset < 0 || e.Preset > 27) throw new CatalogueException(manifestPath, where, $"reverb preset {e.Preset} is not 0 to 27");
            // Written as a negated range so that NaN, which fails every comparison, would be
            // refused as well. A pitch left out of the manifest arrives as 1 and passes.
            if (!(e.Pitch > 0 && e.Pitch <= MaxPitch)) throw new CatalogueException(manifestPath, where, $"pitch {e.Pitch} must be above 0 and at most {MaxPitch}");
            effects[i] = new AudioEffectInformation
            {
                audioEffectPreset = (AudioReverbPreset)e.Preset,
                audioEffectName = e.Name ?? "",
                audioEffectPitch = e.Pitch,
                audioEffectSprite = e.Icon == null ? null : Picture(e.Icon, where, required: true),
            };
        }

        string click = ClipFile(m.Click, "click");
        string music = ClipFile(m.Music, "music");
        return new LoadedCatalogue(categories, effects, () => LoadClip(click), () => LoadClip(music)) { Warnings = warnings.Lines() };

        // Falls back to ClipLoader both when there is no store and when the store returns null.
        AudioClip LoadClip(string full) => resources?.LoadClip(full) ?? ClipLoader.Load(full);

        // Turns a manifest path into the real path of a file in the content folder, or throws with
        // the entry's place. Callers open the returned path, so what they read is what was
        // checked.
        string Resolve(string? rel, string where, string what)
        {
            if (string.IsNullOrWhiteSpace(rel)) throw new CatalogueException(manifestPath, where, $"no {what} file");
            // Path.GetFullPath throws ArgumentException on a NUL, which Load does not turn into a
            // CatalogueException, so this test must come first.
            if (rel.Contains('\0')) throw new CatalogueException(manifestPath, where, $"{what} {Quoted.Of(rel)} holds a NUL character");
            // Content paths stay inside the content folder, by their words and, once links are followed, in fact.
            // The folder itself (".") is inside: it is refused, when opened, for being a folder.
            string full = Path.GetFullPath(Path.Combine(root, rel));
            // Works on the normalised text: with root /app/content, "../a.wav" becomes /app/a.wav
            // and is refused. Path.Combine drops the root when the name is absolute, so such names
            // are tested here as well.
            if (!Within(full, root))
                throw new CatalogueException(manifestPath, where, $"{what} {Quoted.Of(rel)} lies outside the content folder");
            string real = RegularFile.RealPath(full, out string unresolved)
                ?? throw new CatalogueException(manifestPath, where, $"{what} {Quoted.Of(rel)} {unresolved}");
            // The resolved path is compared with the resolved root, because the content folder may
            // itself be reached through a link.
            if (!Within(real, realRoot))
                throw new CatalogueException(manifestPath, where, $"{what} {Quoted.Of(rel)} lies outside the content folder (through a link)");
            return real;
        }

        // The separator is part of the prefix, so /app/content2/a.wav does not count as inside
        // /app/content.
        static bool Within(string path, string folder) =>
            Path.TrimEndingDirectorySeparator(path) == folder || path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

        string ClipFile(string? rel, string where)
        {
            string full = Resolve(rel, where, "clip");
            bool audio;
            try { audio = LooksLikeAudio(full); }
            catch (RefusedFileException e) { throw new CatalogueException(manifestPath, where, $"clip {Quoted.Of(rel)} is {e.Message}"); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new CatalogueException(manifestPath, where, $"clip {Quoted.Of(rel)} cannot be read ({Quoted.Cut(e.Message)})");
            }
            if (!audio) throw new CatalogueException(manifestPath, where, $"clip {Quoted.Of(rel)} is not a WAV or OGG audio file");
            return full;
        }

        Platform.UI.Sprite? Picture(string? rel, string where, bool required)
        {
            if (rel == null && !required) return null;
            string full = Resolve(rel, where, "picture");
            Platform.UI.Sprite sprite;
            try
            {
                if (resources != null) sprite = resources.LoadSprite(full);
                else
                {
                    // A sprite made without the store needs only the path and the size.
                    var (w, h) = ImageInfo.ReadPngSize(full);
                    sprite = new Platform.UI.Sprite(Path.GetFileNameWithoutExtension(full), full, w, h);
                }
            }
            catch (InvalidDataException) { throw new CatalogueException(manifestPath, where, $"picture {Quoted.Of(rel)} is not a PNG image"); }
            catch (RefusedFileException e) { throw new CatalogueException(manifestPath, where, $"picture {Quoted.Of(rel)} is {e.Message}"); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new CatalogueException(manifestPath, where, $"picture {Quoted.Of(rel)} cannot be read ({Quoted.Cut(e.Message)})");
            }
            // Applies to sprites from either source; a side of 4096 passes and 4097 does not.
            if (sprite.Width is < 1 or > MaxPictureSide || sprite.Height is < 1 or > MaxPictureSide)
                throw new CatalogueException(manifestPath, where,
                    $"picture {Quoted.Of(rel)} is {sprite.Width} x {sprite.Height} pixels; each side must be 1 to {MaxPictureSide:N0}");
            return sprite;
        }
    }

    /// <summary>
    /// Judges by the leading bytes, not the file extension. Opening the file passes the clip size
    /// limit along.
    /// </summary>
    private static bool LooksLikeAudio(string path)
    {
        Span<byte> head = stackalloc byte[12];
        using var f = RegularFile.OpenRead(path, ClipMaxBytes);
        if (f.Read(head) < 12) return false;
        // RIFF is a container shared with other formats such as AVI, so the type at bytes 8 to 11
        // must also match; bytes 4 to 7 hold a length and are skipped.
        bool wav = head[..4].SequenceEqual("RIFF"u8) && head[8..12].SequenceEqual("WAVE"u8);
        bool ogg = head[..4].SequenceEqual("OggS"u8);
        return wav || ogg;
    }
}
