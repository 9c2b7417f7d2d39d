namespace Services.Tests.Countdown;

/// <summary>A wall clock that moves only when told, in a fixed time zone.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private DateTimeOffset now = start.ToUniversalTime();

    public static ManualClock Bangkok() =>
        new(new DateTimeOffset(2024, 3, 1, 9, 0, 0, TimeSpan.FromHours(7)), TimeZoneInfo.CreateCustomTimeZone("UTC+7", TimeSpan.FromHours(7), "UTC+7", "UTC+7"));

    public override TimeZoneInfo LocalTimeZone => zone;
    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;
}
