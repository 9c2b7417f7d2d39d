/*
 * Assembles the board scene in code: Create wraps Build in a scene definition, and Build makes the
 * managers, the canvas, the screens and finally the touch blocker. Screens are views addressed by
 * ViewId; buttons list the ids to hide and show, so navigation is data set here rather than
 * handlers. Opening a screen from home hides home, and a ReturnToView on the opened screen shows
 * it again on closing. EscapableScreen is shared with ListViewLayout, which builds the favourites
 * and order screens.
 */
using System.Numerics;
using App.Ui;
using Platform;
using Platform.Objects;
using Platform.Scenes;
using Platform.UI;
using Platform.Views;
using Platform.Audio;
using Soundboard.Audio;
using Soundboard.Catalogue;
using Soundboard.Navigation;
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
        // Set before any screen is built, because a screen's manager can wake as soon as it is
        // added.
        game.audioCategoryDataList = catalogue.Categories;
        new GameObject("DelayedCallManager").AddComponent<DelayedCallManager>();

        BuildAudio(catalogue);
        new GameObject("ActivatorManager").AddComponent<UI_ActivatorManager>();

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddBox(Theme.Background, raycast: false);

        // Later children of the canvas lie in front of earlier ones. The studio therefore has to
        // follow the category screen, which stays open beneath it when a sound is tapped.
        BuildHome(canvas, icons);
        BuildAudioSelection(canvas, icons);
        FavoritesLayout.Build(canvas, icons);
        OrderLayout.Build(canvas, icons);
        var studio = StudioLayout.Build(canvas, icons, catalogue.Effects);
        // The studio is not made by EscapableScreen, so it gets its back key handling here.
        studio.GameObject.AddComponent<UI_HideOnEscape>();

        // In front of every screen: lets touches through while interaction is allowed.
        var blocker = Widgets.Panel("InteractionBlocker", canvas);
        blocker.AddBox(Color.Clear, raycast: false);
        blocker.AddComponent<UI_InteractionManager>();
    }

    private static void BuildAudio(LoadedCatalogue catalogue)
    {
        var audio = new GameObject("AudioManager");
        // A source of its own, apart from the music's, so the clip, loop and volume set below
        // affect the music alone.
        audio.AddComponent<AudioSource>();
        var musicObject = new GameObject("Music", audio);
        var music = musicObject.AddComponent<AudioSource>();
        music.Clip = catalogue.Music();
        music.Loop = true;
        music.Volume = 0.6f;
        // Nothing here calls a play method; this flag is what starts the music.
        music.PlayOnAwake = true;
        var manager = audio.AddComponent<AudioManager>();
        manager.bgmAudioSource = music;
        manager.buttonClickSound = catalogue.Click();
    }

    /// <summary>Makes a screen the back key closes, with a header, its title and a back button; closing it brings home back.</summary>
    internal static GameObject EscapableScreen(GameObject canvas, ViewId id, string title, Icons icons, out GameObject header, out Label titleLabel)
    {
        var screen = Widgets.Panel(id.Name, canvas);
        // The view must exist before ReturnToView is added, because that component's Awake looks
        // up the UIView on the same object.
        View(screen, id, startsHidden: true);
        screen.AddComponent<UI_HideOnEscape>();
        screen.AddComponent<ReturnToView>().returnTo = ViewIds.Home;
        titleLabel = Widgets.Header(screen, title, out header);
        BackButton(header, icons, id);
        return screen;
    }

    /// <summary>
    /// Gives a panel its background and makes it a view. Category and name must both come from the
    /// id that buttons put in ShowViews and HideViews, or they would not reach this view.
    /// </summary>
    internal static UIView View(GameObject o, ViewId id, bool startsHidden, ViewAnimation animation = ViewAnimation.SlideFromRight)
    {
        o.AddBox(Theme.Background);
        var v = o.AddComponent<UIView>();
        v.ViewCategory = id.Category;
        v.ViewName = id.Name;
        v.StartsHidden = startsHidden;
        v.Animation = animation;
        return v;
    }

    /// <summary>
    /// Builds the one view that starts visible. Its header buttons only lead away; the way back
    /// comes from ReturnToView on the screen they open.
    /// </summary>
    private static void BuildHome(GameObject canvas, Icons icons)
    {
        var home = Widgets.Panel("Home", canvas);
        View(home, ViewIds.Home, startsHidden: false, ViewAnimation.Fade);
        Widgets.Header(home, "Sound Board", out var header);
        var favorites = Widgets.RoundIconButton("Favorites", header, new(1, 0.5f), new(-116, 4), icons.Heart, "Favorites", Theme.PrimaryDark, Color.White);
        favorites.OnClick.HideViews.Add(ViewIds.Home);
        favorites.OnClick.ShowViews.Add(ViewIds.Favorites);
        var order = Widgets.RoundIconButton("CategoryOrder", header, new(1, 0.5f), new(-44, 4), icons.Order, "CategoryOrder", Theme.PrimaryDark, Color.White);
        order.OnClick.HideViews.Add(ViewIds.Home);
        order.OnClick.ShowViews.Add(ViewIds.CategoryOrder);
        // The cell size mainly sets proportions: 196 / 157 gives cards about 1.25 times as tall as
        // wide, whatever width the three columns end up with.
        var list = ListScreen.Build(home, 3, new(157, 196));
        var manager = home.AddComponent<UI_HomeMenuManager>();
        manager.audioButtonsContainer = list.Grid;
        manager.audioButtonPrefab = Prefabs.CategoryButton;
        manager.scrollRect = list.Scroll;
    }

    private static void BuildAudioSelection(GameObject canvas, Icons icons)
    {
        // One screen serves all categories, so the title starts empty and its label is handed to
        // the manager below.
        var screen = EscapableScreen(canvas, ViewIds.AudioSelection, "", icons, out _, out var title);
        var list = ListScreen.Build(screen, 2, new(240, 222));
        var manager = screen.AddComponent<UI_AudioSelectionMenuManager>();
        manager.audioButtonsContainer = list.Grid;
        manager.audioButtonPrefab = Prefabs.SoundButton;
        manager.scrollRect = list.Scroll;
        manager.titleText = title;
    }

    /// <summary>The header's back button: closes its own view (which brings the previous screen back).</summary>
    private static UIButton BackButton(GameObject header, Icons icons, ViewId own)
    {
        var back = Widgets.RoundIconButton("Back", header, new(0, 0.5f), new(48, 4), icons.Back, "Back", Theme.PrimaryDark, Color.White);
        // No view is listed to show: ReturnToView does that for each way of closing, the back key
        // included.
        back.OnClick.HideViews.Add(own);
        return back;
    }
}
