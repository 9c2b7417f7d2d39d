/*
 * Covers three small components on one headless host: NMemory, which asks for unused assets to be
 * unloaded, NCheckOSDisable, which switches its object off by platform, and NAnalytic, which can
 * take its object's name. They act at different moments, so one test steps many frames, one only
 * loads a scene and one steps a single frame.
 */
using Desktop.Android;
using Platform.Objects;
using Platform.Scenes;
using Services.Diagnostics;

namespace Services.Tests.Diagnostics;

public sealed class SmallComponentTest : IDisposable
{
    private readonly HostFixture scope = new();

    public void Dispose() => scope.Dispose();

    private void LoadScene(Action build)
    {
        scope.Engine.Scenes.Register(new SceneDefinition("Test", _ => build()));
        scope.Engine.Scenes.LoadSceneNow("Test");
    }

    [Fact]
    public void TheMemorySweeperAsksForAnUnloadEveryFrame()
    {
        new GameObject("sweeper").AddComponent<NMemory>();

        scope.Host.Step(7);

        Assert.Equal(7, UnusedAssets.RequestCount(scope.Engine));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheOsSwitchRemovesItsObjectAtCreationOnlyWhenMarkedForAndroid(bool disableOnAndroid, bool stillActive)
    {
        GameObject? marked = null;
        // The flags are set after AddComponent yet must count at creation, so the object is built
        // inside a scene load.
        LoadScene(() =>
        {
            marked = new GameObject("ios only");
            var check = marked.AddComponent<NCheckOSDisable>();
            check.isDisableAndriod = disableOnAndroid;
            // Set in both cases, to show that the iOS flag alone leaves the object active here.
            check.isDisableIOS = true;
        });

        Assert.Equal(stillActive, marked!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "Play Button")]
    [InlineData(false, "play")]
    public void TheAnalyticsTagTakesItsObjectsNameOnTheFirstFrameWhenAsked(bool useObjectName, string expected)
    {
        var tag = new GameObject("Play Button").AddComponent<NAnalytic>();
        tag.name = "play";
        tag.positionName = "bottom";
        tag.isUseObjectName = useObjectName;

        scope.Host.Step();

        Assert.Equal(expected, tag.name);
        Assert.Equal("bottom", tag.positionName);
    }
}
