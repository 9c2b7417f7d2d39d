using System.Globalization;
using Platform.UI;

namespace Framework.Utilities;

/// <summary>Colours to six-digit hexadecimal text and back.</summary>
public static class ColorHexUtil
{
    /// <summary>Red, green and blue as upper-case hex pairs ("FF8000"); alpha is dropped.</summary>
    public static string ColorToHex(Color color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>The opaque colour of the hex pairs at characters 0-1, 2-3 and 4-5; a leading "#" is not accepted.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The text is shorter than six characters.</exception>
    /// <exception cref="FormatException">A pair is not hexadecimal.</exception>
    public static ColorF HexToColor(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        return new ColorF(Channel(hex, 0), Channel(hex, 2), Channel(hex, 4), 1f);
    }

    private static float Channel(string hex, int at) =>
        int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
}
