/*
 * Builds the category order screen by adding a reset button to the header and a hint line above
 * the grid. The base class calls AddOwnParts before Wire, so the button stored by the first is
 * ready when the second passes it to the manager.
 */
using App.Ui;
using Platform.Objects;
using Platform.UI;
using Soundboard.Screens;

namespace App.Scenes;

/// <summary>The category order view: every category with its number badge, and a reset.</summary>
public sealed class OrderLayout() : ListViewLayout<UI_ReorderMenuManager>(ViewIds.CategoryOrder, "Category Order", 3, new(157, 196), Theme.HeaderHeight + 50)
{
    /// <summary>
    /// Null until AddOwnParts has run.
    /// </summary>
    private Button reset = null!;

    /// <summary>Builds the view under the canvas.</summary>
    public static UI_ReorderMenuManager Build(GameObject canvas, Icons icons) => new OrderLayout().BuildView(canvas, icons);

    /// <inheritdoc />
    protected override GameObject AddOwnParts(GameObject screen, GameObject header, Icons icons)
    {
        var resetObject = new GameObject("Reset", header);
        resetObject.Rect.Place(new(1, 0.5f), new(0.5f, 0.5f), new(-48, 4), new(60, 60));
        resetObject.AddBox(Theme.PrimaryDark, 30);
        resetObject.AddIcon("Icon", icons.Reset, new(34, 34), Color.White);
        reset = resetObject.AddComponent<Button>();

        var hint = new GameObject("Hint", screen);
        // The hint sits directly under the header; the larger list top given to the base class
        // makes room for it, so change the two together.
        hint.Rect.TopBand(Theme.HeaderHeight, 56, 24, 24);
        hint.AddText("Tap categories in the order you want them first.", 20, Theme.Muted);
        // Nothing here is swapped out as in the favourites, so the list goes straight onto the
        // screen.
        return screen;
    }

    /// <inheritdoc />
    protected override void Wire(UI_ReorderMenuManager manager, ListScreen list)
    {
        (manager.audioButtonsContainer, manager.audioButtonPrefab, manager.scrollRect) = (list.Grid, SortButtonPrefab.Template, list.Scroll);
        manager.resetButton = reset;
    }
}
