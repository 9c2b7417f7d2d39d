/*
 * Checks where start-up gets its transitioner from, how long that object lives and what happens
 * when there is none. The scene's own template comes before the resource the fixture registers,
 * and the object made is kept in the persistent scene, so later start-ups find it and make no
 * second one.
 */
using Framework.Pools;
using Framework.Transitions;
using Platform.Objects;
using Platform.UI;

namespace Framework.Tests.Startup;

public sealed class TransitionerStartupTest
{
    [Fact]
    public void TheFirstStartUpMakesOneHiddenPersistentTransitionerFromTheResource()
    {
        using var f = new StartupFixture();
        f.AddScene("First", _ => { });
        f.AddScene("Second", _ => { });
        f.Open("First");
        f.Open("Second");

        var transitioner = f.Transitioner;
        Assert.IsType<QzCoverTransitioner>(transitioner);
        Assert.Same(f.Engine.Scenes.Persistent, transitioner!.GameObject.Scene);
        Assert.False(transitioner.GameObject.ActiveSelf);
        Assert.Single(f.Named(QzTransitioner.ResourceName));
    }

    /// <summary>
    /// The resource is registered here too, so finding nothing under its name shows that the
    /// template replaces it and is not added beside it.
    /// </summary>
    [Fact]
    public void ASceneTemplateTakesThePlaceOfTheResource()
    {
        using var f = new StartupFixture();
        var template = new Prefab("Own Cover", parent =>
        {
            var go = new GameObject("Own Cover", parent);
            go.AddComponent<QzTransitioner>();
            return go;
        });
        f.AddScene("First", s => s.transitionerPrefab = template);
        f.Open("First");

        Assert.Equal("Own Cover", f.Transitioner!.GameObject.Name);
        Assert.Empty(f.Named(QzTransitioner.ResourceName));
    }

    /// <summary>
    /// Forty objects at one a frame keep the load going well past this check, and full alpha after
    /// the first frame rules out a gradual fade to covered.
    /// </summary>
    [Fact]
    public void TheCoverIsOpaqueAtOnceWhilePoolsLoad()
    {
        using var f = new StartupFixture();
        f.AddScene("First", s => s.poolObjects = new[] { StartupFixture.Entry(StartupFixture.Template("Star"), 40, loadPerFrame: 1) });
        f.Open("First");

        var cover = f.Transitioner!.GetComponent<Image>()!;
        Assert.Equal(255, cover.Color.A);
    }

    /// <summary>
    /// The cover is optional: six objects at two a frame need about three frames, and ten are
    /// given.
    /// </summary>
    [Fact]
    public void WithoutATransitionerPoolsStillFillOverFrames()
    {
        using var f = new StartupFixture(registerTransitioner: false);
        f.AddScene("First", s => s.poolObjects = new[] { StartupFixture.Entry(StartupFixture.Template("Star"), 6, loadPerFrame: 2) });
        f.Open("First");
        f.Host.Step(10);

        Assert.Null(f.Transitioner);
        Assert.Equal(6, PoolHub.Shared.Pools["Star"].FreeObjects.Count);
    }
}
