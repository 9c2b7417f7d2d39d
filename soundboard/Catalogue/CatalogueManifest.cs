using System.Text.Json.Serialization;

namespace Soundboard.Catalogue;

/// <summary>The manifest file's shape: categories in authoring order, effect presets and the interface clips.</summary>
public sealed class CatalogueManifest
{
    /// <summary>The categories in authoring order.</summary>
    [JsonPropertyName("categories")] public List<CategoryEntry>? Categories { get; set; }
    /// <summary>The studio's effect presets.</summary>
    [JsonPropertyName("effects")] public List<EffectEntry>? Effects { get; set; }
    /// <summary>The click clip.</summary>
    [JsonPropertyName("click")] public string? Click { get; set; }
    /// <summary>The looping background music.</summary>
    [JsonPropertyName("music")] public string? Music { get; set; }

    /// <summary>One category.</summary>
    public sealed class CategoryEntry
    {
        /// <summary>The category's code name.</summary>
        [JsonPropertyName("category")] public string? Category { get; set; }
        /// <summary>The display name.</summary>
        [JsonPropertyName("name")] public string? Name { get; set; }
        /// <summary>The picture file.</summary>
        [JsonPropertyName("picture")] public string? Picture { get; set; }
        /// <summary>The sounds in authoring order.</summary>
        [JsonPropertyName("sounds")] public List<SoundEntry>? Sounds { get; set; }
    }

    /// <summary>One sound.</summary>
    public sealed class SoundEntry
    {
        /// <summary>The fixed identifier.</summary>
        [JsonPropertyName("guid")] public string? Guid { get; set; }
        /// <summary>The display name.</summary>
        [JsonPropertyName("name")] public string? Name { get; set; }
        /// <summary>The clip file.</summary>
        [JsonPropertyName("clip")] public string? Clip { get; set; }
        /// <summary>Whether the picture fills the button.</summary>
        [JsonPropertyName("fill")] public bool Fill { get; set; }
        /// <summary>The optional picture file.</summary>
        [JsonPropertyName("picture")] public string? Picture { get; set; }
    }

    /// <summary>One effect preset.</summary>
    public sealed class EffectEntry
    {
        /// <summary>The label.</summary>
        [JsonPropertyName("name")] public string? Name { get; set; }
        /// <summary>The reverb preset code.</summary>
        [JsonPropertyName("preset")] public int Preset { get; set; }
        /// <summary>The pitch factor.</summary>
        [JsonPropertyName("pitch")] public float Pitch { get; set; } = 1f;
        /// <summary>The icon file.</summary>
        [JsonPropertyName("icon")] public string? Icon { get; set; }
    }
}
