/*
 * Checks when three small components act: NMemory on every frame, NCheckOSDisable while its scene
 * is loaded, and NAnalytic on the first frame. Each test builds its object in the HostScope, sets
 * the public fields and then brings about just the moment that matters, by stepping frames or
 * through LoadScene.
 */
using Desktop.Android;
using Platform.Objects;
using Platform.Scenes;
using Services.Diagnostics;

namespace Services.Tests.Diagnostics;

public sealed class SmallComponentTests : IDisposable
{
    private readonly HostScope scope = new();

    public void Dispose() => scope.Dispose();

    private void LoadScene(Action build)
    {
        scope.Engine.Scenes.Register(new SceneDefinition("Test", _ => build()));
        scope.Engine.Scenes.LoadSceneNow("Test");
    }

    [Fact]
    public void The_memory_sweeper_asks_for_an_unload_every_frame()
    {
        new GameObject("sweeper").AddComponent<NMemory>();

        scope.Host.Step(7);

        // Seven frames give seven requests, so none is skipped or merged.
        Assert.Equal(7, UnusedAssets.RequestCount(scope.Engine));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_os_switch_removes_its_object_at_creation_only_when_marked_for_android(bool disableOnAndroid, bool stillActive)
    {
        GameObject? marked = null;
        LoadScene(() =>
        {
            marked = new GameObject("ios only");
            var check = marked.AddComponent<NCheckOSDisable>();
            check.isDisableAndriod = disableOnAndroid;
            check.isDisableIOS = true;
        });

        // No frame has been stepped, so the object must already be switched off when the load
        // returns.
        Assert.Equal(stillActive, marked!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "Play Button")]
    [InlineData(false, "play")]
    public void The_analytics_tag_takes_its_objects_name_on_the_first_frame_when_asked(bool useObjectName, string expected)
    {
        // The object's name differs from the tag's own "play", so the result shows which of the
        // two was used.
        var tag = new GameObject("Play Button").AddComponent<NAnalytic>();
        tag.name = "play";
        tag.positionName = "bottom";
        tag.isUseObjectName = useObjectName;

        scope.Host.Step();

        Assert.Equal(expected, tag.name);
        Assert.Equal("bottom", tag.positionName);
    }
}
