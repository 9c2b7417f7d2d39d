/*
 * Checks how the device language decides whether a label shows its Thai or its English text. The
 * decision is held in static fields of NLocalization, so it outlives any one component, and the
 * fixture resets it before each test. Creating a localization component takes the decision at
 * once, while a label reads it on its first frame and takes it itself if nobody has. For that
 * reason the order of changing the device language, adding components and stepping the host
 * matters in these tests.
 */
using Desktop.Locale;
using Framework.Settings;
using Platform.Logging;
using Platform.Objects;
using Services.Localization;

namespace Services.Tests.Localization;

public sealed class LabelLanguageTest
{
    /// <summary>
    /// Thai is the one device language here that gives Thai text; the others, Unknown included,
    /// fall back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Thai, LocalizationFixture.ThaiText)]
    [InlineData(SystemLanguage.English, LocalizationFixture.EnglishText)]
    [InlineData(SystemLanguage.Vietnamese, LocalizationFixture.EnglishText)]
    [InlineData(SystemLanguage.Chinese, LocalizationFixture.EnglishText)]
    [InlineData(SystemLanguage.Unknown, LocalizationFixture.EnglishText)]
    public void LabelShowsThaiOnlyOnAThaiDevice(SystemLanguage device, string expected)
    {
        using var f = new LocalizationFixture(device);
        f.AddLocalization();
        var label = f.AddLabel();

        f.Host.Step();

        Assert.Equal(expected, label.Text);
    }

    [Theory]
    [InlineData(SystemLanguage.Thai, SystemLanguage.Thai)]
    [InlineData(SystemLanguage.Turkish, SystemLanguage.English)]
    public void CreatingTheComponentDecidesAndLogsTheLanguage(SystemLanguage device, SystemLanguage chosen)
    {
        using var f = new LocalizationFixture(device);

        f.AddLocalization();

        Assert.True(NLocalization.isSetLanguage);
        Assert.Equal(chosen, NLocalization.NLanguage);
        // The log line is the enum name of the chosen language, so a Turkish device logs English.
        Assert.Contains(chosen.ToString(), f.InfoLines);
    }

    [Fact]
    public void LabelBeforeAnyLocalizationComponentDecidesOnDemand()
    {
        using var f = new LocalizationFixture(SystemLanguage.Thai);
        var label = f.AddLabel();
        // Adding the label decides nothing yet; the decision comes with the frame below.
        Assert.False(NLocalization.isSetLanguage);

        f.Host.Step();

        Assert.Equal(LocalizationFixture.ThaiText, label.Text);
        Assert.True(NLocalization.isSetLanguage);
    }

    [Fact]
    public void StoredFlagKeepsEnglishOnAThaiDeviceAndLogsNothing()
    {
        using var f = new LocalizationFixture(SystemLanguage.Thai);
        // With the stored flag set, the device is not consulted, so the language stays at the
        // English the fixture put there. The flag must be stored before the component is created,
        // because creation is when it is read.
        PrefsStore.SetBool(NLocalization.SetLanguageKey, true);
        f.AddLocalization();
        var label = f.AddLabel();

        f.Host.Step();

        Assert.Equal(LocalizationFixture.EnglishText, label.Text);
        Assert.Equal(SystemLanguage.English, NLocalization.NLanguage);
        Assert.DoesNotContain(f.InfoLines, line => line is "Thai" or "English");
    }

    [Fact]
    public void StoredFlagIsOnlyRead()
    {
        using var f = new LocalizationFixture(SystemLanguage.Thai);

        f.AddLocalization();
        NLocalization.CheckLanguage();

        // Neither creating the component nor asking for the language may write the flag; otherwise
        // the next run would find it and skip the device check.
        Assert.False(f.Engine.Prefs.HasKey(NLocalization.SetLanguageKey));
    }

    [Fact]
    public void LabelKeepsItsFirstTextWhenTheLanguageIsDecidedAgain()
    {
        using var f = new LocalizationFixture(SystemLanguage.Thai);
        f.AddLocalization();
        var first = f.AddLabel();
        f.Host.Step();

        f.DeviceLanguage = SystemLanguage.English;
        // A second component takes the decision again, now as English. The first label set its
        // text in the earlier frame and does not look again, so the two labels end up different.
        f.AddLocalization();
        var second = f.AddLabel();
        f.Host.Step(3);

        Assert.Equal(SystemLanguage.English, NLocalization.NLanguage);
        Assert.Equal(LocalizationFixture.ThaiText, first.Text);
        Assert.Equal(LocalizationFixture.EnglishText, second.Text);
    }

    [Fact]
    public void CheckLanguageKeepsAnEarlierDecisionButSetLocalizationRetakesIt()
    {
        using var f = new LocalizationFixture(SystemLanguage.Thai);
        // Nothing is decided yet, so this call takes the decision from the device; the same call
        // below returns the kept value although the device has changed.
        Assert.Equal(SystemLanguage.Thai, NLocalization.CheckLanguage());

        f.DeviceLanguage = SystemLanguage.English;

        Assert.Equal(SystemLanguage.Thai, NLocalization.CheckLanguage());
        NLocalization.SetLocalization();
        Assert.Equal(SystemLanguage.English, NLocalization.CheckLanguage());
    }

    [Fact]
    public void LocalizedTextWithoutALabelEndsOnlyItsOwnFirstFrame()
    {
        using var f = new LocalizationFixture(SystemLanguage.Thai);
        // This object has no Label and is added first, so its error comes up in the same frame in
        // which the valid label must still get its text.
        new GameObject("No Label").AddComponent<NButtonLocalization>();
        var label = f.AddLabel();

        f.Host.Step();

        Assert.Contains(f.Engine.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("no label"));
        Assert.Equal(LocalizationFixture.ThaiText, label.Text);
    }
}
