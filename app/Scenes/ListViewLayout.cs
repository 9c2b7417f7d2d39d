using System.Numerics;
using App.Ui;
using Platform.Objects;
using Platform.UI;
using Platform.Views;

namespace App.Scenes;

/// <summary>A list view the back key closes: its screen with a title and back button, the view's own parts, a grid of cards, and last its manager.</summary>
public abstract class ListViewLayout<TManager>(ViewId id, string title, int columns, Vector2 cell, float listTop = Theme.HeaderHeight)
    where TManager : Behaviour, new()
{
    /// <summary>Builds the view under the canvas and returns its manager.</summary>
    protected TManager BuildView(GameObject canvas, Icons icons)
    {
        var screen = BoardScene.EscapableScreen(canvas, id, title, icons, out var header, out _);
        var list = ListScreen.Build(AddOwnParts(screen, header, icons), columns, cell, listTop);
        // Last, once everything it is wired to exists: it can wake as soon as it is added.
        var manager = screen.AddComponent<TManager>();
        Wire(manager, list);
        return manager;
    }

    /// <summary>Adds what only this view has and returns the object the list goes under.</summary>
    protected abstract GameObject AddOwnParts(GameObject screen, GameObject header, Icons icons);

    /// <summary>Hands the manager the list and the view's own parts.</summary>
    protected abstract void Wire(TManager manager, ListScreen list);
}
