namespace Tests.Shared;

/// <summary>Reports a test that cannot run here as skipped, with the reason; on CI (CI=true) it fails instead, so CI shows that every test ran.</summary>
public static class CannotRun
{
    /// <summary>Skips (or, on CI, fails) the calling test when <paramref name="cannot"/> holds, saying <paramref name="why"/>.</summary>
    public static void If(bool cannot, string why)
    {
        if (!cannot) return;
        Assert.False(Environment.GetEnvironmentVariable("CI") == "true", $"On CI every test runs, and this one could not: {why}");
        Skip.If(true, why);
    }
}
