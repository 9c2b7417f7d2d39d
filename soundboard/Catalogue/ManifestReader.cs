using System.Text.Json;
using Platform.Resources;

namespace Soundboard.Catalogue;

/// <summary>
/// Reads the manifest's JSON into its shape, as a deserialiser would (unknown keys ignored, a key given twice
/// refused), walking a parsed document: the document parser comes precompiled with the runtime, while a
/// deserialiser's own code is compiled on first use, which held a cold start up by tens of milliseconds.
/// </summary>
internal static class ManifestReader
{
    private static readonly JsonDocumentOptions strict = new() { AllowDuplicateProperties = false };

    /// <summary>The manifest in <paramref name="json"/>, or null for a bare <c>null</c>; throws <see cref="JsonException"/> for text that is not JSON or not of the manifest's shape.</summary>
    public static CatalogueManifest? Read(ReadOnlyMemory<byte> json)
    {
        json = JsonText.WithoutBom(json);
        // The document checks the text of strings only when it is read; the whole file is checked first instead.
        if (!System.Text.Unicode.Utf8.IsValid(json.Span)) throw new JsonException("The file is not valid UTF-8 text.");
        using var document = JsonDocument.Parse(json, strict);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null) return null;
        return Entry<CatalogueManifest>(root, "$", (m, name, v, at) =>
        {
            switch (name)
            {
                case "categories": m.Categories = List(v, at, Category); break;
                case "effects": m.Effects = List(v, at, Effect); break;
                case "click": m.Click = String(v, at); break;
                case "music": m.Music = String(v, at); break;
            }
        });
    }

    private static CatalogueManifest.CategoryEntry Category(JsonElement e, string at) => Entry<CatalogueManifest.CategoryEntry>(e, at, (c, name, v, inner) =>
    {
        switch (name)
        {
            case "category": c.Category = String(v, inner); break;
            case "name": c.Name = String(v, inner); break;
            case "picture": c.Picture = String(v, inner); break;
            case "sounds": c.Sounds = List(v, inner, Sound); break;
        }
    });

    private static CatalogueManifest.SoundEntry Sound(JsonElement e, string at) => Entry<CatalogueManifest.SoundEntry>(e, at, (s, name, v, inner) =>
    {
        switch (name)
        {
            case "guid": s.Guid = String(v, inner); break;
            case "name": s.Name = String(v, inner); break;
            case "clip": s.Clip = String(v, inner); break;
            case "fill": s.Fill = Bool(v, inner); break;
            case "picture": s.Picture = String(v, inner); break;
        }
    });

    private static CatalogueManifest.EffectEntry Effect(JsonElement e, string at) => Entry<CatalogueManifest.EffectEntry>(e, at, (x, name, v, inner) =>
    {
        switch (name)
        {
            case "name": x.Name = String(v, inner); break;
            case "preset": x.Preset = v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int preset) ? preset : throw Wrong(inner, "a whole number"); break;
            case "pitch": x.Pitch = v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float pitch) ? pitch : throw Wrong(inner, "a number"); break;
            case "icon": x.Icon = String(v, inner); break;
        }
    });

    /// <summary>An object read key by key into a new entry; keys the entry does not know are passed over.</summary>
    private static T Entry<T>(JsonElement e, string at, Action<T, string, JsonElement, string> field) where T : new()
    {
        var entry = new T();
        foreach (var p in Object(e, at)) field(entry, p.Name, p.Value, at + "." + p.Name);
        return entry;
    }

    private static JsonElement.ObjectEnumerator Object(JsonElement e, string at) =>
        e.ValueKind == JsonValueKind.Object ? e.EnumerateObject() : throw Wrong(at, "an object");

    /// <summary>A list whose entries may each be null, as a deserialiser gives them; the loader refuses those by their place.</summary>
    private static List<T>? List<T>(JsonElement e, string at, Func<JsonElement, string, T> item) where T : class
    {
        if (e.ValueKind == JsonValueKind.Null) return null;
        if (e.ValueKind != JsonValueKind.Array) throw Wrong(at, "a list");
        var list = new List<T>(e.GetArrayLength());
        int i = 0;
        foreach (var x in e.EnumerateArray())
        {
            list.Add(x.ValueKind == JsonValueKind.Null ? null! : item(x, $"{at}[{i}]"));
            i++;
        }
        return list;
    }

    private static string? String(JsonElement e, string at) => e.ValueKind switch
    {
        JsonValueKind.String => e.GetString(),
        JsonValueKind.Null => null,
        _ => throw Wrong(at, "a string"),
    };

    private static bool Bool(JsonElement e, string at) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Wrong(at, "true or false"),
    };

    private static JsonException Wrong(string at, string expected) => new($"{at} should be {expected}.");
}
