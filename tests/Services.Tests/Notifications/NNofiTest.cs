/*
 * Checks when the stored reminder moment is kept and when it is moved forward. Each start of the
 * component reads the moment from the preferences, and if it is absent, unreadable or already
 * passed, writes a new one counted from the current time. The fixture supplies a clock that moves
 * only when told, and its restarts keep the stored data but clear the collected log lines and the
 * language decision. What is seen after a restart therefore belongs to the latest start.
 */
using System.Globalization;
using Services.Countdown;
using Services.Localization;
using Services.Notifications;

namespace Services.Tests.Notifications;

public sealed class NNofiTest : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no stored moment or clock
    /// position carries over.
    /// </summary>
    private readonly ReminderFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void FreshInstallSetsTheReminderOneDayAhead()
    {
        var nofi = f.StartReminder();

        Assert.Equal(["Start Set Nofi", "Set Nofi"], f.InfoLines.Where(l => l.Contains("Nofi")));
        Assert.Equal(f.Now.AddDays(1), nofi.NextReminder);
        // The offset is that of the fixture's fixed zone, so the result does not depend on the
        // zone of the machine running the test.
        Assert.Equal(TimeSpan.FromHours(7), nofi.NextReminder.Offset);
    }

    /// <summary>
    /// The format matches DateTime.ToBinary for a local time: the top two bits hold the kind and
    /// the low 62 bits the UTC ticks. Local is 2, binary 10, which sets the sign bit and makes the
    /// number negative.
    /// </summary>
    [Fact]
    public void StoredValueIsThePackedLocalTimeAsDecimalText()
    {
        f.StartReminder();

        long packed = long.Parse(f.Stored!, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        Assert.True(packed < 0);
        Assert.Equal(2, (int)((ulong)packed >> 62));
        Assert.Equal(f.Now.AddDays(1).UtcTicks, packed & 0x3FFF_FFFF_FFFF_FFFF);
        Assert.Equal(DateTime.FromBinary(packed).ToUniversalTime(), f.Now.AddDays(1).UtcDateTime);
    }

    [Fact]
    public void StartAnHourLaterKeepsTheSameMoment()
    {
        f.StartReminder();
        string first = f.Stored!;

        f.Restart(TimeSpan.FromHours(1));
        f.StartReminder();

        // The start is still logged, but "Set Nofi" is missing because the stored moment lies 23
        // hours ahead.
        Assert.Equal(["Start Set Nofi"], f.InfoLines.Where(l => l.Contains("Nofi")));
        Assert.Equal(first, f.Stored);
    }

    [Fact]
    public void StartADayAndAMinuteLaterMovesToOneDayAfterThatStart()
    {
        f.StartReminder();
        // Taken before the clock moves. The new moment is this plus two days and one minute, which
        // shows that it counts from the second start and not from the old moment.
        var firstStart = f.Now;

        f.Restart(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1));
        var nofi = f.StartReminder();

        Assert.Contains("Set Nofi", f.InfoLines);
        Assert.Equal(f.Now.AddDays(1), nofi.NextReminder);
        Assert.NotEqual(firstStart.AddDays(2), nofi.NextReminder);
    }

    [Fact]
    public void MomentExactlyNowIsNotYetPassed()
    {
        f.StartReminder(nextMin: 0);
        string first = f.Stored!;

        f.StartReminder(nextMin: 0);

        Assert.Equal(first, f.Stored);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(1440)]
    [InlineData(7 * 1440)]
    public void NextMomentIsNextMinAhead(int nextMin)
    {
        var nofi = f.StartReminder(nextMin);

        Assert.Equal(f.Now.AddMinutes(nextMin), nofi.NextReminder);
    }

    [Fact]
    public void AdvancingSettlesTheLanguageAndKeepingDoesNot()
    {
        // A moment five hours ahead is kept by the first start. The restart six hours later finds
        // it one hour past, so that start advances it and settles the language.
        f.Engine.Prefs.SetString(NNofi.NextReminderKey, PackedDateTime.Pack(f.Now.AddHours(5)).ToString(CultureInfo.InvariantCulture));
        f.StartReminder();
        Assert.False(NLocalization.isSetLanguage);

        f.Restart(TimeSpan.FromHours(6));
        f.StartReminder();
        Assert.True(NLocalization.isSetLanguage);
    }

    /// <summary>
    /// The 23-digit case is made of digits but exceeds the range of a 64-bit integer, so it is
    /// refused like plain text.
    /// </summary>
    [Theory]
    [InlineData("not a number")]
    [InlineData("")]
    [InlineData("99999999999999999999999")]
    public void UnreadableStoredValueCountsAsPassedAndIsLoggedWithItsKey(string stored)
    {
        f.Engine.Prefs.SetString(NNofi.NextReminderKey, stored);

        var nofi = f.StartReminder();

        Assert.Contains("Set Nofi", f.InfoLines);
        Assert.Equal(f.Now.AddDays(1), nofi.NextReminder);
        var warning = Assert.Single(f.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Warning);
        Assert.Contains("\"Nnofi\"", warning.Message);
        Assert.Contains("\"" + stored + "\"", warning.Message);
    }

    [Fact]
    public void AReadableOrAbsentValueLogsNoWarning()
    {
        f.StartReminder();
        f.Restart(TimeSpan.FromHours(1));
        f.StartReminder();

        Assert.DoesNotContain(f.Engine.Log.Recent, e => e.Level != Platform.Logging.LogLevel.Info);
    }

    [Fact]
    public void NothingIsHandedToTheNotificationService()
    {
        f.StartReminder();

        // Setting a reminder only stores its moment; the scheduler for this engine must stay
        // empty.
        var scheduler = Assert.IsType<Desktop.Android.DesktopNotificationScheduler>(Desktop.Android.AndroidNotifications.For(f.Engine));
        Assert.Empty(scheduler.Scheduled);
    }
}
