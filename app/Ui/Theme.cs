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
    /// <summary>Hearts.</summary>
    public static readonly Color Accent = Color.Hex("#FF5C8A");
    /// <summary>A deeper accent behind white text: the order badges' numbers (5.9:1).</summary>
    public static readonly Color AccentDeep = Color.Hex("#C2185B");
    /// <summary>Cards.</summary>
    public static readonly Color Card = Color.White;
    /// <summary>Body text.</summary>
    public static readonly Color Text = Color.Hex("#23213A");
    /// <summary>Secondary text: hints on the background (6.1:1) or on cards (6.8:1).</summary>
    public static readonly Color Muted = Color.Hex("#5B5777");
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
    /// <summary>Type size of the names under category cards.</summary>
    /// <remarks>The Thai-capable face draws its letters at about 0.63 of the type size, so 22 gives letters of about 14 px on the default window.</remarks>
    public const float CategoryNameSize = 22;
}
