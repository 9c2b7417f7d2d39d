using System.Globalization;

namespace Services.Countdown;

/// <summary>The 64-bit stored form of a date-time: bits 0-61 the moment in UTC ticks, bits 62-63 the kind (binary 10 for a local time).</summary>
/// <remarks>It is the runtime's own binary date-time form, so values stored by other builds read back alike.</remarks>
public static class PackedDateTime
{
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    private const long LocalKind = unchecked((long)0x8000_0000_0000_0000);

    /// <summary>Packs <paramref name="moment"/> as a local time.</summary>
    public static long Pack(DateTimeOffset moment) => moment.UtcTicks | LocalKind;

    /// <summary>Unpacks a stored value into the local time of <paramref name="zone"/>; 0, and anything out of range, is the earliest moment.</summary>
    public static DateTimeOffset Unpack(long packed, TimeZoneInfo zone)
    {
        long ticks = packed & TicksMask;
        int kind = (int)((ulong)packed >> 62);
        if (ticks <= 0 || ticks > DateTime.MaxValue.Ticks) return DateTimeOffset.MinValue;
        try
        {
            if (kind == 0)
            {
                // A time of no stated kind is taken as a wall-clock time of the zone.
                var wall = new DateTime(ticks, DateTimeKind.Unspecified);
                return new DateTimeOffset(wall, zone.GetUtcOffset(wall));
            }
            return TimeZoneInfo.ConvertTime(new DateTimeOffset(ticks, TimeSpan.Zero), zone);
        }
        catch (ArgumentOutOfRangeException)
        {
            // Only moments within a day of either end of the calendar get here.
            return ticks < TimeSpan.TicksPerDay ? DateTimeOffset.MinValue : DateTimeOffset.MaxValue;
        }
    }

    /// <summary>Reads the decimal text of a packed value; false, with 0, for text that is not a 64-bit whole number.</summary>
    public static bool TryParse(string text, out long packed) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out packed);
}
