using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Logging;
using Platform.Resources;

namespace Platform.Storage;

/// <summary>A JSON object of keys kept in one file, read once, written whole on every change.</summary>
/// <remarks>A damaged file is logged, moved aside with a time stamp and read as empty, so nothing is silently overwritten.</remarks>
public sealed class KeyValueFile
{
    private readonly Log log;
    private readonly string what;
    private readonly IFileSystem files;
    private JsonObject? data;

    /// <summary>The largest file read; anything larger is not this program's and is kept aside unread.</summary>
    public const long MaxBytes = 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>Creates a store over <paramref name="path"/>, written through <paramref name="files"/>; <paramref name="what"/> names it in log lines.</summary>
    public KeyValueFile(string path, Log log, string what, IFileSystem files)
    {
        Path = path;
        this.log = log;
        this.what = what;
        this.files = files;
        AtomicFile.RemoveStale(path);
    }

    /// <summary>The file's path.</summary>
    public string Path { get; }

    /// <summary>Where the last damaged file was moved, if any.</summary>
    public string? MovedAside { get; private set; }

    private JsonObject Data => data ??= Read();

    /// <summary>Whether the key is present.</summary>
    public bool Has(string key) => Data.ContainsKey(key);

    /// <summary>The value under <paramref name="key"/>, or <paramref name="fallback"/> when absent or of another type.</summary>
    public T Get<T>(string key, T fallback)
    {
        if (!Data.TryGetPropertyValue(key, out var node) || node == null) return fallback;
        try
        {
            var value = node.Deserialize<T>();
            return value ?? fallback;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            // The file stays readable for the other keys; a copy keeps the bad value from being lost at the next write.
            string aside = KeepAside("wrong-type");
            string kept = File.Exists(aside) ? $"the file is kept aside as {aside}" : "the file could not be kept aside";
            log.Warning($"{what}: the value under \"{key}\" in {Path} has the wrong type ({e.Message}); {kept}; using the default.");
            return fallback;
        }
    }

    /// <summary>Stores a value and writes the file; a failed write is logged and the value kept in memory.</summary>
    public bool Set<T>(string key, T value)
    {
        Data[key] = JsonSerializer.SerializeToNode(value);
        return Write();
    }

    /// <summary>Removes a key and writes the file.</summary>
    public bool Remove(string key)
    {
        if (!Data.Remove(key)) return true;
        return Write();
    }

    /// <summary>Removes every key and writes the file.</summary>
    public bool Clear()
    {
        Data.Clear();
        return Write();
    }

    /// <summary>Writes the whole file now.</summary>
    public bool Write()
    {
        try
        {
            AtomicFile.WriteAllText(Path, Data.ToJsonString(new JsonSerializerOptions { WriteIndented = true }), files);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{what}: could not write {Path} ({e.Message}); the change is kept in memory only.");
            return false;
        }
    }

    private JsonObject Read()
    {
        // Anything at all in the file's place counts: a folder there would otherwise read as no file, and every write after fail.
        if (!System.IO.Path.Exists(Path)) return new JsonObject();
        string reason;
        try
        {
            byte[] bytes = RegularFile.ReadAllBytes(Path, MaxBytes);
            // Strictly decoded: replacement characters would be written back later and the original bytes lost.
            string text = StrictUtf8.GetString(JsonText.WithoutBom(bytes).Span);
            if (JsonNode.Parse(text, documentOptions: Strict) is JsonObject obj) return obj;
            reason = "it does not hold a JSON object";
        }
        catch (JsonException e) { reason = JsonText.Problem(e); }
        catch (DecoderFallbackException) { reason = "it is not valid UTF-8 text"; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { reason = e.Message; }
        string aside = KeepAside("damaged", move: true);
        log.Error($"{what}: {Path} is damaged ({reason}); kept aside as {aside}; starting from the defaults.");
        return new JsonObject();
    }

    private string KeepAside(string label, bool move = false)
    {
        string aside = $"{Path}.{label}-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";
        // Two files damaged in the same millisecond must not collide, or the second would stay in place and be overwritten.
        for (int n = 1; File.Exists(aside) || Directory.Exists(aside); n++)
            aside = $"{Path}.{label}-{DateTime.UtcNow:yyyyMMddTHHmmssfff}-{n}";
        try
        {
            if (move && Directory.Exists(Path)) Directory.Move(Path, aside);
            else if (move) File.Move(Path, aside, overwrite: false);
            else if (MovedAside == null && File.Exists(Path)) File.Copy(Path, aside, overwrite: false);
            else return MovedAside ?? aside;
            MovedAside = aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{what}: could not keep {Path} aside ({e.Message}).");
        }
        return aside;
    }
}
