/*
 * Runs a Leaderboard component on a HostScope and watches it through a FakeSocial, which counts
 * sign-ins and records the reports it receives. Build must assign the ids and the fake before the
 * first Step, since that frame picks the board id and signs in. The desktop test leaves Social
 * alone and reads the component's own service and the host's log instead. xUnit makes a new
 * instance for each test case, so nothing recorded by one case reaches the next.
 */
using Desktop.Android;
using Platform.Objects;
using Services.Diagnostics;

namespace Services.Tests.Diagnostics;

public sealed class LeaderboardTests : IDisposable
{
    private readonly HostScope scope = new();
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
    public void The_first_frame_picks_the_android_board_and_signs_in(bool succeeds)
    {
        // The outcome is fixed before the frame runs, because the fake reads it at the moment of
        // the sign-in.
        var board = Build(succeeds);

        scope.Host.Step();

        Assert.Equal("play-board", board.leaderboardID);
        Assert.Equal(1, social.SignIns);
        Assert.Equal(succeeds, board.isAuthenticated);
    }

    [Fact]
    public void An_empty_board_text_reports_to_the_current_board_and_a_named_one_becomes_the_default()
    {
        var board = Build(signInSucceeds: false);
        scope.Host.Step();

        // The three calls depend on their order: the first shows the board picked at start, the
        // second changes it, and the third shows that the change lasts.
        board.reportScore(10, "");
        board.reportScore(20, "weekly");
        board.reportScore(30, "");

        // Reports go out even though the sign-in failed.
        Assert.Equal(new[] { (10L, "play-board"), (20L, "weekly"), (30L, "weekly") }, social.Reports);
    }

    [Fact]
    public void The_leaderboard_made_last_is_the_instance()
    {
        Build();
        var second = Build();

        // Checked with no frame stepped, so the newer component must already have taken over from
        // the first.
        Assert.Same(second, Leaderboard.instance);
    }

    [Fact]
    public void On_the_desktop_the_social_service_is_not_available_and_sign_in_fails()
    {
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
            completion(SignInSucceeds);
        }

        public void ReportScore(long score, string boardId, Action<bool> completion)
        {
            Reports.Add((score, boardId));
            // Completes at once with success, whatever SignInSucceeds says, so reports don't
            // depend on the sign-in.
            completion(true);
        }
    }
}
