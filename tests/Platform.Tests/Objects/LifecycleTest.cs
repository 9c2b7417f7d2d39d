/*
 * Checks when behaviours get their lifecycle calls and in what order. Probes made by Attach write
 * their steps into one journal shared by the test, so the order across several objects can be
 * compared as a single list; updates are only counted. Awake and OnEnable come during the call
 * that attaches or activates, while Start, Update and the destroy steps need Host.Step. Tests that
 * care only about later steps clear the journal first.
 */
using Platform.Objects;
using Platform.Scenes;

namespace Platform.Tests.Objects;

public class LifecycleTest : HostFixture
{
    private readonly List<string> journal = new();

    /// <summary>
    /// The probe is filled in before it is attached, because on an active object Awake and OnEnable
    /// run inside AttachComponent and already need the journal, the id and the step to fail in.
    /// </summary>
    private Probe Attach(GameObject o, string id, string? throwIn = null)
        => o.AttachComponent(new Probe { Journal = journal, Id = id, ThrowIn = throwIn });

    [Fact]
    public void CreationStepRunsAtOnceOnAnActiveObjectThenStartBeforeTheFirstUpdate()
    {
        var probe = Attach(new GameObject("A"), "a");
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, journal);
        Assert.Equal(0, probe.Updates);

        Host.Step();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start" }, journal);
        Assert.Equal(1, probe.Updates);

