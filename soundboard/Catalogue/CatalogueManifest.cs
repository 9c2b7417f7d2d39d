namespace Soundboard.Catalogue;

/// <summary>The manifest file's shape: categories in authoring order, effect presets and the interface clips; <see cref="ManifestReader"/> holds the file's key for each.</summary>
public sealed class CatalogueManifest
{
    /// <summary>The categories in authoring order.</summary>
    public List<CategoryEntry>? Categories { get; set; }
    /// <summary>The studio's effect presets.</summary>
    public List<EffectEntry>? Effects { get; set; }
    /// <summary>The click clip.</summary>
    public string? Click { get; set; }
    /// <summary>The looping background music.</summary>
    public string? Music { get; set; }

    /// <summary>One category.</summary>
    public sealed class CategoryEntry
    {
        /// <summary>The category's code name.</summary>
        public string? Category { get; set; }
        /// <summary>The display name.</summary>
        public string? Name { get; set; }
        /// <summary>The picture file.</summary>
        public string? Picture { get; set; }
        /// <summary>The sounds in authoring order.</summary>
        public List<SoundEntry>? Sounds { get; set; }
    }

    /// <summary>One sound.</summary>
    public sealed class SoundEntry
    {
        /// <summary>The fixed identifier.</summary>
        public string? Guid { get; set; }
        /// <summary>The display name.</summary>
        public string? Name { get; set; }
        /// <summary>The clip file.</summary>
        public string? Clip { get; set; }
        /// <summary>Whether the picture fills the button.</summary>
        public bool Fill { get; set; }
        /// <summary>The optional picture file.</summary>
        public string? Picture { get; set; }
    }

    /// <summary>One effect preset.</summary>
    public sealed class EffectEntry
    {
        /// <summary>The label.</summary>
        public string? Name { get; set; }
        /// <summary>The reverb preset code.</summary>
        public int Preset { get; set; }
        /// <summary>The pitch factor.</summary>
        public float Pitch { get; set; } = 1f;
        /// <summary>The icon file.</summary>
        public string? Icon { get; set; }
    }
}
