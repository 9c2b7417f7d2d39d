using Platform.Objects;
using Platform.UI;
using Soundboard.Catalogue;

namespace Soundboard.Screens;

/// <summary>The parts of a category order button.</summary>
public sealed class UI_AudioSortButtonReferenceHolder : Behaviour, IListButton
{
    /// <summary>The category shown; set when the button is made.</summary>
    public AudioCategory audioCategory;
    /// <summary>The category picture.</summary>
    public Image audioImage = null!;
    /// <summary>The category name.</summary>
    public Label audioNameText = null!;
    /// <summary>The badge holding the number; active only while numbered.</summary>
    public GameObject orderNumberContainer = null!;
    /// <summary>The number.</summary>
    public Label orderNumberText = null!;
    /// <summary>The engine's plain button: it sends no signals, so it gets no automatic click.</summary>
    public Button button = null!;

    Image IListButton.Picture => audioImage;
    Label IListButton.NameText => audioNameText;
    void IListButton.AddClickListener(Action listener) => button.OnClick.AddListener(listener);
}
