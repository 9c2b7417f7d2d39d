namespace ContentGen.Tests;

/// <summary>Generates the content once into a temp folder and shares it between tests.</summary>
public sealed class GeneratedContent : IDisposable
{
    /// <summary>Folder holding the generated content.</summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("contentgen-").FullName;

    public GeneratedContent() => new ContentBuilder().Build(Root);

    public void Dispose() => Directory.Delete(Root, true);
}
