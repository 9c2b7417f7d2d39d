using Platform.Objects;
using Platform.UI;
using Platform.Views;
using Soundboard.Catalogue;

namespace Soundboard.Screens;

/// <summary>The parts of a home-screen category button.</summary>
public sealed class UI_AudioCategoryButtonReferenceHolder : Behaviour
{
    /// <summary>The category shown; set when the button is made.</summary>
    public AudioCategory audioCategory;
    /// <summary>Shows the category picture.</summary>
    public Image audioImage = null!;
    /// <summary>Shows the category name.</summary>
    public Label audioNameText = null!;
    /// <summary>The tap target.</summary>
    public UIButton button = null!;
}
