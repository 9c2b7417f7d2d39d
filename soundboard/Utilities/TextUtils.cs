using System.Globalization;

namespace Soundboard.Utilities;

/// <summary>Text helpers for names on buttons.</summary>
public static class TextUtils
{
    /// <summary>Cuts a text longer than <paramref name="maxLength"/> to that many units, trimmed, plus "...".</summary>
    /// <remarks>
    /// An absent text gives an empty one and a negative limit counts as 0. A cut that would fall inside a
    /// user-perceived character (a surrogate pair, a Thai consonant with its vowel or tone mark, a joined emoji)
    /// moves back before it, so no mark is left alone in front of the dots.
    /// </remarks>
    public static string Shorten(string? value, int maxLength)
    {
        if (value == null) return "";
        maxLength = Math.Max(0, maxLength);
        if (maxLength >= value.Length) return value;
        return value[..ElementStartAtOrBefore(value, maxLength)].Trim() + "...";
    }

    private static int ElementStartAtOrBefore(string value, int index)
    {
        int start = 0;
        while (start < value.Length)
        {
            int next = start + StringInfo.GetNextTextElementLength(value, start);
            if (next > index) return start;
            start = next;
        }
        return start;
    }
}
