/*
 * Drives a Leaderboard component on a headless host, with a FakeSocial standing in for the social
 * service, and checks which board id scores go to and how sign-in turns out. Build assigns the ids
 * and the fake before a test steps the host, because the board choice and the sign-in happen on
 * the first frame. xUnit creates a new instance for each test case, so the host, the counter and
 * the report list start fresh, and Dispose closes the host afterwards.
 */
using Desktop.Android;
using Platform.Objects;
using Services.Diagnostics;

namespace Services.Tests.Diagnostics;

public sealed class LeaderboardTest : IDisposable
{
    private readonly HostFixture scope = new();
    private readonly FakeSocial social = new();

    public void Dispose() => scope.Dispose();

    private Leaderboard Build(bool signInSucceeds = true)
    {
        social.SignInSucceeds = signInSucceeds;
        var board = new GameObject("board").AddComponent<Leaderboard>();
        board.googlePlayLeaderboardID = "play-board";
        board.gameCenterLeaderboardID = "ios-board";
        board.Social = social;
        return board;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstFramePicksTheAndroidBoardAndSignsIn(bool succeeds)
    {
        var board = Build(succeeds);

        scope.Host.Step();

        Assert.Equal("play-board", board.leaderboardID);
        Assert.Equal(1, social.SignIns);
        Assert.Equal(succeeds, board.isAuthenticated);
    }

    [Fact]
    public void AnEmptyBoardTextReportsToTheCurrentBoardAndANamedOneBecomesTheDefault()
    {
        var board = Build(signInSucceeds: false);
        scope.Host.Step();

        // An empty text uses the current board, and "weekly" replaces it, so the third report goes
        // to "weekly" and not back to "play-board".
        board.reportScore(10, "");
        board.reportScore(20, "weekly");
        board.reportScore(30, "");

        // Reports go out even though the sign-in failed.
        Assert.Equal(new[] { (10L, "play-board"), (20L, "weekly"), (30L, "weekly") }, social.Reports);
    }

    [Fact]
    public void TheLeaderboardMadeLastIsTheInstance()
    {
        Build();
        var second = Build();

        // No frame was stepped, so the instance has to be right as soon as the component is added.
        Assert.Same(second, Leaderboard.instance);
    }

    [Fact]
    public void OnTheDesktopTheSocialServiceIsNotAvailableAndSignInFails()
    {
        // Made without Build, so Social stays whatever the component supplies itself on the
        // desktop.
        var board = new GameObject("board").AddComponent<Leaderboard>();

        scope.Host.Step();
        board.reportScore(5, "");
        board.showLeaderboard();

        Assert.False(board.Social.IsAvailable);
        Assert.False(board.isAuthenticated);
        Assert.True(scope.Logged("showLeaderboard"));
    }

    private sealed class FakeSocial : ISocialPlatform
    {
        public bool SignInSucceeds;
        public int SignIns;
        public List<(long, string)> Reports { get; } = new();
        public bool IsAvailable => true;

        public void Authenticate(Action<bool> completion)
        {
            SignIns++;
            // Answers inside the call, so isAuthenticated is settled by the end of the same frame.
            completion(SignInSucceeds);
        }

        public void ReportScore(long score, string boardId, Action<bool> completion)
        {
            Reports.Add((score, boardId));
            completion(true);
        }
    }
}
