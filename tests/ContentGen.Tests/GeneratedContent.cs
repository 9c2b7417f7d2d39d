namespace ContentGen.Tests;

/// <summary>Generates the content once into a temp folder and shares it between tests.</summary>
public sealed class GeneratedContent : IDisposable
{
    private readonly TempFolder folder = new();

    public GeneratedContent() => new ContentBuilder().Build(Root);

    /// <summary>Folder holding the generated content.</summary>
    public string Root => folder.Path;

    public void Dispose() => folder.Dispose();
}
