using Platform.Objects;
using Platform.UI;
using Platform.Views;

namespace Soundboard.Screens;

/// <summary>The parts every card button of the UI package carries: a picture, a name and the tap target.</summary>
public abstract class PictureButtonHolder : Behaviour, IListButton
{
    /// <summary>Shows the picture.</summary>
    public Image audioImage = null!;
    /// <summary>Shows the name.</summary>
    public Label audioNameText = null!;
    /// <summary>The tap target.</summary>
    public UIButton button = null!;

    Image IListButton.Picture => audioImage;
    Label IListButton.NameText => audioNameText;
    void IListButton.AddClickListener(Action listener) => button.GetOrAddBehaviour(UIButtonTrigger.Click).Event.AddListener(listener);
}
