namespace Platform.Text;

/// <summary>The font files chosen for the regular and bold faces; null means raylib's built-in font.</summary>
public sealed record FontFiles(string? Regular, string? Bold, bool ThaiCapable);
