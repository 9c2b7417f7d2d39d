using Platform.Hosting;

namespace Tests.Shared;

/// <summary>Steps a headless host while work on other threads (the test ads' loads) finishes in real time.</summary>
public static class WorkerSteps
{
    /// <summary>Steps frames, a little real time apart, until <paramref name="done"/> holds; fails after ten seconds.</summary>
    public static void StepUntil(this HeadlessHost host, Func<bool> done)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < until, "timed out");
            Thread.Sleep(2);
            host.Step();
        }
    }
}
