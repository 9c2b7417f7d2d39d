/*
 * Checks the life of the QzTime service on a headless engine: creation on first use, a separate
 * time space per kind, stepping by engine frames, and replacement once its object is destroyed.
 * xUnit builds the class anew for each test, so a test has its own TimeFixture, which Dispose
 * tears down. Tests that count calls add a timer, run Settle so the timer joins the pass, and only
 * then run the frames they count.
 */
using Framework.Timing;

namespace Framework.Tests.Timing;

public sealed class ServiceTest : IDisposable
{
    private readonly TimeFixture time = new();

    public void Dispose() => time.Dispose();

    [Fact]
    public void FirstUseMakesOnePersistentServiceObject()
    {
        var service = QzTime.Singleton;

        Assert.Same(service, QzTime.Singleton);
        Assert.Equal(QzTime.ObjectName, service.GameObject.Name);
        Assert.Contains(service.GameObject, time.Engine.Scenes.Persistent.Roots);
        Assert.Single(time.Engine.FindObjectsOfType<QzTime>());
    }

    [Fact]
    public void EachKindHasItsOwnSpaceStartingAtScaleOne()
    {
        var spaces = Enum.GetValues<TimeSpaceKind>().Select(QzTime.GetTimeSpaceOf).ToList();

        Assert.Equal(4, spaces.Distinct().Count());
        Assert.All(spaces, s =>
        {
            Assert.Equal((1f, 1f, 2f, false), (s.currentScale, s.targetScale, s.blendSpeed, s.paused));
        });
        Assert.Same(spaces[0], QzTime.GetTimeSpaceOf(TimeSpaceKind.Game));
    }

    [Fact]
    public void DeltaTimeIsReadyAsSoonAsTheServiceExists()
    {
        // QzTime is first touched by this test after the frame, so the expected delta belongs to a
        // frame that has already run.
        time.Frame(0.25);

        Assert.Equal(0.25f, QzTime.DeltaTime);
    }

    [Fact]
    public void EngineStepsTheServiceEveryFrame()
    {
        var probe = new Probe();
        QzTime.Add(TimeSpaceKind.Net, probe.Callback, 0f, 0);
        time.Settle();

        time.Frames(5);
        time.Frame(0.3);

        // Five frames plus one give 6; the frame inside Settle adds no call.
        Assert.Equal(6, probe.Calls);
        Assert.Equal(0.3f, QzTime.GetTimeSpaceOf(TimeSpaceKind.Net).deltaTime, 1e-6f);
    }

    [Fact]
    public void DestroyedServiceIsReplacedByAFreshOneAndItsTimersNeverRunAgain()
    {
        var probe = new Probe();
        var old = QzTime.Singleton;
        var oldGame = QzTime.GetTimeSpaceOf(TimeSpaceKind.Game);
        QzTime.Add(probe.Callback, 0f, 0);
        QzTime.Pause(TimeSpaceKind.UI);
        time.Settle();
        time.Frame();
        Assert.Equal(1, probe.Calls);

        old.GameObject.Destroy();
        time.Frame();
        var fresh = QzTime.Singleton;
        time.Frames(3);

        // The old timer gets exactly one more call over the four frames after Destroy. The pause
        // and the Game space belonged to the old service, so neither carries over.
        Assert.NotSame(old, fresh);
        Assert.NotSame(oldGame, QzTime.GetTimeSpaceOf(TimeSpaceKind.Game));
        Assert.False(QzTime.IsPausedFor(TimeSpaceKind.UI));
        Assert.Empty(fresh.TimeInfoList);
        Assert.Equal(2, probe.Calls);
    }
}
