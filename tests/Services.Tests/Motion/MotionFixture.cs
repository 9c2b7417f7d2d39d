using System.Numerics;
using Platform;
using Platform.Hosting;
using Platform.Logging;
using Platform.Motion;
using Platform.Objects;
using Platform.Spatial;

namespace Services.Tests.Motion;

/// <summary>A headless engine with one object to move, and a record of what was logged.</summary>
public sealed class MotionFixture : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "motion-tests-" + Guid.NewGuid().ToString("N"));

    public MotionFixture()
    {
        Directory.CreateDirectory(folder);
        Host = new HeadlessHost(folder);
        Host.Engine.Log.Logged += e => Logged.Add(e);
        Target = new GameObject("Target");
    }

    public HeadlessHost Host { get; }
    public Engine Engine => Host.Engine;
    public GameObject Target { get; }
    public List<LogEntry> Logged { get; } = new();
    public MotionSystem Tweens => Platform.Motion.Motion.Of(Engine);

    public Transform TargetTransform => Transform.Of(Target);

    /// <summary>Frames of 1/60 s; a tween made before a frame counts that frame.</summary>
    public void Frames(int n) => Host.Step(n);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}

internal static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
        => Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
