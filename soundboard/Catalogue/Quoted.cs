using System.Globalization;
using System.Text;

namespace Soundboard.Catalogue;

/// <summary>A value from the manifest made fit for one line of a message: cut to about 200 characters, control characters shown as escapes.</summary>
public static class Quoted
{
    /// <summary>The most characters of a value a message repeats.</summary>
    public const int MaxLength = 200;

    /// <summary>The value in double quotes, cut and escaped.</summary>
    public static string Of(string? value) => value == null ? "(none)" : $"\"{Cut(value)}\"";

    /// <summary>The value cut and escaped, without quotes.</summary>
    public static string Cut(string value)
    {
        var b = new StringBuilder(Math.Min(value.Length, MaxLength) + 32);
        foreach (char c in value.Length > MaxLength ? value.AsSpan(0, MaxLength) : value.AsSpan())
        {
            if (char.IsControl(c)) b.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            else b.Append(c);
        }
        if (value.Length > MaxLength) b.Append(CultureInfo.InvariantCulture, $"… ({value.Length:N0} characters)");
        return b.ToString();
    }
}
