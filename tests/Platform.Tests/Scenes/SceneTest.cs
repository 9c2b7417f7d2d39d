/*
 * Loads scenes through a running host and checks which objects survive, which are destroyed and in
 * what order their lifecycle calls arrive. The constructor registers scenes A and B, whose builds
 * attach a Probe that writes entries such as "a.Awake" to the shared journal. Tests then load,
 * step the host where frames matter, and compare the journal as an exact sequence, so entries from
 * setup have to be cleared before the part under test.
 */
using Platform.Objects;
using Platform.Scenes;
using Platform.Views;
using Platform.Tests.Objects;

namespace Platform.Tests.Scenes;

public class SceneTest : HostFixture
{
    private readonly List<string> journal = new();

    private Probe Attach(GameObject o, string id) => o.AttachComponent(new Probe { Journal = journal, Id = id });

    public SceneTest()
    {
        Engine.Scenes.Register(new SceneDefinition("A", e => Attach(new GameObject("A Root"), "a")));
        Engine.Scenes.Register(new SceneDefinition("B", e => Attach(new GameObject("B Root"), "b")));
    }

    [Fact]
    public void LoadingByNameReplacesTheCurrentScenesObjects()
    {
        // LoadSceneNow switches within the call, which is why the root can be read on the next
        // line without a step.
        Engine.Scenes.LoadSceneNow("A");
        var oldRoot = Engine.Scenes.ActiveScene.Roots.Single();
        Host.Step();
        journal.Clear();

        // LoadScene only requests the change: A is still active after the call, and B takes over
        // during the next step.
        Engine.Scenes.LoadScene("B");
        Assert.Equal("A", Engine.Scenes.ActiveScene.Name);
        Host.Step();

        Assert.Equal("B", Engine.Scenes.ActiveScene.Name);
        Assert.True(oldRoot.IsDestroyed);
        Assert.Equal("B Root", Engine.Scenes.ActiveScene.Roots.Single().Name);
        Assert.Equal(new[] { "a.OnDisable", "a.OnDestroy", "b.Awake", "b.OnEnable" }, journal);
    }

    [Fact]
    public void ObjectsKeptWithDontDestroyOnLoadSurvive()
    {
        Engine.Scenes.LoadSceneNow("A");
        var keeper = new GameObject("Keeper");
        var child = new GameObject("Child", keeper);
        var probe = Attach(child, "kept");
        // The child is passed, but its root moves to the persistent scene and the whole hierarchy
        // is kept with it.
        Engine.Scenes.DontDestroyOnLoad(child);

        Engine.Scenes.LoadSceneNow("B");
        Host.Step(2);

        Assert.False(keeper.IsDestroyed);
        Assert.Same(Engine.Scenes.Persistent, keeper.Scene);
        Assert.DoesNotContain("kept.OnDestroy", journal);
        Assert.Equal(2, probe.Updates);
        Assert.Contains(probe, Engine.FindObjectsOfType<Probe>());
    }

    [Fact]
    public void UnknownSceneNamesThrow()
    {
        Assert.Throws<ArgumentException>(() => Engine.Scenes.LoadScene("Nowhere"));
        Assert.Throws<ArgumentException>(() => Engine.Scenes.LoadSceneNow("Nowhere"));
    }

    [Fact]
    public void ViewsThatStartHiddenAreInactiveAfterTheBuildButHadTheirCreationStep()
    {
        UIView? view = null;
        Engine.Scenes.Register(new SceneDefinition("Views", e =>
        {
            var o = new GameObject("Panel");
            view = o.AddComponent<UIView>();
            view.ViewName = "Panel";
            // Set after AddComponent has returned, so the flag has to be honoured at the end of
            // the build, not when the component is added.
            view.StartsHidden = true;
            Attach(o, "panel");
        }));

        Engine.Scenes.LoadSceneNow("Views");

        Assert.Equal(VisibilityState.Hidden, view!.Visibility);
        Assert.False(view.GameObject.ActiveSelf);
        Assert.Equal(new[] { "panel.Awake", "panel.OnEnable", "panel.OnDisable" }, journal);
    }

    [Fact]
    public void AThrowingSceneBuildIsLoggedAndWhatWasBuiltStillWakes()
    {
        Engine.Scenes.Register(new SceneDefinition("Broken", e =>
        {
            // Attached before the throw, so it must still get Awake and OnEnable although the
            // build never finishes.
            Attach(new GameObject("Half"), "half");
            throw new InvalidOperationException("build broke");
        }));

        Engine.Scenes.LoadSceneNow("Broken");

        Assert.Equal(new[] { "half.Awake", "half.OnEnable" }, journal);
        Assert.Contains(Errors, e => e.Message.Contains("build broke"));
    }

    [Fact]
    public void AKeptObjectReactivatedDuringABuildIsEnabledOnceTheBuildEnds()
    {
        var keeper = new GameObject("Keeper");
        Attach(keeper, "kept");
        Engine.Scenes.DontDestroyOnLoad(keeper);
        keeper.SetActive(false);
        // Drops what the setup wrote, leaving only entries caused by the load.
        journal.Clear();

        Engine.Scenes.Register(new SceneDefinition("Wake", e => keeper.SetActive(true)));
        Engine.Scenes.LoadSceneNow("Wake");

        Assert.Equal(new[] { "kept.OnEnable" }, journal);
    }
}
