using Platform.Objects;
using Services.Countdown;
using Services.Localization;

namespace Services.Notifications;

/// <summary>Keeps the moment of the next daily reminder in the stored settings, moving it ahead once it has passed.</summary>
public sealed class NNofi : Behaviour
{
    /// <summary>The stored-settings key of the next reminder moment, as the decimal text of a packed date-time.</summary>
    public const string NextReminderKey = "Nnofi";

    /// <summary>The reminder's title.</summary>
    public string title = DefaultTitle;

    /// <summary>The reminder's message.</summary>
    public string msg = DefaultMessage;

    /// <summary>The reminder's title for English devices.</summary>
    public string titleEng = DefaultTitle;

    /// <summary>The reminder's message for English devices.</summary>
    public string msgEng = DefaultMessage;

    /// <summary>Minutes from now to the next reminder moment.</summary>
    public int nextMin = 1440;

    private const string DefaultTitle = "คิดถึงกันไหม?";
    private const string DefaultMessage = "กลับมากดเสียงสนุก ๆ กันต่อเถอะ!";

    /// <summary>The wall clock and time zone that "now" is read from.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The stored moment of the next reminder, in local time; the earliest moment when none is stored or it is unreadable.</summary>
    public DateTimeOffset NextReminder => StoredMoment.Read(Engine, NextReminderKey, Clock.LocalTimeZone);

    /// <inheritdoc />
    protected override void Start()
    {
        var stored = NextReminder;
        Engine.Log.Info("Start Set Nofi");
        var now = Clock.GetLocalNow();
        if (stored >= now) return;

        Engine.Log.Info("Set Nofi");
        NLocalization.CheckLanguage();
        var next = now.AddMinutes(nextMin);
        StoredMoment.Write(Engine, NextReminderKey, next);
    }
}
