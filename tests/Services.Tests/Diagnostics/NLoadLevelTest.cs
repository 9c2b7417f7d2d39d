/*
 * Exercises NLoadLevel: its delayed scene loads, restart and link opening, the sound it plays on
 * request, and the message it sends to a game controller. Each test opens its own HostFixture,
 * since one of them needs a loopback audio backend. Scenes are loaded and objects built first,
 * then a Step lets the loader find its tagged objects, then the request is made and the host is
 * stepped across the delay.
 */
using Desktop.Links;
using Platform.Audio;
using Platform.Audio.Backend;
using Platform.Objects;
using Platform.Scenes;
using Services.Diagnostics;

namespace Services.Tests.Diagnostics;

public class NLoadLevelTest
{
    /// <summary>
    /// The default delay of 0.5 s lies between the 0.4 s and 0.6 s marks at which the delay tests
    /// look.
    /// </summary>
    private static NLoadLevel AddLoader(HostFixture scope, float delay = 0.5f)
    {
        var loader = new GameObject("play").AddComponent<NLoadLevel>();
        loader.loadDelay = delay;
        loader.levelName = "Board";
        return loader;
    }

    /// <summary>
    /// Loads Start at once, so a loader added afterwards is not swept away by that load.
    /// </summary>
    private static int RegisterScenes(HostFixture scope, Action? buildStart = null)
    {
        int builds = 0;
        scope.Engine.Scenes.Register(new SceneDefinition("Start", _ => { builds++; buildStart?.Invoke(); }));
        scope.Engine.Scenes.Register(new SceneDefinition("Board", _ => { }));
        scope.Engine.Scenes.LoadSceneNow("Start");
        return builds;
    }

    [Fact]
    public void LoadLevelSetsNormalTimeAndLoadsTheSceneAfterItsDelay()
    {
        using var scope = new HostFixture();
        RegisterScenes(scope);
        var loader = AddLoader(scope);
        scope.Host.Step();
        // Slowed on purpose: if the scale stayed at 0.25, a scaled 0.5 s delay would take 2 s and
        // the check at 0.6 s would fail.
        scope.Engine.Time.TimeScale = 0.25f;

        loader.LoadLevel();
        Assert.Equal(1, scope.Engine.Time.TimeScale);

        scope.Host.StepSeconds(0.4);
        Assert.Equal("Start", scope.Engine.Scenes.ActiveScene.Name);
        scope.Host.StepSeconds(0.2);
        Assert.Equal("Board", scope.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void RestartLoadsAgainTheSceneThatIsActiveWhenTheDelayIsOver()
    {
        using var scope = new HostFixture();
        // Captured by the scene's builder, so each later build of Start shows up here.
        int builds = 0;
        scope.Engine.Scenes.Register(new SceneDefinition("Start", _ => builds++));
        scope.Engine.Scenes.LoadSceneNow("Start");
        var keeper = AddLoader(scope);
        // The loader outlives the reload, so if it fired again in the rest of the second, the
        // count would reach 3 instead of 2.
        scope.Engine.Scenes.DontDestroyOnLoad(keeper.GameObject);
        scope.Host.Step();

        keeper.RestartLevel();
        scope.Host.StepSeconds(1);

        Assert.Equal(2, builds);
        Assert.Equal("Start", scope.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void LoadUrlOpensTheAddressAfterTheDelay()
    {
        using var scope = new HostFixture();
        var loader = AddLoader(scope);
        var links = new RecordingLinks();
        // Records the address in place of opening it, and must be set before the request is made.
        loader.Links = links;
        loader.urlName = "https://example.org/more-games";
        scope.Host.Step();

        loader.LoadURL();
        scope.Host.StepSeconds(0.4);
        Assert.Empty(links.Opened);
        scope.Host.StepSeconds(0.2);

        Assert.Equal(new[] { "https://example.org/more-games" }, links.Opened);
    }

    [Fact]
    public void TheLoadSoundPlaysOnceOnTheTaggedSourceWhenTheRequestIsMade()
    {
        var loopback = AudioBackends.OpenLoopback();
        using var scope = new HostFixture(loopback);
        var speaker = new GameObject("speaker") { Tag = "Sound" };
        speaker.AddComponent<AudioSource>();
        // A 10 s delay keeps the link far outside the few frames stepped here, so the sound heard
        // must come from the request itself.
        var loader = AddLoader(scope, delay: 10);
        loader.soundSourceTag = "Sound";
        loader.soundLoad = Tone(scope.Engine.Audio.Backend.SampleRate);
        loader.Links = new RecordingLinks();
        scope.Host.Step();
        Assert.Same(speaker, loader.soundSource);

        loopback.Capture = true;
        // Two silent frames first, to show that nothing plays before the request.
        scope.Host.Step(2);
        Assert.All(loopback.Captured, s => Assert.Equal(0f, s));

        loader.LoadURL();
        scope.Host.Step(3);
        // The tone peaks at 0.5, so 0.1 is clearly above silence and still leaves room for a
        // quieter mix.
        Assert.Contains(loopback.Captured, s => Math.Abs(s) > 0.1f);
    }

    [Fact]
    public void StartGameSendsTheMessageToTheTaggedGameController()
    {
        using var scope = new HostFixture();
        var controller = new GameObject("controller") { Tag = "GameController" };
        var game = controller.AddComponent<GameStub>();
        var loader = AddLoader(scope);
        scope.Host.Step();

        // Neither call waits for loadDelay, and the second is not swallowed: two calls give two
        // starts with no frame between them.
        loader.StartGame();
        loader.StartGame();

        Assert.Same(controller, loader.gameController);
        Assert.Equal(2, game.Starts);
    }

    [Fact]
    public void StartGameWithoutAControllerDoesNothing()
    {
        using var scope = new HostFixture();
        var loader = AddLoader(scope);
        scope.Host.Step();

        loader.StartGame();

        // With no tagged object in the scene both lookups stay null, and StartGame has to cope
        // with that.
        Assert.Null(loader.gameController);
        Assert.Null(loader.soundSource);
    }

    private static AudioClip Tone(int rate)
    {
        // Half a second of mono sound: at a rate of 48000 that is 24000 samples of a 440 Hz sine.
        var samples = new float[rate / 2];
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.5f * MathF.Sin(2 * MathF.PI * 440 * i / rate);
        return new AudioClip("load", samples, 1, rate);
    }

    private sealed class RecordingLinks : ILinkOpener
    {
        public List<string> Opened { get; } = new();
        public void Open(string address) => Opened.Add(address);
    }

    private sealed class GameStub : Behaviour
    {
        public int Starts;
        /// <summary>
        /// Private and reached only by its name through the message, so renaming it would break the
        /// test without a compile error.
        /// </summary>
        private void StartGame() => Starts++;
    }
}
