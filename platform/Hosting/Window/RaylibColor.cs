namespace Platform.Hosting.Window;

/// <summary>Turns UI colours into raylib's.</summary>
internal static class RaylibColor
{
    /// <summary>The raylib colour of a UI colour.</summary>
    public static Raylib_cs.Color ToRaylib(this UI.Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Colour × tint × opacity, as every graphic is drawn.</summary>
    public static UI.Color Shade(UI.Color color, UI.Color tint, float alpha) => color.Multiply(tint).Fade(alpha);
}
