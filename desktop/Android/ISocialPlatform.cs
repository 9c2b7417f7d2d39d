namespace Desktop.Android;

/// <summary>The platform's social service: sign-in of the local user and scores on leaderboards.</summary>
public interface ISocialPlatform
{
    /// <summary>Whether the service exists on this device.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts the sign-in of the local user; <paramref name="completion"/> gets whether it succeeded.</summary>
    void Authenticate(Action<bool> completion);

    /// <summary>Reports <paramref name="score"/> to the board <paramref name="boardId"/>; <paramref name="completion"/> gets whether it was accepted.</summary>
    void ReportScore(long score, string boardId, Action<bool> completion);
}
