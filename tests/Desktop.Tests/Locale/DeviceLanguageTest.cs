/*
 * Checks how a POSIX locale name maps to a SystemLanguage and which environment variable supplies
 * that name.
 */
using Desktop.Locale;

namespace Desktop.Tests.Locale;

public sealed class DeviceLanguageTest
{
    /// <summary>
    /// Only the part before the territory, encoding and modifier decides, whatever its case. It
    /// must match as a whole: "thx" is not Thai. A language without a mapping here, such as "lo",
    /// gives Unknown, as do "C" and "POSIX".
    /// </summary>
    [Theory]
    [InlineData("th", SystemLanguage.Thai)]
    [InlineData("th_TH", SystemLanguage.Thai)]
    [InlineData("th_TH.UTF-8", SystemLanguage.Thai)]
    [InlineData("th_TH.TIS-620@euro", SystemLanguage.Thai)]
    [InlineData("TH-th", SystemLanguage.Thai)]
    [InlineData("en_US.UTF-8", SystemLanguage.English)]
    [InlineData("lo_LA.UTF-8", SystemLanguage.Unknown)]
    [InlineData("tr_TR", SystemLanguage.Turkish)]
    [InlineData("thx", SystemLanguage.Unknown)]
    [InlineData("C", SystemLanguage.Unknown)]
    [InlineData("POSIX", SystemLanguage.Unknown)]
    public void LocaleNameGivesItsLanguage(string locale, SystemLanguage expected) =>
        Assert.Equal(expected, DeviceLanguage.FromLocaleName(locale));

    /// <summary>
    /// The order is LC_ALL, LC_MESSAGES, LANG. An empty value counts as unset, so the third row
    /// falls through to LANG.
    /// </summary>
    [Theory]
    [InlineData("th_TH.UTF-8", "en_US.UTF-8", "en_US.UTF-8", SystemLanguage.Thai)]
    [InlineData(null, "th_TH.UTF-8", "en_US.UTF-8", SystemLanguage.Thai)]
    [InlineData("", "", "th_TH.UTF-8", SystemLanguage.Thai)]
    [InlineData("en_GB.UTF-8", "th_TH.UTF-8", "th_TH.UTF-8", SystemLanguage.English)]
    [InlineData(null, null, null, SystemLanguage.Unknown)]
    public void FirstSetLocaleVariableWins(string? lcAll, string? lcMessages, string? lang, SystemLanguage expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };

        // The lookup is passed in, so the machine's real variables play no part.
        Assert.Equal(expected, DeviceLanguage.FromEnvironment(name => env.GetValueOrDefault(name)));
    }
}
