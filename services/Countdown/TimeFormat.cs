using System.Globalization;

namespace Services.Countdown;

/// <summary>Turns a number of seconds into clock text by one of fourteen named patterns.</summary>
public static class TimeFormat
{
    /// <summary>The text given for a missing or unknown pattern.</summary>
    public const string Error = "error";

    /// <summary>Formats <paramref name="seconds"/> (below zero counts as zero) by <paramref name="pattern"/>; "error" when the pattern is missing or not one of the fourteen.</summary>
    public static string FormatTime(float seconds, string? pattern)
    {
        if (pattern == null) return Error;
        // A clock does not run below zero; unclamped, every part would print its own minus sign ("-1:-05").
        if (!(seconds >= 0)) seconds = 0;

        // Every part is cut, never rounded, so 59.999 s stays in its second and minute.
        float minutes = MathF.Floor(seconds / 60f);
        float hours = MathF.Floor(seconds / 60f / 60f);
        float minuteOfHour = MathF.Floor(seconds / 60f % 60f);
        float second = MathF.Floor(seconds) % 60f;
        float tenths = MathF.Floor(seconds * 10f % 10f);
        float hundredths = MathF.Floor(seconds * 100f % 100f);
        float thousandths = MathF.Floor(seconds * 1000f % 1000f);

        return pattern switch
        {
            "0:00.00" or "#0:00.00" => $"{P(minutes, "0")}:{P(second, "00")}.{P(hundredths, "00")}",
            "0:00.0" or "#0:00.0" => $"{P(minutes, "0")}:{P(second, "00")}.{P(tenths, "0")}",
            "0:00.000" or "#0:00.000" => $"{P(minutes, "0")}:{P(second, "00")}.{P(thousandths, "000")}",
            "#0:00" => $"{P(minutes, "0")}:{P(second, "00")}",
            "#00:00" => $"{P(minutes, "00")}:{P(second, "00")}",
            "#00:00:00" => $"{P(hours, "00")}:{P(minuteOfHour, "00")}:{P(second, "00")}",
            // The point patterns show seconds of the minute, a colon and the fraction; whole minutes are dropped.
            "00.00" => $"{P(second, "00")}:{P(hundredths, "00")}",
            "00.000" or "#00.000" => $"{P(second, "00")}:{P(thousandths, "000")}",
            "#0.0" => $"{P(second, "0")}:{P(tenths, "0")}",
            "00.0" => $"{P(second, "00")}:{P(tenths, "0")}",
            _ => Error,
        };
    }

    // Adding 0 turns a negative zero from a remainder into a plain zero, so it prints without a sign.
    private static string P(float whole, string digits) => (whole + 0f).ToString(digits, CultureInfo.InvariantCulture);
}
