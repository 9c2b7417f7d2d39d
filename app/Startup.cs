using App.Scenes;
using Desktop.Ads;
using Desktop.Ads.Test;
using Framework.Debugging;
using Framework.Transitions;
using Platform;
using Soundboard.Catalogue;

namespace App;

/// <summary>Registers the app's scenes and loads the first one; shared by the window and the tests.</summary>
public static class Startup
{
    /// <summary>Registers the resources and scenes for a run with <paramref name="options"/> and loads the first scene, the loading screen.</summary>
    public static void Start(Engine engine, LoadedCatalogue catalogue, AppOptions? options = null)
    {
        options ??= new AppOptions();
        QzTransitioner.RegisterResource(engine);
        QzDebugCanvas.RegisterResource(engine);
        if (options.TestAds) AdsBridge.SetSdk(engine, new TestAdsSdk(engine));
        engine.Scenes.Register(LoadingScene.Create(options.Debug));
        engine.Scenes.Register(BoardScene.Create(catalogue));
        engine.Scenes.LoadSceneNow(SceneNames.Loading);
    }

    /// <summary>Registers the board alone and loads it, skipping the loading screen; for tests and benchmarks of the board itself.</summary>
    public static void StartBoard(Engine engine, LoadedCatalogue catalogue)
    {
        engine.Scenes.Register(BoardScene.Create(catalogue));
        engine.Scenes.LoadSceneNow(SceneNames.Board);
    }
}
