/*
 * Builds the favourites screen from two sibling panels, one holding the card list and one holding
 * the hint for an empty list. BuildView in the base class calls AddOwnParts first, puts the list
 * under the panel it returns, then calls Wire, which gives both panels to the manager.
 */
using App.Ui;
using Platform.Objects;
using Platform.UI;
using Soundboard.Screens;

namespace App.Scenes;

/// <summary>The favourites view: the list, or a short hint when there is nothing in it yet.</summary>
public sealed class FavoritesLayout() : ListViewLayout<UI_FavoriteMenuManager>(ViewIds.Favorites, "Favourites", 2, new(240, 222))
{
    /// <summary>
    /// Null until AddOwnParts runs; Wire depends on that order.
    /// </summary>
    private GameObject favs = null!;
    private GameObject empty = null!;

    /// <summary>Builds the view under the canvas.</summary>
    public static UI_FavoriteMenuManager Build(GameObject canvas, Icons icons) => new FavoritesLayout().BuildView(canvas, icons);

    /// <inheritdoc />
    protected override GameObject AddOwnParts(GameObject screen, GameObject header, Icons icons)
    {
        favs = Widgets.Panel("FavsScreen", screen);
        // This panel already starts below the header, so the offsets of its children count from
        // there: heart 190 to 310, title from 340, hint from 396.
        empty = Widgets.Panel("NoFavScreen", screen, 40, Theme.HeaderHeight, 40, 0);
        var heart = empty.AddIcon("Heart", icons.Heart, new(120, 120), Theme.Accent);
        heart.GameObject.Rect.Place(new(0.5f, 0), new(0.5f, 0.5f), new(0, 250), new(120, 120));
        var title = new GameObject("Title", empty);
        title.Rect.TopBand(340, 44);
        title.AddText("No favourites yet", 30, Theme.Text, bold: true);
        var hint = new GameObject("Hint", empty);
        hint.Rect.TopBand(396, 90);
        var hintLabel = hint.AddText("Open a sound and tap the heart at the top of the studio to keep it here.", 22, Theme.Muted);
        hintLabel.Wrap = true;
        empty.SetActive(false);
        // With the list inside this panel, hiding the panel hides the cards but leaves the header
        // and back button.
        return favs;
    }

    /// <inheritdoc />
    protected override void Wire(UI_FavoriteMenuManager manager, ListScreen list)
    {
        (manager.audioButtonsContainer, manager.audioButtonPrefab, manager.scrollRect) = (list.Grid, Prefabs.FavoriteSoundButton, list.Scroll);
        manager.FavsScreen = favs;
        manager.noFavScreen = empty;
    }
}
