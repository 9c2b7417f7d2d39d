using Platform;
using Platform.Resources;

namespace Services.Diagnostics;

/// <summary>Text utilities: random strings and the lines of a text asset.</summary>
public static class NFile
{
    /// <summary>The generator of <see cref="RandomString"/>, made on first use with the default seed.</summary>
    public static Random rng = new();

    /// <summary>A text of <paramref name="length"/> characters, each drawn uniformly from <paramref name="chars"/>; the empty text, logged, when there are no characters to draw from.</summary>
    public static string RandomString(int length, string chars)
    {
        if (length > 0 && string.IsNullOrEmpty(chars))
        {
            Engine.Current?.Log.Warning($"A random string of {length} characters was asked for from no characters; it is the empty text.");
            return "";
        }
        var text = new char[length];
        for (int i = 0; i < length; i++) text[i] = chars[rng.Next(0, chars.Length)];
        return new string(text);
    }

    /// <summary>The asset's text split at every line feed, empty pieces included; a carriage return stays at the end of its piece.</summary>
    public static List<string> TextAssetToList(TextAsset asset) => asset.Text.Split('\n').ToList();
}
