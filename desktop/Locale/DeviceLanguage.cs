using Platform;

namespace Desktop.Locale;

/// <summary>The device's system language: on the desktop, read from the POSIX locale variables; a test may set it per engine.</summary>
public static class DeviceLanguage
{
    /// <summary>The locale variables that name the language of messages, strongest first.</summary>
    public static readonly IReadOnlyList<string> Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    // Kept with the engine so a language set by one test never leaks into the next engine.
    private sealed record Override(SystemLanguage Language);

    private static readonly Dictionary<string, SystemLanguage> byCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans, ["ar"] = SystemLanguage.Arabic, ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian, ["bg"] = SystemLanguage.Bulgarian, ["ca"] = SystemLanguage.Catalan,
        ["zh"] = SystemLanguage.Chinese, ["cs"] = SystemLanguage.Czech, ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch, ["en"] = SystemLanguage.English, ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese, ["fi"] = SystemLanguage.Finnish, ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German, ["el"] = SystemLanguage.Greek, ["he"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian, ["is"] = SystemLanguage.Icelandic, ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian, ["ja"] = SystemLanguage.Japanese, ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian, ["lt"] = SystemLanguage.Lithuanian, ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian, ["no"] = SystemLanguage.Norwegian, ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese, ["ro"] = SystemLanguage.Romanian, ["ru"] = SystemLanguage.Russian,
        ["sh"] = SystemLanguage.SerboCroatian, ["sr"] = SystemLanguage.SerboCroatian, ["hr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian, ["sk"] = SystemLanguage.Slovak, ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish, ["sv"] = SystemLanguage.Swedish, ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish, ["uk"] = SystemLanguage.Ukrainian, ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>The system language seen by <paramref name="engine"/>: the one set for it, else the process environment's.</summary>
    public static SystemLanguage Of(Engine engine) =>
        engine.Instances.Get<Override>()?.Language ?? FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>Makes <paramref name="engine"/> see <paramref name="language"/> as the system language.</summary>
    public static void Set(Engine engine, SystemLanguage language) => engine.Instances.Set(new Override(language));

    /// <summary>The language named by the first non-empty locale variable, as <paramref name="getVariable"/> reads them.</summary>
    public static SystemLanguage FromEnvironment(Func<string, string?> getVariable)
    {
        foreach (string name in Variables)
        {
            string? value = getVariable(name);
            if (!string.IsNullOrEmpty(value)) return FromLocaleName(value);
        }
        return SystemLanguage.Unknown;
    }

    /// <summary>The language of a locale name such as "th", "th_TH.UTF-8" or "en-GB"; "C", "POSIX" and unknown codes give <see cref="SystemLanguage.Unknown"/>.</summary>
    public static SystemLanguage FromLocaleName(string locale)
    {
        // The language code ends where the territory, code set or modifier begins.
        int end = locale.IndexOfAny(['_', '-', '.', '@']);
        string code = end < 0 ? locale : locale[..end];
        return byCode.TryGetValue(code, out var language) ? language : SystemLanguage.Unknown;
    }
}
