using System.Text;

namespace Platform.Text;

/// <summary>Breaks text into the lines a rectangle shows: word wrapping, or one line cut with an ellipsis.</summary>
public static class TextLayout
{
    /// <summary>Line spacing as a multiple of the type size.</summary>
    public const float LineSpacing = 1.2f;

    private const float Slack = 0.01f;

    /// <summary>The lines to draw. <paramref name="measure"/> gives a string's width in the same units as <paramref name="width"/>.</summary>
    public static List<string> Lines(string text, float width, bool wrap, Func<string, float> measure, string ellipsis = "\u2026")
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (wrap) Wrap(paragraph, width, measure, lines);
            else lines.Add(Fit(paragraph, width, measure, ellipsis));
        }
        return lines;
    }

    /// <summary>The text unchanged when it fits, otherwise its longest start that fits together with the ellipsis.</summary>
    public static string Fit(string line, float width, Func<string, float> measure, string ellipsis = "\u2026")
    {
        if (measure(line) <= width + Slack) return line;
        for (int end = PreviousBreak(line, line.Length); end > 0; end = PreviousBreak(line, end))
        {
            string candidate = line[..end].TrimEnd() + ellipsis;
            if (measure(candidate) <= width + Slack) return candidate;
        }
        return measure(ellipsis) <= width + Slack ? ellipsis : "";
    }

    private static void Wrap(string paragraph, float width, Func<string, float> measure, List<string> lines)
    {
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' '))
        {
            string candidate = line.Length == 0 ? word : line + " " + word;
            if (measure(candidate) <= width + Slack)
            {
                line.Clear().Append(candidate);
                continue;
            }
            if (line.Length > 0)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            // A word longer than the line (or Thai, written without spaces) breaks between letters.
            string rest = word;
            while (rest.Length > 0 && measure(rest) > width + Slack)
            {
                int end = PreviousBreak(rest, rest.Length);
                while (end > 0 && measure(rest[..end]) > width + Slack) end = PreviousBreak(rest, end);
                if (end <= 0) end = NextBreak(rest, 0);
                lines.Add(rest[..end]);
                rest = rest[end..];
            }
            line.Append(rest);
        }
        lines.Add(line.ToString());
    }

    private static int PreviousBreak(string s, int index)
    {
        do index--; while (index > 0 && !CanBreakBefore(s, index));
        return index;
    }

    private static int NextBreak(string s, int index)
    {
        do index++; while (index < s.Length && !CanBreakBefore(s, index));
        return index;
    }

    /// <summary>Whether a line may end before <paramref name="index"/> without splitting a letter from its marks, a surrogate pair, or a Thai leading vowel from its consonant.</summary>
    public static bool CanBreakBefore(string s, int index)
    {
        if (index <= 0 || index >= s.Length) return true;
        char c = s[index], before = s[index - 1];
        if (char.IsLowSurrogate(c)) return false;
        if (GlyphSet.IsThaiMark(c) || c is '\u0E30' or '\u0E32' or '\u0E33' or '\u0E45') return false;
        if (before is >= '\u0E40' and <= '\u0E44') return false;
        return true;
    }
}
