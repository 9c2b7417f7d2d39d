namespace Platform.Resources;

/// <summary>A named block of text shipped with the app.</summary>
public sealed class TextAsset(string name, string text)
{
    /// <summary>The asset's name.</summary>
    public string Name { get; } = name;

    /// <summary>The whole text.</summary>
    public string Text { get; } = text;
}
