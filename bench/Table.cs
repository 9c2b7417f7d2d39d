/*
 * Lays rows out as text columns, each as wide as its longest cell or heading.
 */
namespace Bench;

/// <summary>Prints rows as an aligned plain-text table.</summary>
public static class Table
{
    private static readonly string[] headings = ["figure", "value", "goal", "holds"];

    /// <summary>Writes the table to <paramref name="output"/>.</summary>
    public static void Print(IReadOnlyList<Row> rows, TextWriter output)
    {
        // The cells must keep the order of the headings, since widths are matched to both by
        // index.
        var cells = rows.Select(r => new[] { r.Figure, r.Value, r.Goal, r.Holds switch { true => "yes", false => "NO", null => "" } }).ToList();
        // Appending the heading's length also gives Max a value when there are no rows.
        var widths = Enumerable.Range(0, headings.Length)
            .Select(c => cells.Select(row => row[c].Length).Append(headings[c].Length).Max())
            .ToArray();

        output.WriteLine(Line(headings, widths));
        output.WriteLine(string.Join("-+-", widths.Select(w => new string('-', w))));
        foreach (var row in cells) output.WriteLine(Line(row, widths));
    }

    /// <summary>
    /// Trimming the end drops the padding of the last column.
    /// </summary>
    private static string Line(string[] cells, int[] widths) =>
        string.Join(" | ", cells.Select((c, i) => c.PadRight(widths[i]))).TrimEnd();
}
