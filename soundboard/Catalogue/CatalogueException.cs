namespace Soundboard.Catalogue;

/// <summary>A manifest that cannot be used, with the file and the entry at fault.</summary>
public sealed class CatalogueException(string file, string entry, string problem)
    : Exception($"{file}: {entry}: {problem}")
{
    /// <summary>The manifest or content file at fault.</summary>
    public string File { get; } = file;
    /// <summary>The entry at fault, such as "categories[3] (Boom) sound 2".</summary>
    public string Entry { get; } = entry;
    /// <summary>What is wrong.</summary>
    public string Problem { get; } = problem;
}
