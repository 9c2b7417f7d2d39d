using Desktop.Locale;
using Platform.Logging;
using Platform.Objects;
using Platform.UI;
using Services.Localization;

namespace Services.Tests.Localization;

/// <summary>A headless engine whose device reports a chosen system language, with a fresh, undecided label language.</summary>
internal sealed class LocalizationFixture : HostFixture
{
    public const string ThaiText = "เล่นเลย";
    public const string EnglishText = "Play";

    public LocalizationFixture(SystemLanguage deviceLanguage)
    {
        // The decision lives for the process; every test starts as a fresh run would.
        NLocalization.isSetLanguage = false;
        NLocalization.NLanguage = SystemLanguage.English;
        DeviceLanguage = deviceLanguage;
    }

    public SystemLanguage DeviceLanguage
    {
        set => Desktop.Locale.DeviceLanguage.Set(Engine, value);
    }

    /// <summary>The information lines logged so far.</summary>
    public IEnumerable<string> InfoLines => Engine.Log.Recent.Where(e => e.Level == LogLevel.Info).Select(e => e.Message);

    public NLocalization AddLocalization() => new GameObject("Localization").AddComponent<NLocalization>();

    public Label AddLabel()
    {
        var go = new GameObject("Play Label");
        var label = go.AddComponent<Label>();
        var localized = go.AddComponent<NButtonLocalization>();
        localized.thai = ThaiText;
        localized.eng = EnglishText;
        return label;
    }
}
