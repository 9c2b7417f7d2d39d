namespace Soundboard.Utilities;

/// <summary>Text helpers for names on buttons.</summary>
public static class TextUtils
{
    /// <summary>Cuts a text longer than <paramref name="maxLength"/> to that many units, trimmed, plus "...".</summary>
    /// <remarks>An absent text gives an empty one, a negative limit counts as 0, and a cut never splits a surrogate pair.</remarks>
    public static string Shorten(string? value, int maxLength)
    {
        if (value == null) return "";
        maxLength = Math.Max(0, maxLength);
        if (maxLength >= value.Length) return value;
        int cut = maxLength;
        if (cut > 0 && char.IsHighSurrogate(value[cut - 1])) cut--;
        return value[..cut].Trim() + "...";
    }
}
