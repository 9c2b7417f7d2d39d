namespace Platform.Hosting.Window;

/// <summary>The window class a desktop sees: the title's letters and digits in lower case, so "Sound Board" is "soundboard".</summary>
public static class WindowClassName
{
    /// <summary>The plain class name for a window titled <paramref name="title"/>.</summary>
    public static string From(string title)
    {
        var plain = new string(title.Where(char.IsAsciiLetterOrDigit).Select(char.ToLowerInvariant).ToArray());
        return plain.Length > 0 ? plain : "app";
    }
}
