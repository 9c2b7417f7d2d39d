using Platform;
using Platform.Storage;

namespace Framework.Settings;

/// <summary>Flags and 64-bit integers kept as plain integers in the engine's stored settings.</summary>
/// <remarks>
/// A flag is 1 or 0 under its own key; a 64-bit value is two integers under "&lt;key&gt;_lowBits" and "&lt;key&gt;_highBits".
/// Both formats are read by older builds and by plain integer readers, so they must never change.
/// </remarks>
public static class PrefsStore
{
    /// <summary>The suffix of the key holding bits 0-31 of a 64-bit value.</summary>
    public const string LowBitsSuffix = "_lowBits";

    /// <summary>The suffix of the key holding bits 32-63 of a 64-bit value.</summary>
    public const string HighBitsSuffix = "_highBits";

    private static PlayerPrefs Prefs => (Engine.Current ?? throw new InvalidOperationException("No engine is running.")).Prefs;

    /// <summary>Whether the integer under <paramref name="key"/> is exactly 1; an absent key reads as false.</summary>
    public static bool GetBool(string key) => Prefs.GetInt(key, 0) == 1;

    /// <summary>Whether the integer under <paramref name="key"/> is exactly 1; an absent key gives <paramref name="defaultValue"/>.</summary>
    public static bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Stores 1 or 0 under <paramref name="key"/>; false when the store raised an error or could not write it.</summary>
    public static bool SetBool(string key, bool value)
    {
        try
        {
            var prefs = Prefs;
            // The store reports a failed write through an event rather than an exception; either one is a failure here.
            bool failed = false;
            void OnFailed(string _) => failed = true;
            prefs.WriteFailed += OnFailed;
            try
            {
                prefs.SetInt(key, value ? 1 : 0);
            }
            finally
            {
                prefs.WriteFailed -= OnFailed;
            }
            return !failed;
        }
        catch
        {
            return false;
        }
    }

    /// <summary>The 64-bit value under <paramref name="key"/>; each absent half takes the matching half of <paramref name="defaultValue"/>.</summary>
    public static long GetLong(string key, long defaultValue)
    {
        Split(defaultValue, out int lowDefault, out int highDefault);
        var prefs = Prefs;
        int low = prefs.GetInt(key + LowBitsSuffix, lowDefault);
        int high = prefs.GetInt(key + HighBitsSuffix, highDefault);
        return Join(low, high);
    }

    /// <summary>Stores the low half, then the high half of <paramref name="value"/>; on an error both halves are put back as they were and the error reaches the caller.</summary>
    public static void SetLong(string key, long value)
    {
        Split(value, out int low, out int high);
        var prefs = Prefs;
        string lowKey = key + LowBitsSuffix;
        string highKey = key + HighBitsSuffix;
        int? lowBefore = prefs.HasKey(lowKey) ? prefs.GetInt(lowKey) : null;
        int? highBefore = prefs.HasKey(highKey) ? prefs.GetInt(highKey) : null;
        try
        {
            prefs.SetInt(lowKey, low);
            prefs.SetInt(highKey, high);
        }
        catch
        {
            // A pair of one new and one old half reads as a value nobody wrote. The low half goes back last,
            // so its write, should the store take it, holds both halves as they were.
            PutBack(prefs, highKey, highBefore);
            PutBack(prefs, lowKey, lowBefore);
            throw;
        }
    }

    // Best effort: the store has just failed once, and the error that matters is the one being passed on.
    private static void PutBack(PlayerPrefs prefs, string key, int? before)
    {
        try
        {
            if (before is int v) prefs.SetInt(key, v);
            else prefs.DeleteKey(key);
        }
        catch
        {
        }
    }

    private static void Split(long value, out int low, out int high)
    {
        low = unchecked((int)value);
        high = unchecked((int)(value >> 32));
    }

    // The low half is taken unsigned: sign-extending it would corrupt the high half of every value with bit 31 set.
    private static long Join(int low, int high) => ((long)high << 32) | (uint)low;
}
