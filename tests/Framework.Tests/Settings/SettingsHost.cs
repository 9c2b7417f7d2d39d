using Platform.Storage;

namespace Framework.Tests.Settings;

/// <summary>A headless engine over a fresh temp folder, for reading and writing stored settings.</summary>
internal sealed class SettingsHost : HostFixture
{
    public PlayerPrefs Prefs => Engine.Prefs;
}
