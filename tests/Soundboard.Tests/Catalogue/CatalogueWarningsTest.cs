/*
 * Checks the order and the cap of the lines that CatalogueWarnings gives back for two interleaved
 * kinds.
 */
using Soundboard.Catalogue;

namespace Soundboard.Tests.Catalogue;

public sealed class CatalogueWarningsTest
{
    [Fact]
    public void EachKindIsListedTwentyTimesAndItsCountFollowsItsLastListedLine()
    {
        var warnings = new CatalogueWarnings();
        for (int i = 0; i < 25; i++)
        {
            warnings.Add("slip A", $"A{i}");
            if (i % 5 == 0) warnings.Add("slip B", $"B{i}");
        }
        warnings.Add("slip B", "B last");

        // Slip A gets 25 lines: A0 to A19 are listed and five only counted, the count standing
        // before B20. Slip B gets six, so no count.
        string[] expected =
        [
            .. Enumerable.Range(0, 20).SelectMany(i => i % 5 == 0 ? new[] { $"A{i}", $"B{i}" } : [$"A{i}"]),
            "slip A: 5 more like the 20 above, not listed one by one.",
            "B20", "B last",
        ];
        Assert.Equal(expected, warnings.Lines());
    }
}
