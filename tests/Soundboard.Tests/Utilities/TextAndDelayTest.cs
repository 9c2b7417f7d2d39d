/*
 * Pins down how text is shortened for display and how delayed calls are timed in frames. The
 * shortening cases are plain input and output tables with no shared state. The timing cases go
 * through the manager's static instance, queue callbacks that bump local counters, and advance
 * time by stepping the host by hand, so no real clock is involved.
 */
using Soundboard.Utilities;

namespace Soundboard.Tests.Utilities;

public sealed class TextUtilsTest
{
    /// <summary>
    /// The text is cut to max UTF-16 units first and then trimmed at both ends, and only when it is
    /// too long. "   Leading spaces cut here" at 15 becomes "   Leading spac" and then "Leading
    /// spac...", while "   kept" fits and keeps its spaces. A negative max acts like zero.
    /// </summary>
    [Theory]
    [InlineData("Short name", 15, "Short name")]
    [InlineData("Exactly fifteen", 15, "Exactly fifteen")]
    [InlineData("Sixteen chars!!!", 15, "Sixteen chars!!...")]
    [InlineData("Stadium Air Horn Blast", 15, "Stadium Air Hor...")]
    [InlineData("Fourteen chars horn blast", 15, "Fourteen chars...")]
    [InlineData("   Leading spaces cut here", 15, "Leading spac...")]
    [InlineData("   kept", 15, "   kept")]
    [InlineData("abcdefghijklmnopqrstuvwxy", 25, "abcdefghijklmnopqrstuvwxy")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", 25, "abcdefghijklmnopqrstuvwxy...")]
    [InlineData(null, 15, "")]
    [InlineData("abc", -3, "...")]
    [InlineData("abc", 0, "...")]
    [InlineData("ab\U0001F600cd", 3, "ab...")]
    public void Shorten(string? value, int max, string expected) => Assert.Equal(expected, TextUtils.Shorten(value, max));

    /// <summary>
    /// A cut inside a grapheme cluster drops the whole cluster. In the flag case, 7 units hold
    /// "Flag " plus the first regional indicator, so that half goes too, and then the trailing
    /// space.
    /// </summary>
    [Theory]
    [InlineData("เสียงปรบมือและหัวเราะ", 15, "เสียงปรบมือและ...")] // consonant kept apart from its vowel
    [InlineData("เสียงระฆังดังที่วัด", 15, "เสียงระฆังดัง...")] // tone mark cut off its consonant and vowel
    [InlineData("เสียงกระดิ่งประตูบ้าน", 15, "เสียงกระดิ่งประ...")] // cut between two whole characters
    [InlineData("เสียงหัวเราะของเด็ก", 25, "เสียงหัวเราะของเด็ก")]
    [InlineData("เสียงหัวเราะของเด็กน้อยที่บ้าน", 25, "เสียงหัวเราะของเด็กน้อย...")]
    [InlineData("Party \U0001F468\u200D\U0001F469\u200D\U0001F467 time", 10, "Party...")] // joined family emoji
    [InlineData("Good \U0001F44D\U0001F3FD job", 7, "Good...")] // emoji with its skin tone
    [InlineData("Flag \U0001F1F9\U0001F1ED here", 7, "Flag...")] // two regional indicators make one flag
    public void ShortenNeverSplitsACharacterTheReaderSeesAsOne(string value, int max, string expected)
    {
        Assert.Equal(expected, TextUtils.Shorten(value, max));
        Assert.True(expected.Length <= max + 3);
    }
}

public sealed class DelayedCallTest : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no queued call carries over through this
    /// field.
    /// </summary>
    private readonly BoardFixture board = new();
    private DelayedCallManager Manager => DelayedCallManager.instance!;

    public void Dispose() => board.Dispose();

    [Fact]
    public void ZeroFramesRunsBeforeReturning()
    {
        int runs = 0;
        Manager.DelayedFramesCall(0, () => runs++);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void OneFrameRunsOnTheNextFrameAndCallsAreNotMerged()
    {
        int a = 0, b = 0;
        Manager.DelayedFramesCall(1, () => a++);
        Manager.DelayedFramesCall(1, () => b++);
        // A null callback has to be accepted here and also survive the step that follows.
        Manager.DelayedFramesCall(1, null);
        Assert.Equal((0, 0), (a, b));
        board.Host.Step();
        Assert.Equal((1, 1), (a, b));
        // Further frames prove that each call fires once and does not repeat.
        board.Host.Step(3);
        Assert.Equal((1, 1), (a, b));
    }

    [Fact]
    public void ThreeFramesWaitThreeFrames()
    {
        int runs = 0;
        Manager.DelayedFramesCall(3, () => runs++);
        board.Host.Step(2);
        Assert.Equal(0, runs);
        board.Host.Step();
        Assert.Equal(1, runs);
    }

    [Fact]
    public void ACallIsDroppedWhenTheManagerGoesInactiveFirst()
    {
        int runs = 0;
        Manager.DelayedFramesCall(2, () => runs++);
        Manager.GameObject.SetActive(false);
        board.Host.Step(3);
        Manager.GameObject.SetActive(true);
        // Stepping past the two-frame delay again after reactivation shows the call was discarded,
        // not just paused.
        board.Host.Step(3);
        Assert.Equal(0, runs);
    }
}
