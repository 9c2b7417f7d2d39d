/*
 * Pins down TimeFormat.FormatTime, which turns seconds into text by a fixed set of patterns. The
 * tests cover each listed pattern on two sample times, then cutting and wrapping, unknown
 * patterns, and input below zero.
 */
using Services.Countdown;

namespace Services.Tests.Countdown;

public class TimeFormatTest
{
    /// <summary>
    /// 75.5 seconds is 1:15.5, and 3725.25 is 62:05.25 or 1 hour, 2 minutes and 5 seconds. Patterns
    /// without minutes drop them and put a colon before the fraction, so 75.5 gives 15:50.
    /// </summary>
    [Theory]
    [InlineData("0:00.00", "1:15.50", "62:05.25")]
    [InlineData("0:00.0", "1:15.5", "62:05.2")]
    [InlineData("0:00.000", "1:15.500", "62:05.250")]
    [InlineData("#0:00.000", "1:15.500", "62:05.250")]
    [InlineData("#0:00.0", "1:15.5", "62:05.2")]
    [InlineData("#0:00.00", "1:15.50", "62:05.25")]
    [InlineData("#0:00", "1:15", "62:05")]
    [InlineData("#00:00", "01:15", "62:05")]
    [InlineData("#00:00:00", "00:01:15", "01:02:05")]
    [InlineData("00.00", "15:50", "05:25")]
    [InlineData("00.000", "15:500", "05:250")]
    [InlineData("#0.0", "15:5", "5:2")]
    [InlineData("#00.000", "15:500", "05:250")]
    [InlineData("00.0", "15:5", "05:2")]
    public void EachPatternFormatsBothSampleTimes(string pattern, string at75_5, string at3725_25)
    {
        Assert.Equal(at75_5, TimeFormat.FormatTime(75.5f, pattern));
        Assert.Equal(at3725_25, TimeFormat.FormatTime(3725.25f, pattern));
    }

    /// <summary>
    /// 59.999 with two decimals gives 59.99, as rounding would show 60 seconds. Without an hours
    /// field 6000 seconds stays 100 minutes.
    /// </summary>
    [Theory]
    [InlineData(59.999f, "0:00.00", "0:59.99")]
    [InlineData(59.999f, "#0:00.000", "0:59.999")]
    [InlineData(3600f, "#0:00", "60:00")]
    [InlineData(3600f, "#00:00:00", "01:00:00")]
    [InlineData(0f, "#00:00:00", "00:00:00")]
    [InlineData(6000f, "#00:00", "100:00")]
    public void FractionsAreCutAndMinutesWrapOnlyIntoHoursWhereThePatternHasHours(float seconds, string pattern, string expected) =>
        Assert.Equal(expected, TimeFormat.FormatTime(seconds, pattern));

    /// <summary>
    /// The match is exact: a trailing space or a missing # is enough to give "error".
    /// </summary>
    [Theory]
    [InlineData("0:00")]
    [InlineData("#00:00:00 ")]
    [InlineData("")]
    [InlineData("mm:ss")]
    [InlineData(null)]
    public void AMissingOrUnknownPatternGivesError(string? pattern) =>
        Assert.Equal("error", TimeFormat.FormatTime(5, pattern));

    /// <summary>
    /// The whole value is held at zero before it is split, so -65 gives 0:00 with no sign or stray
    /// 5. NaN prints the same way.
    /// </summary>
    [Theory]
    [InlineData(-60f, "#0:00", "0:00")]
    [InlineData(-65f, "#0:00", "0:00")]
    [InlineData(-3665f, "#00:00:00", "00:00:00")]
    [InlineData(-0.5f, "0:00.00", "0:00.00")]
    [InlineData(-5.25f, "00.000", "00:000")]
    [InlineData(float.NaN, "#00:00", "00:00")]
    public void NegativeSecondsPrintAsZero(float seconds, string pattern, string expected) =>
        Assert.Equal(expected, TimeFormat.FormatTime(seconds, pattern));
}
