namespace Soundboard.Catalogue;

/// <summary>The loader's warnings for the log: the first <see cref="ListedPerKind"/> of each kind as they are, then one line saying how many more of that kind there were.</summary>
/// <remarks>A kind is one message with its blanks, named by the caller; a manifest that repeats one slip thousands of times gets a short log, not megabytes of it.</remarks>
public sealed class CatalogueWarnings
{
    /// <summary>How many warnings of one kind are listed one by one.</summary>
    public const int ListedPerKind = 20;

    // A kind's summary holds its place right after its last listed line; its count is known only at the end.
    private readonly List<(string Text, string? SummaryOf)> lines = new();
    private readonly Dictionary<string, int> counts = new(StringComparer.Ordinal);

    /// <summary>Adds a warning of <paramref name="kind"/>, which also leads the summary line, such as "catalogue.json: a second entry for a category".</summary>
    public void Add(string kind, string warning)
    {
        int n = counts[kind] = counts.GetValueOrDefault(kind) + 1;
        if (n <= ListedPerKind) lines.Add((warning, null));
        else if (n == ListedPerKind + 1) lines.Add(("", kind));
    }

    /// <summary>The lines to log, in the order their warnings came.</summary>
    public IReadOnlyList<string> Lines() =>
        lines.Select(l => l.SummaryOf is string kind
            ? $"{kind}: {counts[kind] - ListedPerKind:N0} more like the {ListedPerKind} above, not listed one by one."
            : l.Text).ToList();
}
