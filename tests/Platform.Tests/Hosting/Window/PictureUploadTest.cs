namespace Platform.Tests.Hosting.Window;

/// <summary>The window uploads on its own thread what the workers decoded, waits for a decode under way rather than drawing without it, and decodes itself what nobody asked for.</summary>
public sealed class PictureUploadTest : IClassFixture<WindowFixture>
{
    private readonly WindowFixture window;
    public PictureUploadTest(WindowFixture window) => this.window = window;

    [SkippableFact]
    public void EveryPictureIsDrawnWholeWhereverItWasDecoded()
    {
        NeedsDisplay.Check();
        Assert.Equal(
        [
            "ahead: decoded on a worker, shows it",
            "slow: decoded on a worker, shows it",
            "unasked: decoded on the main thread, shows it",
        ], window.PictureUploads);
    }
}
