/*
 * Checks the conversion between colours and six-digit RRGGBB text in both directions. Writing
 * drops alpha; reading takes three two-character pairs, ignores what follows them and returns an
 * opaque colour with channels divided by 255.
 */
using Framework.Utilities;
using Platform.UI;

namespace Framework.Tests.Utilities;

public sealed class ColorHexUtilTest
{
    [Theory]
    [InlineData(255, 128, 0, 10, "FF8000")]
    [InlineData(0, 0, 0, 255, "000000")]
    [InlineData(1, 171, 205, 0, "01ABCD")]
    public void ColourBecomesSixUpperCaseDigitsWithoutAlpha(byte r, byte g, byte b, byte a, string expected)
    {
        Assert.Equal(expected, ColorHexUtil.ColorToHex(new Color(r, g, b, a)));
    }

    [Fact]
    public void HexBecomesAnOpaqueFloatColour()
    {
        Assert.Equal(new ColorF(1f, 128 / 255f, 0f, 1f), ColorHexUtil.HexToColor("FF8000"));
    }

    [Theory]
    [InlineData("ff8000")]
    [InlineData("FF8000AA")]
    public void HexAcceptsLowerCaseAndIgnoresExtraText(string text)
    {
        var c = ColorHexUtil.HexToColor(text);

        Assert.Equal(1f, c.R);
        Assert.Equal(128 / 255f, c.G);
        Assert.Equal(0f, c.B);
        Assert.Equal(1f, c.A);
    }

    [Fact]
    public void BlanksAroundADigitInsideAPairAreAllowed()
    {
        // The pairs are " F", "0A" and "0 ", which parse as 15, 10 and 0; the blanks take up
        // positions but not value.
        Assert.Equal(new ColorF(15 / 255f, 10 / 255f, 0f, 1f), ColorHexUtil.HexToColor(" F0A0 "));
    }

    [Fact]
    public void ShortTextIsOutOfRange()
    {
        // Four characters fill two pairs and leave nothing for blue.
        Assert.Throws<ArgumentOutOfRangeException>(() => ColorHexUtil.HexToColor("FF80"));
    }

    /// <summary>
    /// A leading # is not skipped: it shifts the pairs, so the first one read is "#F".
    /// </summary>
    [Theory]
    [InlineData("#FF8000")]
    [InlineData("GG8000")]
    public void NonHexPairIsAFormatError(string text)
    {
        Assert.Throws<FormatException>(() => ColorHexUtil.HexToColor(text));
    }
}
