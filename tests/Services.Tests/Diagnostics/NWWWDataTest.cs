/*
 * Tests NWWWData, which posts a quiz question as a form and logs the reply, and the HttpFormPoster
 * that sends such forms. Build gives the component a FakeSender and a manual clock, so a test can
 * read the path and fields and decide when and how the post ends. The reply is picked up by the
 * host's frames, so a Step must follow Complete or Fail before the log is checked. The
 * HttpFormPoster tests call Post directly and expect an answer at once.
 */
using System.Globalization;
using Desktop.Android;
using Platform.Objects;
using Services.Diagnostics;
using Services.Tests.Countdown;

namespace Services.Tests.Diagnostics;

public sealed class NWWWDataTest : IDisposable
{
    private readonly HostFixture scope = new();
    private readonly FakeSender sender = new();
    private readonly ManualClock clock = ManualClock.Bangkok();

    public void Dispose() => scope.Dispose();

    private NWWWData Build()
    {
        var data = new GameObject("quiz").AddComponent<NWWWData>();
        data.email = "tester@example.org";
        data.Sender = sender;
        data.Clock = clock;
        return data;
    }

    [Fact]
    public void TheFormCarriesFourFieldsInOrderToTheQuizPath()
    {
        Build().StartSendQuestion();

        Assert.Equal("/quiz/word_reverse.php", sender.Path);
        Assert.Equal(new[] { "email", "question", "answer", "date" }, sender.Fields.Select(f => f.Key));
        Assert.Equal("tester@example.org", sender.Fields[0].Value);
        // Build sets neither the question nor the answer, so both texts come from the component
        // itself.
        Assert.Equal("ฤษฤ๋ษศฤฌศฌฤ๋ฌฤศ", sender.Fields[1].Value);
        Assert.Equal("ฟหเยฟเ่ยฟหเฟยนเฟคเจตีไจเ่นหฟยเ่ฟหรนเั้รน", sender.Fields[2].Value);
        // Both sides format with the current culture, so the check holds on a machine with any
        // regional settings.
        Assert.Equal(clock.GetLocalNow().DateTime.ToString(CultureInfo.CurrentCulture), sender.Fields[3].Value);
    }

    [Fact]
    public void TheReplyIsLoggedOnceItArrives()
    {
        Build().StartSendQuestion();
        // The post is still open during these frames, so nothing may be logged yet.
        scope.Host.Step(3);
        Assert.False(scope.Logged("correct"));

        sender.Pending!.Complete("correct");
        scope.Host.Step();

        Assert.True(scope.Logged("correct"));
    }

    [Fact]
    public void AFailedPostIsLoggedAsAWarningThatSaysWhatFailed()
    {
        Build().StartSendQuestion();
        // Lines logged earlier are skipped, so Single proves that the failure adds exactly one.
        int before = scope.Engine.Log.Recent.Count;
        sender.Pending!.Fail("offline");
        scope.Host.Step();

        var line = Assert.Single(scope.Engine.Log.Recent.Skip(before));
        Assert.Equal(Platform.Logging.LogLevel.Warning, line.Level);
        Assert.Contains("/quiz/word_reverse.php", line.Message);
        Assert.Contains("offline", line.Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("ftp://example.org")]
    [InlineData("not an address")]
    public void TheDefaultSenderSendsNothingWithoutAWebServerAddress(string address)
    {
        // Covers an empty address, a scheme other than web, and text that is no address; the post
        // comes back already done, with an error and an empty text.
        var post = new HttpFormPoster(address).Post("/quiz/word_reverse.php", new List<KeyValuePair<string, string>>());

        Assert.True(post.IsDone);
        Assert.Equal("", post.Text);
        Assert.NotNull(post.Error);
    }

    [Fact]
    public void TheDefaultSenderKeepsThePathOnTheConfiguredServer()
    {
        // A path that begins with two slashes names another host when it is resolved against a
        // base address, so it must end in an error and not leave the configured server.
        var post = new HttpFormPoster("https://quiz.example.org").Post("//elsewhere.example.com/steal", new List<KeyValuePair<string, string>>());

        Assert.True(post.IsDone);
        Assert.NotNull(post.Error);
    }

    private sealed class FakeSender : IFormPoster
    {
        public string? Path;
        public IReadOnlyList<KeyValuePair<string, string>> Fields = [];
        public FormPost? Pending;

        public FormPost Post(string path, IReadOnlyList<KeyValuePair<string, string>> fields)
        {
            Path = path;
            Fields = fields;
            // Left unfinished and kept in Pending, so the test chooses the moment and the kind of
            // ending.
            return Pending = new FormPost();
        }
    }
}
