/*
 * Turns the authored category and effect plans into files on disk in two phases. Build first walks
 * the plans, queueing a relative path and a deferred render for each file while it collects the
 * matching manifest entries. Only then does it run the queue in parallel, with each worker
 * rendering, encoding and writing its own file. The manifest is queued like the other files, after
 * its lists are complete.
 */
using ContentGen.Catalogue;
using ContentGen.Drawing;
using ContentGen.Drawing.Art;
using ContentGen.Output;
using ContentGen.Synth;

namespace ContentGen;

/// <summary>Writes the app's whole content folder: clips, pictures and catalogue.json. Same bytes on every run.</summary>
public sealed class ContentBuilder
{
    /// <summary>Sample rate of every clip.</summary>
    public const int SampleRate = 22050;

    /// <summary>Generates everything under <paramref name="outputDir"/> and returns a one-line summary.</summary>
    public string Build(string outputDir)
    {
        // Make runs only in the parallel phase, so whatever a lambda captures must still hold the
        // right value after the loops end.
        var files = new List<(string Path, Func<byte[]> Make)>();
        var categories = new List<ManifestCategory>();

        for (int c = 0; c < Categories.All.Count; c++)
        {
            var plan = Categories.All[c];
            string picture = $"pictures/categories/{plan.Code}.png";
            files.Add((picture, () => Png(CardPainter.Category(plan.Code))));
            var sounds = new List<ManifestSound>();
            for (int n = 1; n <= plan.Sounds.Count; n++)
            {
                var sound = plan.Sounds[n - 1];
                string clip = $"clips/{plan.Code}/{n}.wav";
                // A for loop has one n shared by its iterations, so the lambda needs a copy made
                // inside the body. The variant is zero-based while the file name is one-based:
                // 1.wav is seeded with variant 0.
                int variant = n - 1;
                files.Add((clip, () => Wav(RenderSound(plan.Code, variant, sound))));
                string? soundPicture = null;
                bool fill = PicturePolicy.Fills(c, n);
                if (PicturePolicy.HasPicture(c, n))
                {
                    soundPicture = $"pictures/sounds/{plan.Code}_{n}.png";
                    // Copied for the same reason as variant; capturing n would give each picture
                    // the loop's final value.
                    int number = n;
                    files.Add((soundPicture, () => Png(CardPainter.Sound(plan.Code, number, fill))));
                }
                // The id depends on category code and position, not on the name. Renaming a sound
                // keeps its id, but inserting one earlier in the list shifts the ids of those
                // after it.
                sounds.Add(new ManifestSound(DeterministicGuid.For($"{plan.Code}/{n}"), sound.Name, clip, fill, soundPicture));
            }
            categories.Add(new ManifestCategory(plan.Code, plan.Name, picture, sounds));
        }

        var effects = new List<ManifestEffect>();
        foreach (var effect in Effects.All)
        {
            string icon = $"pictures/effects/{effect.IconName}.png";
            files.Add((icon, () => Png(EffectArt.Render(effect.IconName))));
            effects.Add(new ManifestEffect(effect.Name, effect.Preset, effect.Pitch, icon));
        }
        foreach (string glyph in UiGlyphArt.Names)
            files.Add(($"pictures/ui/{glyph}.png", () => Png(UiGlyphArt.Render(glyph))));

        files.Add(("icon.png", () => Png(AppIconArt.Render())));

        const string click = "clips/ui/click.wav", music = "clips/ui/music.wav";
        files.Add((click, () => Wav(ClickSound.Render(SampleRate))));
        files.Add((music, () => Wav(MusicBed.Render(SampleRate))));
        var manifest = new Manifest(categories, effects, click, music);
        files.Add(("catalogue.json", () => ManifestWriter.Encode(manifest)));

        // Every file is seeded from its own key, so rendering in parallel cannot change a byte.
        long total = 0;
        Parallel.ForEach(files, file =>
        {
            string path = Path.Combine(outputDir, file.Path);
            // Workers may ask for the same folder at once; creating one that already exists does
            // nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            byte[] bytes = file.Make();
            File.WriteAllBytes(path, bytes);
            // The total is shared by the workers, so a plain += could lose updates.
            Interlocked.Add(ref total, bytes.Length);
        });
        return $"{files.Count} files, {total / 1024} KiB written to {outputDir}";
    }

    /// <summary>Synthesises and masters one catalogue sound.</summary>
    public static float[] RenderSound(string category, int variant, SoundPlan sound)
    {
        var ctx = new SoundContext(SampleRate, sound.Seconds, Rng.FromKey($"{category}/{variant}"), variant);
        sound.Recipe.Render(ctx);
        // Longer sounds get a longer tail fade so ringing recipes end softly rather than being cut.
        Mastering.Finish(ctx.Samples, SampleRate, fadeOutMs: Math.Min(60, sound.Seconds * 80));
        return ctx.Samples;
    }

    private static byte[] Wav(float[] samples) => WavWriter.Encode(samples, SampleRate);

    private static byte[] Png(Canvas canvas) => PngWriter.Encode(canvas.Size, canvas.Size, canvas.ToRgba());
}
