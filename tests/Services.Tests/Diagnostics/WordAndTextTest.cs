/*
 * Tests NWord, a word list that hands out random words and keeps one instance across scenes, and
 * the text helpers of NFile. Tests open their own HostFixture where objects or the log are needed;
 * splitting text and drawing a seeded string do without one. NWord.Instance and NFile.rng are
 * static, so they outlive a single host, and one test opens two hosts in turn for that reason.
 */
using Platform.Objects;
using Platform.Randomness;
using Platform.Resources;
using Platform.Scenes;
using Services.Diagnostics;

namespace Services.Tests.Diagnostics;

public class WordAndTextTest
{
    [Fact]
    public void AListOfOneWordAlwaysGivesItAndNumbersItOne()
    {
        using var scope = new HostFixture();
        var words = new GameObject("words").AddComponent<NWord>();
        words.word = ["สวัสดี"];

        for (int i = 0; i < 20; i++) Assert.Equal("สวัสดี", words.GetWord());
        Assert.Equal(1, words.wordNumber);
    }

    [Fact]
    public void AnEmptyListGivesAnEmptyWordAndSaysWhy()
    {
        using var scope = new HostFixture();
        // The word list is left as the component makes it, which counts as empty: no word, number
        // 0 and a warning.
        var words = new GameObject("words").AddComponent<NWord>();

        Assert.Equal("", words.GetWord());
        Assert.Equal(0, words.wordNumber);
        Assert.Contains(scope.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning && e.Message.Contains("no words"));
    }

    [Fact]
    public void TheWordNumberIsOneMoreThanTheIndexGiven()
    {
        using var scope = new HostFixture();
        var words = new GameObject("words").AddComponent<NWord>();
        words.word = ["a", "b", "c"];
        // A fixed seed makes the thirty draws the same on every run.
        RandomRange.InitState(3);

        for (int i = 0; i < 30; i++)
        {
            string w = words.GetWord();
            // wordNumber counts from one: "b" at index 1 gives number 2.
            Assert.Equal(words.word[words.wordNumber - 1], w);
        }
    }

    [Fact]
    public void TheFirstWordListIsKeptAcrossScenesAndLaterOnesRemoveThemselves()
    {
        using var scope = new HostFixture();
        scope.Engine.Scenes.Register(new SceneDefinition("Menu", _ => new GameObject("words").AddComponent<NWord>()));
        scope.Engine.Scenes.LoadSceneNow("Menu");
        scope.Host.Step();
        var first = NWord.Instance;

        // The load is only requested here; the two steps leave time for it to happen and for the
        // second word list to remove itself.
        scope.Engine.Scenes.LoadScene("Menu");
        scope.Host.Step(2);

        Assert.Same(first, NWord.Instance);
        Assert.Same(scope.Engine.Scenes.Persistent, first!.GameObject.Scene);
        // Searches the whole engine, so a duplicate that merely failed to become the instance
        // would still be found.
        Assert.Equal(new[] { first }, scope.Engine.FindObjectsOfType<NWord>());
    }

    [Fact]
    public void AWordListOfAClosedAppDoesNotStopTheNextOneFromTakingOver()
    {
        using (var old = new HostFixture())
        {
            new GameObject("words").AddComponent<NWord>();
            old.Host.Step();
        }
        // The static instance may still point at the closed host's list, which must not make the
        // new one remove itself.
        using var scope = new HostFixture();
        var fresh = new GameObject("words").AddComponent<NWord>();
        scope.Host.Step();

        Assert.Same(fresh, NWord.Instance);
    }

    /// <summary>
    /// Only the line feed splits: a carriage return stays on its line, a final line feed adds an
    /// empty last entry, and empty text gives one empty entry, not none.
    /// </summary>
    [Theory]
    [InlineData("a\nb\n", new[] { "a", "b", "" })]
    [InlineData("a\r\nb", new[] { "a\r", "b" })]
    [InlineData("", new[] { "" })]
    [InlineData("\n\n", new[] { "", "", "" })]
    public void ATextAssetSplitsAtEveryLineFeed(string text, string[] expected) =>
        Assert.Equal(expected, NFile.TextAssetToList(new TextAsset("words", text)));

    [Fact]
    public void ARandomStringHasTheLengthAskedForDrawnFromTheGivenCharacters()
    {
        NFile.rng = new Random(7);

        Assert.Equal("", NFile.RandomString(0, "abc"));
        string s = NFile.RandomString(500, "xyz");
        Assert.Equal(500, s.Length);
        Assert.All(s, c => Assert.Contains(c, "xyz"));
        // With 500 draws from three characters each one should turn up, and the fixed seed keeps
        // the result the same on every run.
        Assert.Equal(3, s.Distinct().Count());
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void ARandomStringFromNoCharactersIsEmptyAndSaysWhy(string? chars)
    {
        // Never used to build anything, but the warning is read from this host's log, so it must
        // be open before the call.
        using var scope = new HostFixture();

        Assert.Equal("", NFile.RandomString(5, chars!));
        Assert.Contains(scope.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning && e.Message.Contains("no characters"));
    }
}
