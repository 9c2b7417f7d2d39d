using Platform.Input;

namespace Platform.Tests.Input;

/// <summary>A cover over the window takes the keyboard from the app: keys and text reach only the newest cover, and those of the frame that lifts it stay taken.</summary>
public sealed class KeyboardCoverTest
{
    private readonly InputState input = new();

    private void Press()
    {
        input.PressKey(Key.Escape);
        input.TypeText("a");
    }

    [Fact]
    public void WhileCoveredTheAppSeesNoKeyAndNoTextAndTheNewestCoverSeesThem()
    {
        using var first = input.Cover();
        using var second = input.Cover();
        Press();
        Assert.False(input.BackKeyDown);
        Assert.False(input.GetKey(Key.Escape));
        Assert.Equal("", input.TypedText);
        Assert.True(second.GetKeyDown(Key.Escape));
        Assert.False(first.GetKeyDown(Key.Escape));
    }

    [Fact]
    public void TheFrameThatLiftsTheCoverKeepsItsKeysAndTheNextFrameIsTheAppsAgain()
    {
        var cover = input.Cover();
        Press();
        Assert.True(cover.GetKeyDown(Key.Escape));
        // The Escape that closes an ad must not go on to close what lies beneath, later in the same frame.
        cover.Dispose();
        Assert.False(input.BackKeyDown);
        Assert.Equal("", input.TypedText);

        input.EndFrame();
        input.ReleaseKey(Key.Escape);
        Press();
        Assert.True(input.BackKeyDown);
        Assert.Equal("a", input.TypedText);
        Assert.False(cover.GetKeyDown(Key.Escape));
    }
}
