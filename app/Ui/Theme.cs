using Platform.UI;

namespace App.Ui;

/// <summary>The board's one palette and type sizes.</summary>
public static class Theme
{
    /// <summary>Screen background.</summary>
    public static readonly Color Background = Color.Hex("#F4F1FB");
    /// <summary>Headers, the play button and chosen states.</summary>
    public static readonly Color Primary = Color.Hex("#6C4DF6");
    /// <summary>A deeper shade of the primary colour.</summary>
    public static readonly Color PrimaryDark = Color.Hex("#5236D8");
    /// <summary>Favourites and badges.</summary>
    public static readonly Color Accent = Color.Hex("#FF5C8A");
    /// <summary>Cards.</summary>
    public static readonly Color Card = Color.White;
    /// <summary>Body text.</summary>
    public static readonly Color Text = Color.Hex("#23213A");
    /// <summary>Secondary text.</summary>
    public static readonly Color Muted = Color.Hex("#8A86A3");
    /// <summary>Tracks and quiet fills.</summary>
    public static readonly Color Track = Color.Hex("#E4DFF5");
    /// <summary>Soft shadow under cards.</summary>
    public static readonly Color Shadow = new(60, 40, 120, 28);

    /// <summary>The rating prompt's stars.</summary>
    public static readonly Color Star = Color.Hex("#FFB400");

    /// <summary>Header height.</summary>
    public const float HeaderHeight = 96;
    /// <summary>Card corner radius.</summary>
    public const float CardRadius = 20;
}
