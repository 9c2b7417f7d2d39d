/*
 * Checks what opening a start-up scene does with its debug settings. Each test makes its own
 * StartupFixture, registers scenes whose set-up callback fills in the start-up object, opens one
 * and reads the result from the static DebugHub members and DebugHub.Shared. The first start-up of
 * a run decides the debug mode, profile and canvas, and later ones leave them alone.
 */
using Framework.Debugging;
using Framework.Startup;
using Platform.Logging;
using Platform.Objects;

namespace Framework.Tests.Startup;

public sealed class DebugStartupTest
{
    [Fact]
    public void WithoutDebugModeNoCanvasIsMade()
    {
        using var f = new StartupFixture();
        // The mode is already true before a scene opens, so the false below must come from the
        // start-up and not from the initial value.
        Assert.True(DebugHub.debugMode);
        f.AddScene("First", s => s.debugMode = false);
        f.Open("First");

        Assert.False(DebugHub.debugMode);
        Assert.Null(DebugHub.debugCanvas);
        Assert.Empty(f.Named(DebugHub.CanvasObjectName));
    }

    [Fact]
    public void DebugModeMakesOnePersistentCanvasAndStoresTheProfile()
    {
        using var f = new StartupFixture();
        f.AddScene("First", s =>
        {
            s.debugMode = true;
            s.debugProfile = DebugHub.DebugProfile.Profile3;
        });
        f.Open("First");

        var canvas = DebugHub.debugCanvas;
        Assert.NotNull(canvas);
        Assert.Equal(DebugHub.CanvasObjectName, canvas!.GameObject.Name);
        // Living in the persistent scene is what keeps the canvas when another scene is loaded.
        Assert.Same(f.Engine.Scenes.Persistent, canvas.GameObject.Scene);
        Assert.Equal(DebugHub.DebugProfile.Profile3, DebugHub.Shared.debugProfile);
    }

    [Theory]
    [InlineData(false, "there is no resource")]
    [InlineData(true, "has no QzDebugCanvas component")]
    public void DebugModeWithoutAUsableCanvasResourceLogsWhichAndGoesOn(bool plainResource, string says)
    {
        using var f = new StartupFixture(registerDebugCanvas: false);
        // This resource exists under the expected name but lacks the component, which separates
        // the second error message from the first.
        if (plainResource)
            f.Engine.Resources.Register(new Prefab(QzDebugCanvas.ResourceName, parent => new GameObject("Plain", parent)));
        f.AddScene("First", s =>
        {
            s.debugMode = true;
            s.debugProfile = DebugHub.DebugProfile.Profile2;
            s.poolObjects = new[] { StartupFixture.Entry(StartupFixture.Template("Star"), 2) };
        });
        f.Open("First");
        // The step gives an object made from the unusable resource time to be destroyed before the
        // check that no "Plain" is left.
        f.Host.Step();

        var error = Assert.Single(f.Engine.Log.Recent, e => e.Level == LogLevel.Error);
        Assert.Contains("\"QzDebugCanvas\"", error.Message);
        Assert.Contains(says, error.Message);
        Assert.Null(DebugHub.debugCanvas);
        Assert.Empty(f.Named(DebugHub.CanvasObjectName));
        Assert.Empty(f.Named("Plain"));
        Assert.Equal(DebugHub.DebugProfile.Profile2, DebugHub.Shared.debugProfile);
        // The filled pool shows that start-up carried on past the canvas error.
        Assert.Equal(2, Framework.Pools.PoolHub.Shared.Pools["Star"].FreeObjects.Count);
    }

    [Fact]
    public void ALaterStartUpMakesNoSecondCanvasAndChangesNothingOfTheRun()
    {
        using var f = new StartupFixture();
        f.AddScene("First", s => s.debugMode = true);
        f.AddScene("Second", s =>
        {
            // Both values differ from those of the first scene, so the checks below would notice
            // if the second start-up applied them.
            s.debugMode = false;
            s.debugProfile = DebugHub.DebugProfile.Profile5;
        });
        f.Open("First");
        var canvas = DebugHub.debugCanvas;
        var transitioner = f.Transitioner;

        f.Open("Second");
        f.Host.Step();

        Assert.Same(canvas, DebugHub.debugCanvas);
        Assert.Single(f.Named(DebugHub.CanvasObjectName));
        Assert.True(DebugHub.debugMode);
        // The first scene set no profile, so None is the value of the run, and Profile5 from the
        // second scene must not replace it.
        Assert.Equal(DebugHub.DebugProfile.None, DebugHub.Shared.debugProfile);
        Assert.Same(transitioner, f.Transitioner);
    }
}
