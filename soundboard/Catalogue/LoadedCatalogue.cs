using Platform.Audio;

namespace Soundboard.Catalogue;

/// <summary>The catalogue as the scenes use it.</summary>
public sealed record LoadedCatalogue(
    List<AudioCategoryData> Categories,
    AudioEffectInformation[] Effects,
    Func<AudioClip> Click,
    Func<AudioClip> Music);
