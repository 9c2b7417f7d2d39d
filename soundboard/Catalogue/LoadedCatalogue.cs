using Platform.Audio;

namespace Soundboard.Catalogue;

/// <summary>The catalogue as the scenes use it.</summary>
public sealed record LoadedCatalogue(
    List<AudioCategoryData> Categories,
    AudioEffectInformation[] Effects,
    Func<AudioClip> Click,
    Func<AudioClip> Music)
{
    /// <summary>What the manifest allows but probably did not mean, one line each, for the log; past 20 of one kind, one line counts the rest.</summary>
    public IReadOnlyList<string> Warnings { get; init; } = [];
}
