namespace Platform.Timing;

/// <summary>The frame rate the hosts aim for.</summary>
public static class FramePacing
{
    /// <summary>Frames per second the window host paces itself to, and the rate the headless host steps at.</summary>
    public const int TargetFrameRate = 60;
}