        Host.Step(3);
        // One update from the first step and three from these make 4, while Start is not repeated.
        Assert.Equal(4, probe.Updates);
        Assert.Single(journal, "a.Start");
    }

    [Fact]
    public void CreationStepWaitsUntilTheObjectIsActiveAndRunsOnlyOnce()
    {
        var parent = new GameObject("Parent");
        parent.SetActive(false);
        var child = new GameObject("Child", parent);
        var probe = Attach(child, "c");
        Host.Step(2);
        Assert.Empty(journal);
        Assert.Equal(0, probe.Updates);

        parent.SetActive(true);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, journal);

        // A second round of activity brings OnDisable and OnEnable but no further Awake.
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable", "c.OnDisable", "c.OnEnable" }, journal);
    }

    [Fact]
    public void ActivityThroughAParentDisablesAndEnablesButAnInactiveChildStaysQuiet()
    {
        var parent = new GameObject("Parent");
        var on = new GameObject("On", parent);
        var off = new GameObject("Off", parent);
        Attach(on, "on");
        // Off is inactive before its probe is attached, so that probe has never been woken and has
        // nothing to disable when the parent goes off.
        off.SetActive(false);
        Attach(off, "off");
        journal.Clear();

        parent.SetActive(false);
        parent.SetActive(true);

        Assert.Equal(new[] { "on.OnDisable", "on.OnEnable" }, journal);
        Assert.False(off.ActiveInHierarchy);
    }

    [Fact]
    public void UpdateRunsOnlyWhileActiveAndEnabled()
    {
        var o = new GameObject("A");
        var probe = Attach(o, "a");
        Host.Step();
        probe.Enabled = false;
        Host.Step(2);
        Assert.Equal(1, probe.Updates);
        Assert.Equal("a.OnDisable", journal[^1]);

        // The behaviour is enabled again but its object is now inactive: an update needs both, so
        // the count stays at 1.
        probe.Enabled = true;
        o.SetActive(false);
        Host.Step(2);
        Assert.Equal(1, probe.Updates);

        o.SetActive(true);
        Host.Step();
        Assert.Equal(2, probe.Updates);
    }

    [Fact]
    public void ADisabledBehaviourIsCreatedButStartsOnlyWhenEnabled()
    {
        var o = new GameObject("A");
        o.SetActive(false);
        var probe = Attach(o, "a");
        // Disabled before the object is first activated, the probe still gets Awake then, but
        // OnEnable and Start wait until it is enabled.
        probe.Enabled = false;
        o.SetActive(true);
        Host.Step();
        Assert.Equal(new[] { "a.Awake" }, journal);

        probe.Enabled = true;
        Host.Step();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start" }, journal);
        Assert.Equal(1, probe.Updates);
    }

    [Fact]
    public void SceneBuildDefersCreationUntilTheWholeSceneExistsThenRunsInCreationOrder()
    {
        var seenAtAwake = new List<int>();
        Engine.Scenes.Register(new SceneDefinition("S", e =>
        {
            var root = new GameObject("Root");
            var first = Attach(root, "first");
            // Setting the hook after Attach works only because a scene build holds Awake back;
            // elsewhere, on an active object, Awake would have run already.
            first.OnAwake = p => seenAtAwake.Add(Engine.Scenes.ActiveScene.Roots.Count);
            Assert.Empty(journal);
            _ = new GameObject("Second");
            Attach(new GameObject("Child", root), "child");
            // Second was the second root to be made, so it is found at index 1.
            Attach(Engine.Scenes.ActiveScene.Roots[1], "second");
        }));

        Engine.Scenes.LoadSceneNow("S");

        // Child wakes before second although the object Second was made earlier: the order matches
        // that in which the probes were attached.
        Assert.Equal(new[] { "first.Awake", "first.OnEnable", "child.Awake", "child.OnEnable", "second.Awake", "second.OnEnable" }, journal);
        // Awake saw both roots, including the one made after its own probe was attached.
        Assert.Equal(new[] { 2 }, seenAtAwake);
    }

    [Fact]
    public void DestroyHappensAtTheEndOfTheFrameWithChildrenAndLeavesTheParent()
    {
        var parent = new GameObject("Parent");
        var o = new GameObject("Doomed", parent);
        var child = new GameObject("Child", o);
        var probe = Attach(o, "o");
        Attach(child, "child");
        var killer = Attach(new GameObject("Killer"), "k");
        Host.Step();
        journal.Clear();

        bool presentDuringFrame = false;
        killer.OnUpdate = k =>
        {
            // The killer had its first update in the step above, so the destroy falls in the next
            // one, the frame under test.
            if (k.Updates != 2) return;
            o.Destroy();
            presentDuringFrame = parent.Children.Contains(o) && !o.IsDestroyed;
        };
        Host.Step();

        Assert.True(presentDuringFrame);
        Assert.True(o.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(o, parent.Children);
        // The child is torn down completely before its parent, and each is disabled before
        // OnDestroy.
        Assert.Equal(new[] { "child.OnDisable", "child.OnDestroy", "o.OnDisable", "o.OnDestroy" }, journal);

        Host.Step();
        // The doomed probe had one update in each of the first two frames, the second being the
        // frame of its destroy, and none in the third.
        Assert.Equal(2, probe.Updates);
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("OnEnable")]
    [InlineData("Start")]
    [InlineData("Update")]
    public void AThrowingStepIsLoggedWithItsStackAndTheFrameGoesOn(string step)
    {
        var bad = Attach(new GameObject("Bad"), "bad", throwIn: step);
        var good = Attach(new GameObject("Good"), "good");

        Host.Step(2);

        Assert.Equal(2, good.Updates);
        var error = Errors.Last(e => e.Message.Contains($"bad fails in {step}"));
        Assert.Contains("Probe", error.Message);
        Assert.Contains(" at ", error.Message);
        // Awake, OnEnable and Start are not tried again after they fail, so each logs one error,
        // while Update fails anew in both frames.
        Assert.Equal(step == "Update" ? 2 : 1, Errors.Count(e => e.Message.Contains("bad fails")));
        // A step that failed does not keep the behaviour from being updated.
        Assert.True(bad.Updates >= 1);
    }

    [Fact]
    public void AThrowingDestroyStepDoesNotStopTheRest()
    {
        var bad = Attach(new GameObject("Bad"), "bad", throwIn: "OnDestroy");
        var other = new GameObject("Other");
        Attach(other, "other");
        // The failing object is destroyed first, so its error comes up while the other is still
        // waiting in the same frame.
        bad.GameObject.Destroy();
        other.Destroy();
        Host.Step();

        Assert.True(other.IsDestroyed);
        Assert.Contains("other.OnDestroy", journal);
        Assert.Contains(Errors, e => e.Message.Contains("bad fails in OnDestroy"));
    }

    [Fact]
    public void PauseAndFocusReachOnlyActiveBehaviours()
    {
        Attach(new GameObject("On"), "on");
        var off = new GameObject("Off");
        Attach(off, "off");
        off.SetActive(false);
        // This also drops the OnDisable that Off has just written.
        journal.Clear();

        Engine.SetPaused(true);
        Engine.SetFocused(false);

        Assert.Equal(new[] { "on.Pause(True)", "on.Focus(False)" }, journal);
    }

    [Fact]
    public void FindObjectOfTypeIgnoresInactiveObjects()
    {
        var hidden = new GameObject("Hidden");
        Attach(hidden, "hidden");
        hidden.SetActive(false);
        Assert.Null(Engine.FindObjectOfType<Probe>());

        var shown = Attach(new GameObject("Shown"), "shown");
        Assert.Same(shown, Engine.FindObjectOfType<Probe>());
        Assert.Single(Engine.FindObjectsOfType<Probe>());
        Assert.Equal(2, Engine.FindObjectsOfType<Probe>(includeInactive: true).Count);
    }
}
