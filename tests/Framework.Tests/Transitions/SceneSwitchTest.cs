/*
 * Follows a scene request from FadeToScene to the end of the fade back in, by name, by build index
 * and for scenes that do not exist. The switch happens on the thirtieth fade step, when the cover
 * is full; it resets the pools, drops Game and UI timers, and is logged. A request for an unknown
 * scene must leave the scene, pools and timers as they were and still uncover the screen.
 */
using Framework.Core;
using Framework.Pools;
using Framework.Timing;
using Framework.Transitions;

namespace Framework.Tests.Transitions;

public sealed class SceneSwitchTest
{
    [Fact]
    public void ByNameLogsTheOrderAtOnceAndTheSwitchWhenCovered()
    {
        using var f = new TransitionFixture();
        f.Transitioner.FadeToScene("Board");

        Assert.Contains("Fade Order Board", f.Lines);
        Assert.DoesNotContain(f.Lines, l => l.StartsWith("Scene Switch: ", StringComparison.Ordinal));

        f.FadeSteps(29);
        Assert.DoesNotContain(f.Lines, l => l.StartsWith("Scene Switch: ", StringComparison.Ordinal));
        f.FadeSteps(1);
        Assert.Contains("Scene Switch: Board", f.Lines);
    }

    [Fact]
    public void ByIndexLoadsTheBuildSceneAndLogsNoName()
    {
        using var f = new TransitionFixture();
        f.Transitioner.FadeToScene(1);
        f.FadeSteps(30);

        Assert.Equal("Board", f.SceneName);
        Assert.DoesNotContain(f.Lines, l => l.StartsWith("Fade Order", StringComparison.Ordinal));
        // Contains compares whole lines here, so the entry must end right after its prefix: an
        // index request carries no name to print.
        Assert.Contains("Scene Switch: ", f.Lines);
    }

    [Fact]
    public void TheSwitchResetsPoolsAndDropsOnlyGameAndUITimers()
    {
        using var f = new TransitionFixture();
        var oldHolder = PoolHub.Shared.Holder;
        var fired = new List<TimeSpaceKind>();
        VoidCallback game = () => fired.Add(TimeSpaceKind.Game);
        VoidCallback ui = () => fired.Add(TimeSpaceKind.UI);
        VoidCallback system = () => fired.Add(TimeSpaceKind.System);
        QzTime.Add(TimeSpaceKind.Game, game, 0f, 0);
        QzTime.Add(TimeSpaceKind.UI, ui, 0f, 0);
        QzTime.Add(TimeSpaceKind.System, system, 0f, 0);

        f.Transitioner.FadeToScene("Board");
        f.FadeSteps(30);
        // Destruction may still be pending right after the switch, so either state counts as gone.
        Assert.True(oldHolder!.IsDestroyed || oldHolder.IsDestroying);
        Assert.NotSame(oldHolder, PoolHub.Shared.Holder);

        // All three timers could fire during the fade out; clearing the list leaves only calls
        // made after the switch.
        fired.Clear();
        f.Host.Step(3);
        Assert.Equal(new[] { TimeSpaceKind.System }, fired.Distinct());
    }

    [Fact]
    public void AfterTheLoadItClearsAndHidesWhenNoLoaderIsWaitedFor()
    {
        using var f = new TransitionFixture();
        f.Transitioner.FadeToScene("Board");
        f.FadeSteps(30);
        Assert.Equal(QzTransitioner.FadeState.Out, f.Transitioner.fadeState);

        // The after-load check runs on the time service's next pass.
        f.Host.Step(2);
        Assert.Equal(QzTransitioner.FadeState.Transition, f.Transitioner.fadeState);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner.Target);

        // A full fade in takes thirty steps, so counting all thirty from here also shows that the
        // two frames above took none.
        f.FadeSteps(29);
        Assert.True(f.Shown);
        f.FadeSteps(1);
        Assert.False(f.Shown);
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner.fadeState);
    }

    [Theory]
    [InlineData("Nowhere", -1, "no scene \"Nowhere\"")]
    [InlineData("", -1, "no scene \"\"")]
    [InlineData(null, 7, "no scene at build index 7")]
    public void AnUnknownSceneIsLoggedOnceNotLoadedAndTheCoverFadesBackIn(string? name, int index, string says)
    {
        using var f = new TransitionFixture();
        var oldHolder = PoolHub.Shared.Holder;
        int gameCalls = 0;
        VoidCallback game = () => gameCalls++;
        QzTime.Add(TimeSpaceKind.Game, game, 0f, 0);
        if (name != null) f.Transitioner.FadeToScene(name);
        else f.Transitioner.FadeToScene(index);
        // Eighty frames leave room for thirty steps out, the failed switch and thirty steps back.
        f.Host.Step(80);

        var error = Assert.Single(f.Engine.Log.Recent, e => e.Level == Platform.Logging.LogLevel.Error);
        Assert.Contains(says, error.Message);
        Assert.DoesNotContain(f.Lines, l => l.StartsWith("Scene Switch: ", StringComparison.Ordinal));
        Assert.Equal(QzTransitioner.FadeState.In, f.Transitioner.fadeState);
        Assert.False(f.Shown);
        Assert.Equal(0f, f.Transitioner.FadeValue);
        Assert.Equal("Menu", f.SceneName);
        // The same pool holder, and a Game timer that still fires once per frame, show that the
        // clean-up of a real switch was not run.
        Assert.Same(oldHolder, PoolHub.Shared.Holder);
        int before = gameCalls;
        f.Host.Step();
        Assert.Equal(before + 1, gameCalls);

        // A later request still switches.
        f.Transitioner.FadeToScene("Board");
        f.Host.Step(35);
        Assert.Equal("Board", f.SceneName);
    }
}
