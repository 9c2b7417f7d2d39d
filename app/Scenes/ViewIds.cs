using Platform.Views;

namespace App.Scenes;

/// <summary>The board's views.</summary>
public static class ViewIds
{
    /// <summary>The category of the board's views.</summary>
    public const string Category = "Board";
    /// <summary>The home screen.</summary>
    public static readonly ViewId Home = new(Category, "Home");
    /// <summary>One category's sounds.</summary>
    public static readonly ViewId AudioSelection = new(Category, "AudioSelection");
    /// <summary>The favourites screen.</summary>
    public static readonly ViewId Favorites = new(Category, "Favorites");
    /// <summary>The category order screen.</summary>
    public static readonly ViewId CategoryOrder = new(Category, "CategoryOrder");
    /// <summary>The studio.</summary>
    public static readonly ViewId Studio = new(Category, "Studio");
}
