/*
 * Checks the panel's frame rate line: when it is written, how the mean is formed, and which colour
 * it gets. Tests feed frames of chosen length through the fixture's host and read the text back.
 * Frame lengths are powers of two, so their sums reach the period exactly, with no rounding to
 * shift the frame it ends on.
 */
using System.Globalization;
using Framework.Debugging;
using Platform.UI;

namespace Framework.Tests.Debugging;

public sealed class QzDebugCanvasFrameRateTest : IDisposable
{
    private readonly DebugCanvasFixture f = new();

    public void Dispose() => f.Dispose();

    private void Frames(int count, double seconds)
    {
        for (int i = 0; i < count; i++) f.Host.Frame(seconds);
    }

    [Theory]
    [InlineData(0.125, "8.00 FPS / 60", "red")]
    [InlineData(0.0625, "16.00 FPS / 60", "yellow")]
    [InlineData(0.03125, "32.00 FPS / 60", "green")]
    public void EachHalfSecondShowsTheMeanRateColouredByHealth(double frameSeconds, string text, string colour)
    {
        // Fills exactly one period: 0.5 / 0.125 is 4 frames, 0.5 / 0.03125 is 16.
        Frames((int)(0.5 / frameSeconds), frameSeconds);

        Assert.Equal(text, f.Fps);
        Assert.Equal(Named(colour), f.Canvas.fpsTextField.Color);
    }

    [Fact]
    public void TheFirstLineIsWrittenOnTheFrameThePeriodRunsOut()
    {
        Frames(3, 0.125);
        Assert.Equal("", f.Fps);

        Frames(1, 0.125);
        Assert.Equal("8.00 FPS / 60", f.Fps);
    }

    [Fact]
    public void APeriodIsTheMeanOfItsFramesThenStartsAfresh()
    {
        // Two frames at 8 a second and seven at 32 leave 1/32 s of the half second.
        Frames(2, 0.125);
        Frames(7, 0.03125);
        Assert.Equal("", f.Fps);

        Frames(1, 0.03125);
        // The mean is taken over the frames' rates: 272 / 10 = 27.20. Dividing ten frames by the
        // half second would give 20.
        Assert.Equal($"{(8 + 8 + 8 * 32) / 10.0:F2} FPS / 60", f.Fps);

        Frames(16, 0.03125);
        Assert.Equal("32.00 FPS / 60", f.Fps);
    }

    [Fact]
    public void AtHalfTimeScaleThePeriodLastsTwiceAsLongAndStillReadsRealFrames()
    {
        f.Host.Engine.Time.TimeScale = 0.5f;

        // Scaled, each frame counts as 1/64 s, so 31 of them leave the period one frame short. The
        // rate still comes from the real 1/32 s, giving 32 and not 64.
        Frames(31, 0.03125);
        Assert.Equal("", f.Fps);

        Frames(1, 0.03125);
        Assert.Equal("32.00 FPS / 60", f.Fps);
    }

    [Fact]
    public void FramesWithoutScaledTimeAreLeftOutOfTheMean()
    {
        f.Host.Engine.Time.TimeScale = 0;
        Frames(10, 0.03125);
        f.Host.Engine.Time.TimeScale = 1;

        Frames(16, 0.03125);

        Assert.Equal("32.00 FPS / 60", f.Fps);
    }

    [Fact]
    public void TheIntervalSetOnThePanelIsUsed()
    {
        f.Canvas.updateInterval = 0.25f;

        Frames(8, 0.03125);

        Assert.Equal("32.00 FPS / 60", f.Fps);
    }

    [Fact]
    public void TheRateIsWrittenInTheUsersNumberFormat()
    {
        // Set after the fixture has built the panel, so the culture must be read when the line is
        // written. The fixture's Dispose puts the old one back.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        Frames(16, 0.03125);

        Assert.Equal("32,00 FPS / 60", f.Fps);
    }

    /// <summary>
    /// Both limits belong to the better colour: 30 is already green and 10 already yellow.
    /// </summary>
    [Theory]
    [InlineData(30f, "green")]
    [InlineData(29.99f, "yellow")]
    [InlineData(10f, "yellow")]
    [InlineData(9.99f, "red")]
    [InlineData(120f, "green")]
    public void RatesAreColouredAt10And30(float fps, string colour)
    {
        Assert.Equal(Named(colour), FrameRateColours.For(fps));
    }

    private static Color Named(string colour) => colour switch
    {
        "red" => FrameRateColours.Red,
        "yellow" => FrameRateColours.Yellow,
        _ => FrameRateColours.Green,
    };
}
