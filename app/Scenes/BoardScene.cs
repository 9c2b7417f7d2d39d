using System.Numerics;
using App.Ui;
using Platform;
using Platform.Objects;
using Platform.Scenes;
using Platform.UI;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Core;
using Soundboard.Screens;
using Soundboard.Utilities;

namespace App.Scenes;

/// <summary>The sound board's scene data: its managers, screens, buttons and the views they show.</summary>
public static class BoardScene
{
    /// <summary>The scene definition over a loaded catalogue.</summary>
    public static SceneDefinition Create(LoadedCatalogue catalogue) => new(SceneNames.Board, engine => Build(engine, catalogue));

    private static void Build(Engine engine, LoadedCatalogue catalogue)
    {
        var icons = new Icons(engine);

        // Created first: every screen reads the catalogue and the saved lists from it.
        var game = new GameObject("GameManager").AddComponent<GameManager>();
        game.audioCategoryDataList = catalogue.Categories;
        new GameObject("DelayedCallManager").AddComponent<DelayedCallManager>();

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        Widgets.Box(canvas, Theme.Background, raycast: false);

        BuildHome(canvas, icons);
        BuildAudioSelection(canvas, icons);
        StudioLayout.Build(canvas, icons, catalogue.Effects);
    }

    private static UIView View(GameObject o, ViewId id, bool startsHidden, ViewAnimation animation = ViewAnimation.SlideFromRight)
    {
        Widgets.Box(o, Theme.Background);
        var v = o.AddComponent<UIView>();
        v.ViewCategory = id.Category;
        v.ViewName = id.Name;
        v.StartsHidden = startsHidden;
        v.Animation = animation;
        return v;
    }

    private static void BuildHome(GameObject canvas, Icons icons)
    {
        var home = Widgets.Panel("Home", canvas);
        View(home, ViewIds.Home, startsHidden: false, ViewAnimation.Fade);
        Widgets.Header(home, "Sound Board", out _);
        var list = ListScreen.Build(home, 3, new(157, 196));
        var manager = home.AddComponent<UI_HomeMenuManager>();
        manager.audioButtonsContainer = list.Grid;
        manager.audioButtonPrefab = Prefabs.CategoryButton;
        manager.scrollRect = list.Scroll;
    }

    private static void BuildAudioSelection(GameObject canvas, Icons icons)
    {
        var screen = Widgets.Panel("AudioSelection", canvas);
        View(screen, ViewIds.AudioSelection, startsHidden: true);
        var title = Widgets.Header(screen, "", out var header);
        var back = Widgets.RoundIconButton("Back", header, new(0, 0.5f), new(48, 4), icons.Back, "Back", Theme.PrimaryDark, Color.White);
        back.OnClick.HideViews.Add(ViewIds.AudioSelection);
        back.OnClick.ShowViews.Add(ViewIds.Home);
        var list = ListScreen.Build(screen, 2, new(240, 222));
        var manager = screen.AddComponent<UI_AudioSelectionMenuManager>();
        manager.audioButtonsContainer = list.Grid;
        manager.audioButtonPrefab = Prefabs.SoundButton;
        manager.scrollRect = list.Scroll;
        manager.titleText = title;
    }
}
