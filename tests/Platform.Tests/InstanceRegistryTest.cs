/*
 * Checks the engine's registry of single instances, which it fills in three ways: from a factory,
 * from a search, or by making a component on an object in the persistent scene. The tests count
 * factory and search calls to tell a kept answer from a fresh one. The engine and host come from
 * the base fixture, and a destroyed object goes only when a frame ends, so the tests call
 * Host.Step before they ask again.
 */
using Platform.Objects;
using Platform.Scenes;

namespace Platform.Tests;

public sealed class InstanceRegistryTest : HostFixture
{
    private sealed class Service
    {
    }

    private sealed class Marker : Behaviour
    {
    }

    [Fact]
    public void APlainInstanceIsMadeOnceAndForgottenWhenSetToNone()
    {
        int made = 0;
        var first = Engine.Instances.GetOrMake(() => { made++; return new Service(); });
        var again = Engine.Instances.GetOrMake(() => { made++; return new Service(); });
        Assert.Same(first, again);
        Assert.Equal(1, made);

        Engine.Instances.Set<Service>(null);
        Assert.Null(Engine.Instances.Get<Service>());
        Assert.NotSame(first, Engine.Instances.GetOrMake(() => new Service()));
    }

    [Fact]
    public void AFoundComponentIsKeptWhileItLivesAndNoneFoundIsKeptToo()
    {
        var holder = new GameObject("Holder");
        var marker = holder.AddComponent<Marker>();
        int searches = 0;
        Marker? Find() { searches++; return Engine.FindObjectOfType<Marker>(); }

        Assert.Same(marker, Engine.Instances.Live(Find));
        Assert.Same(marker, Engine.Instances.Live(Find));
        // The second call was answered with the kept marker, so Find ran just once.
        Assert.Equal(1, searches);

        holder.Destroy();
        Host.Step();
        Assert.Null(Engine.Instances.Live(Find));
        // The kept marker is dead by now, so this call searched again and found nothing.
        Assert.Equal(2, searches);
    }

    [Fact]
    public void APersistentComponentIsMadeOnceOnItsOwnObjectAndRemadeAfterItIsDestroyed()
    {
        var first = Engine.Instances.Persistent<Marker>("Marker Holder");
        Assert.Same(first, Engine.Instances.Persistent<Marker>("Marker Holder"));
        Assert.Equal("Marker Holder", first.GameObject.Name);
        Assert.Same(Engine.Scenes.Persistent, first.GameObject.Scene);

        // The marker's object lives in the persistent scene, so loading another scene must leave
        // it in place.
        Engine.Scenes.Register(new SceneDefinition("Next", _ => { }));
        Engine.Scenes.LoadSceneNow("Next");
        Assert.Same(first, Engine.Instances.Persistent<Marker>("Marker Holder"));

        first.GameObject.Destroy();
        Host.Step();
        var second = Engine.Instances.Persistent<Marker>("Marker Holder");
        Assert.NotSame(first, second);
        Assert.True(Component.Alive(second));
    }

    [Fact]
    public void ANewEngineStartsWithNoneOfTheLastOnesInstances()
    {
        var service = Engine.Instances.GetOrMake(() => new Service());
        var marker = Engine.Instances.Persistent<Marker>("Marker Holder");

        // Starting a second engine makes its registry the current one, while this fixture's Engine
        // still refers to the first.
        using var second = new HostFixture();

        Assert.Same(second.Engine.Instances, InstanceRegistry.Current);
        Assert.Null(second.Engine.Instances.Get<Service>());
        Assert.Null(second.Engine.Instances.Get<Marker>());
        Assert.NotSame(marker, second.Engine.Instances.Persistent<Marker>("Marker Holder"));
        // The first engine keeps its own.
        Assert.Same(service, Engine.Instances.Get<Service>());
    }
}
