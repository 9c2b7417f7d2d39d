using Desktop.Locale;
using Platform.Logging;
using Platform.Objects;
using Services.Localization;
using Services.Notifications;
using Services.Tests.Countdown;

namespace Services.Tests.Notifications;

/// <summary>A headless engine over a data folder that outlives restarts, and one clock shared by every start.</summary>
internal sealed class ReminderFixture : HostFixture
{
    public static readonly TimeZoneInfo Bangkok =
        TimeZoneInfo.CreateCustomTimeZone("Test/Bangkok", TimeSpan.FromHours(7), "Bangkok", "Bangkok");

    public ReminderFixture()
    {
        Clock = new ManualClock(new DateTimeOffset(2024, 3, 10, 9, 30, 0, TimeSpan.FromHours(7)), Bangkok);
        Prepare();
    }

    public ManualClock Clock { get; }

    public string? Stored => Engine.Prefs.HasKey(NNofi.NextReminderKey) ? Engine.Prefs.GetString(NNofi.NextReminderKey) : null;

    /// <summary>Information lines logged since the last start.</summary>
    public List<string> InfoLines { get; } = new();

    /// <summary>Quits the app, lets <paramref name="away"/> pass and starts it again over the same data.</summary>
    public void Restart(TimeSpan away)
    {
        Clock.Advance(away);
        Restart();
    }

    /// <summary>Quits the app and starts it again over the same data, no time passing.</summary>
    public override void Restart()
    {
        Reopen();
        Prepare();
    }

    /// <summary>Loads the reminder's scene: adds the component and runs its first frame.</summary>
    public NNofi StartReminder(int? nextMin = null)
    {
        var nofi = new GameObject("Nofi").AddComponent<NNofi>();
        nofi.Clock = Clock;
        if (nextMin is int m) nofi.nextMin = m;
        Host.Step();
        return nofi;
    }

    public DateTimeOffset Now => Clock.GetLocalNow();

    private void Prepare()
    {
        InfoLines.Clear();
        Engine.Log.Logged += e => { if (e.Level == LogLevel.Info) InfoLines.Add(e.Message); };
        DeviceLanguage.Set(Engine, SystemLanguage.English);
        // Each restart is a new process as far as the label language is concerned.
        NLocalization.isSetLanguage = false;
    }
}
