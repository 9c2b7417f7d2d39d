using Platform.Hosting.Window;

namespace Tests.Shared;

/// <summary>Skips a test that needs a window when no display answers, saying why; on CI (CI=true) a missing display fails it instead.</summary>
public static class NeedsDisplay
{
    /// <summary>Returns when a window can be opened; otherwise skips (or, on CI, fails) the calling test.</summary>
    public static void Check()
    {
        if (DisplayProbe.Problem() is string why) CannotRun.If(true, $"{why} Run the tests under xvfb-run -a to include this one.");
    }
}
