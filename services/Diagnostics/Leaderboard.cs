using Desktop.Android;
using Platform;
using Platform.Objects;

namespace Services.Diagnostics;

/// <summary>A leaderboard client of the platform's social service: signs in on the first frame and reports scores.</summary>
public sealed class Leaderboard : Behaviour
{
    /// <summary>The leaderboard created last.</summary>
    public static Leaderboard? instance
    {
        get => InstanceRegistry.CurrentOf<Leaderboard>();
        set => InstanceRegistry.SetCurrent(value);
    }

    /// <summary>The board used on Android.</summary>
    public string googlePlayLeaderboardID = "";
    /// <summary>The board used on iOS; this build never reads it.</summary>
    public string gameCenterLeaderboardID = "";
    /// <summary>The board that scores go to.</summary>
    public string leaderboardID = "";
    /// <summary>The result of the last sign-in.</summary>
    public bool isAuthenticated;

    /// <summary>The social service; the desktop has none.</summary>
    public ISocialPlatform Social { get; set; } = new DesktopSocialPlatform();

    /// <inheritdoc />
    protected override void Awake() => instance = this;

    /// <inheritdoc />
    protected override void Start()
    {
        leaderboardID = googlePlayLeaderboardID;
        AuthenticateUser();
    }

    /// <summary>Reports <paramref name="score"/>, to <paramref name="board"/> when it is not empty (which also becomes the board for later reports).</summary>
    public void reportScore(long score, string board)
    {
        if (board != "") leaderboardID = board;
        // Reported whether or not the sign-in succeeded; the service decides.
        Social.ReportScore(score, leaderboardID, static _ => { });
    }

    /// <summary>Logs the request; no board screen is opened.</summary>
    public void showLeaderboard() => Engine.Log.Info("showLeaderboard");

    private void AuthenticateUser() => Social.Authenticate(OnAuthenticated);

    private void OnAuthenticated(bool success) => isAuthenticated = success;
}
