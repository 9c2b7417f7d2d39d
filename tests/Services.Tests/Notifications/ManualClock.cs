namespace Services.Tests.Notifications;

/// <summary>A wall clock that only moves when told, in a fixed time zone.</summary>
internal sealed class ManualClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private DateTimeOffset now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;
}
