using Soundboard.Catalogue;

namespace Robustness.Tests;

/// <summary>The catalogue these tests start the board over.</summary>
public static class HeadlessBoards
{
    /// <summary>Two categories of two quarter-second tones and one dry preset: short, so a real-time device finishes them quickly.</summary>
    public static LoadedCatalogue Small() =>
        BoardFixture.SmallCatalogue(2, 2, 0.25f, new AudioEffectInformation { audioEffectName = "Normal" });
}
