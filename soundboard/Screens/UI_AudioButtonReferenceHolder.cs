using Platform.Objects;
using Platform.UI;
using Platform.Views;

namespace Soundboard.Screens;

/// <summary>The parts of a sound button on the category and favourites screens.</summary>
public sealed class UI_AudioButtonReferenceHolder : Behaviour
{
    /// <summary>The guid of the sound shown; set by the favourites screen only.</summary>
    public string audioButtonGuid = "";
    /// <summary>Shows the sound's picture.</summary>
    public Image audioImage = null!;
    /// <summary>Shows the sound's shortened name.</summary>
    public Label audioNameText = null!;
    /// <summary>The tap target.</summary>
    public UIButton button = null!;
}
