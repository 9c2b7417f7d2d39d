using App.Scenes;
using Platform;
using Soundboard.Catalogue;

namespace App;

/// <summary>Registers the app's scenes and loads the first one; shared by the window and the tests.</summary>
public static class Startup
{
    /// <summary>Registers the scenes over the catalogue and loads the board.</summary>
    public static void Start(Engine engine, LoadedCatalogue catalogue)
    {
        engine.Scenes.Register(BoardScene.Create(catalogue));
        engine.Scenes.LoadSceneNow(SceneNames.Board);
    }
}
