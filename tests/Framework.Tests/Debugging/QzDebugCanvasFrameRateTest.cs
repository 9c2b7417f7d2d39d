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
    public void Each_half_second_shows_the_mean_rate_coloured_by_health(double frameSeconds, string text, string colour)
    {
        Frames((int)(0.5 / frameSeconds), frameSeconds);

        Assert.Equal(text, f.Fps);
        Assert.Equal(Named(colour), f.Canvas.fpsTextField.Color);
    }

    [Fact]
    public void The_first_line_is_written_on_the_frame_the_period_runs_out()
    {
        Frames(3, 0.125);
        Assert.Equal("", f.Fps);

        Frames(1, 0.125);
        Assert.Equal("8.00 FPS / 60", f.Fps);
    }

    [Fact]
    public void A_period_is_the_mean_of_its_frames_then_starts_afresh()
    {
        // Two frames at 8 a second and seven at 32 leave 1/32 s of the half second.
        Frames(2, 0.125);
        Frames(7, 0.03125);
        Assert.Equal("", f.Fps);

        Frames(1, 0.03125);
        Assert.Equal($"{(8 + 8 + 8 * 32) / 10.0:F2} FPS / 60", f.Fps);

        Frames(16, 0.03125);
        Assert.Equal("32.00 FPS / 60", f.Fps);
    }

    [Fact]
    public void At_half_time_scale_the_period_lasts_twice_as_long_and_still_reads_real_frames()
    {
        f.Host.Engine.Time.TimeScale = 0.5f;

        Frames(31, 0.03125);
        Assert.Equal("", f.Fps);

        Frames(1, 0.03125);
        Assert.Equal("32.00 FPS / 60", f.Fps);
    }

    [Fact]
    public void Frames_without_scaled_time_are_left_out_of_the_mean()
    {
        f.Host.Engine.Time.TimeScale = 0;
        Frames(10, 0.03125);
        f.Host.Engine.Time.TimeScale = 1;

        Frames(16, 0.03125);

        Assert.Equal("32.00 FPS / 60", f.Fps);
    }

    [Fact]
    public void The_interval_set_on_the_panel_is_used()
    {
        f.Canvas.updateInterval = 0.25f;

        Frames(8, 0.03125);

        Assert.Equal("32.00 FPS / 60", f.Fps);
    }

    [Fact]
    public void The_rate_is_written_in_the_users_number_format()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        Frames(16, 0.03125);

        Assert.Equal("32,00 FPS / 60", f.Fps);
    }

    [Theory]
    [InlineData(30f, "green")]
    [InlineData(29.99f, "yellow")]
    [InlineData(10f, "yellow")]
    [InlineData(9.99f, "red")]
    [InlineData(120f, "green")]
    public void Rates_are_coloured_at_10_and_30(float fps, string colour)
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
