using Desktop.Locale;
using Framework.Settings;
using Platform;
using Platform.Objects;

namespace Services.Localization;

/// <summary>Holds the language of the app's labels for the whole process: Thai on a Thai device, English everywhere else.</summary>
/// <remarks>The component only takes the decision again when it is created; labels that show before any exists decide on demand.</remarks>
public sealed class NLocalization : Behaviour
{
    /// <summary>The stored flag that, when set, keeps the labels in English.</summary>
    public const string SetLanguageKey = "isSetLanguage";

    /// <summary>The chosen language: only ever <see cref="SystemLanguage.Thai"/> or <see cref="SystemLanguage.English"/>.</summary>
    public static SystemLanguage NLanguage = SystemLanguage.English;

    /// <summary>Whether the language has been decided in this run.</summary>
    public static bool isSetLanguage;

    /// <summary>Decides the language now, whether or not it was decided before.</summary>
    public static void SetLocalization()
    {
        var engine = Engine.Current ?? throw new InvalidOperationException("No engine is running.");
        if (PrefsStore.GetBool(SetLanguageKey, false))
        {
            NLanguage = SystemLanguage.English;
        }
        else
        {
            NLanguage = DeviceLanguage.Of(engine) == SystemLanguage.Thai ? SystemLanguage.Thai : SystemLanguage.English;
            engine.Log.Info(NLanguage.ToString());
        }
        isSetLanguage = true;
    }

    /// <summary>The chosen language, deciding it first if it has not been decided in this run.</summary>
    public static SystemLanguage CheckLanguage()
    {
        if (!isSetLanguage) SetLocalization();
        return NLanguage;
    }

    /// <inheritdoc />
    protected override void Awake() => SetLocalization();
}
