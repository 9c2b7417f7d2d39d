/*
 * Checks that titles lose spaces, punctuation and Thai letters, as "Board 2: เสียง" gives
 * "board2", and that a blank title falls back to "app".
 */
using Platform.Hosting.Window;

namespace Platform.Tests.Hosting.Window;

public sealed class WindowClassNameTest
{
    [Theory]
    [InlineData("Sound Board", "soundboard")]
    [InlineData("Sound Board test", "soundboardtest")]
    [InlineData("window smoke test", "windowsmoketest")]
    [InlineData("Board 2: เสียง", "board2")]
    [InlineData("  ", "app")]
    public void IsTheTitlesLettersAndDigitsInLowerCase(string title, string expected) =>
        Assert.Equal(expected, WindowClassName.From(title));
}
