namespace Platform.UI;

/// <summary>The house palette and type sizes: the board's screens, the loading screen, the rating prompt, the debug panel and the test ads take their colours from here.</summary>
/// <remarks>It sits in the engine because the desktop stand-ins, which draw the test ads, may use nothing above it.</remarks>
public static class Theme
{
    /// <summary>Screen background; also the rating prompt's comment field and close control.</summary>
    public static readonly Color Background = Color.Hex("#F4F1FB");
    /// <summary>Headers, the play buttons, bars and chosen states.</summary>
    public static readonly Color Primary = Color.Hex("#6C4DF6");
    /// <summary>A deeper shade of the primary colour: header buttons, a play button's shadow, the test ads' close control.</summary>
    public static readonly Color PrimaryDark = Color.Hex("#5236D8");
    /// <summary>Hearts and the loading screen's badge.</summary>
    public static readonly Color Accent = Color.Hex("#FF5C8A");
    /// <summary>A deeper accent behind white text: the order badges' numbers (5.9:1).</summary>
    public static readonly Color AccentDeep = Color.Hex("#C2185B");
    /// <summary>Cards, pop-ups and the test ads' card.</summary>
    public static readonly Color Card = Color.White;
    /// <summary>Body text; also the test banner's dark strip.</summary>
    public static readonly Color Text = Color.Hex("#23213A");
    /// <summary>Secondary text: hints on the background (6.1:1) or on cards (6.8:1).</summary>
    public static readonly Color Muted = Color.Hex("#5B5777");
    /// <summary>Tracks and quiet fills; also the comment field's outline.</summary>
    public static readonly Color Track = Color.Hex("#E4DFF5");
    /// <summary>Soft shadow under the board's cards, a little below them.</summary>
    public static readonly Shade Shadow = new(new(60, 40, 120, 28), 0, 4, 0, -4);
    /// <summary>A deeper and wider shadow, under the loading screen's card, which stands higher above its background.</summary>
    public static readonly Shade RaisedShadow = new(new(60, 40, 120, 34), -2, 8, -2, -12);

    /// <summary>Dims the screens behind the rating prompt.</summary>
    public static readonly Color Dim = new(20, 16, 40, 150);
    /// <summary>Shadow under the rating prompt's card, over the dimmed screens.</summary>
    public static readonly Shade PopupShadow = new(new(20, 10, 60, 40), -2, 6, -2, -10);
    /// <summary>The rating prompt's stars.</summary>
    public static readonly Color Star = Color.Hex("#FFB400");
    /// <summary>The rating prompt's submit control: a pale wash of the colour its label takes once a star is chosen.</summary>
    public static readonly Color SubmitFace = Color.Hex("#FFF1EB");

    /// <summary>All but hides the app behind a full-screen test ad.</summary>
    public static readonly Color AdBackdrop = new(16, 14, 30, 235);

    /// <summary>The debug panel and its frame-rate pill: dark and see-through, apart from the app's own look.</summary>
    public static readonly Color DebugPanel = new(14, 17, 23, 225);
    /// <summary>Text on the debug panel.</summary>
    public static readonly Color DebugText = Color.Hex("#E6EAF2");

    /// <summary>Header height.</summary>
    public const float HeaderHeight = 96;
    /// <summary>Card corner radius.</summary>
    public const float CardRadius = 20;
    /// <summary>Type size of the names under category cards, and the least that the loading screen and the rating prompt draw.</summary>
    /// <remarks>The Thai-capable face draws its letters at about 0.63 of the type size, so 22 gives letters of about 14 px on the default window.</remarks>
    public const float CategoryNameSize = 22;
}
