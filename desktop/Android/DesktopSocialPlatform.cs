namespace Desktop.Android;

/// <summary>The desktop has no social service: it reports itself not available, and every sign-in and report fails at once.</summary>
public sealed class DesktopSocialPlatform : ISocialPlatform
{
    /// <inheritdoc />
    public bool IsAvailable => false;

    /// <inheritdoc />
    public void Authenticate(Action<bool> completion) => completion(false);

    /// <inheritdoc />
    public void ReportScore(long score, string boardId, Action<bool> completion) => completion(false);
}
