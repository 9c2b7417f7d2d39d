/*
 * Checks that actions posted to a MainThreadQueue wait for the host's next step and then run in
 * order on the thread that steps it. Tests get the engine's queue through Of, post from the test
 * thread or from workers, and call Host.Step to drain it. Nothing runs before that step.
 */
using Platform.Hosting;
using Platform.Threading;

namespace Platform.Tests.Threading;

public sealed class MainThreadQueueTest : HostFixture
{
    [Fact]
    public void WorkPostedFromAWorkerRunsOnTheMainThreadAtTheNextFrame()
    {
        var queue = MainThreadQueue.Of(Host.Engine);
        int mainThread = Environment.CurrentManagedThreadId;
        var ranOn = new List<int>();

        Worker.Run(() => queue.Post(() => ranOn.Add(Environment.CurrentManagedThreadId)));
        Assert.Empty(ranOn);

        Host.Step();
        Assert.Equal(new[] { mainThread }, ranOn);
    }

    [Fact]
    public void WorkPostedWhileDrainingWaitsForTheNextFrame()
    {
        var queue = MainThreadQueue.Of(Host.Engine);
        var order = new List<string>();
        // A drain takes only what was queued when it began. Otherwise an action that posts itself
        // again would keep the frame from ending.
        queue.Post(() =>
        {
            order.Add("first");
            queue.Post(() => order.Add("posted by first"));
        });

        Host.Step();
        Assert.Equal(new[] { "first" }, order);
        Host.Step();
        Assert.Equal(new[] { "first", "posted by first" }, order);
    }

    [Fact]
    public void AFailingActionIsLoggedAndTheRestStillRun()
    {
        var queue = MainThreadQueue.Of(Host.Engine);
        var ran = new List<int>();
        queue.Post(() => ran.Add(1));
        queue.Post(() => throw new InvalidOperationException("boom"));
        queue.Post(() => ran.Add(3));

        Host.Step();

        Assert.Equal(new[] { 1, 3 }, ran);
        Assert.Contains(Errors, e => e.Message.Contains("boom"));
    }

    [Fact]
    public void PostsFromManyThreadsAtOnceEachRunExactlyOnce()
    {
        var queue = MainThreadQueue.Of(Host.Engine);
        int ran = 0;
        var threads = Enumerable.Range(0, 8).Select(_ => new Thread(() =>
        {
            // The increment needs no lock, because the actions all run on the draining thread;
            // only Post is called concurrently.
            for (int i = 0; i < 500; i++) queue.Post(() => ran++);
        })).ToList();
        threads.ForEach(t => t.Start());
        // Every thread must finish posting before the step, so that one drain sees all 8 * 500 =
        // 4000 actions.
        threads.ForEach(t => t.Join());

        Host.Step();
        Assert.Equal(4000, ran);
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void TheDrainingObjectSurvivesSceneLoadsAndIsRemadeWhenDestroyed()
    {
        var queue = MainThreadQueue.Of(Host.Engine);
        var holder = Host.Engine.FindObjectOfType<MainThreadQueueRunner>()!.GameObject;
        Assert.Equal(MainThreadQueue.HolderName, holder.Name);
        Assert.Same(Host.Engine.Scenes.Persistent, holder.Scene);

        holder.Destroy();
        Host.Step();
        // Of returns the same queue after its holder is destroyed, and the post below can run only
        // if something drains it again.
        Assert.Same(queue, MainThreadQueue.Of(Host.Engine));

        bool ran = false;
        queue.Post(() => ran = true);
        Host.Step();
        Assert.True(ran);
    }
}
