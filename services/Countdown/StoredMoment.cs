using System.Globalization;
using Platform;

namespace Services.Countdown;

/// <summary>Reads and writes a moment kept in the stored settings as the decimal text of its packed form.</summary>
public static class StoredMoment
{
    /// <summary>The moment under <paramref name="key"/> in the local time of <paramref name="zone"/>; absent reads as the earliest moment, and so does unreadable text, which is logged.</summary>
    public static DateTimeOffset Read(Engine engine, string key, TimeZoneInfo zone)
    {
        string text = engine.Prefs.GetString(key, "0");
        if (!PackedDateTime.TryParse(text, out long packed))
            engine.Log.Warning($"The stored \"{key}\" holds \"{text}\", which is not a packed date-time; it reads as the earliest moment.");
        return PackedDateTime.Unpack(packed, zone);
    }

    /// <summary>Stores <paramref name="moment"/> under <paramref name="key"/> as a packed local time.</summary>
    public static void Write(Engine engine, string key, DateTimeOffset moment) =>
        engine.Prefs.SetString(key, PackedDateTime.Pack(moment).ToString(CultureInfo.InvariantCulture));
}
