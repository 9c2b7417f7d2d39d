namespace Platform.UI;

/// <summary>A picture: a PNG file the host turns into a texture when it first draws it.</summary>
public sealed class Sprite
{
    /// <summary>Creates a picture from a file.</summary>
    public Sprite(string name, string path, int width, int height)
    {
        Name = name;
        Path = path;
        Width = width;
        Height = height;
    }

    /// <summary>The picture's name.</summary>
    public string Name { get; }
    /// <summary>The image file.</summary>
    public string Path { get; }
    /// <summary>Width in pixels.</summary>
    public int Width { get; }
    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The host's texture, once loaded.</summary>
    public object? Texture { get; set; }

    /// <inheritdoc />
    public override string ToString() => Name;
}
