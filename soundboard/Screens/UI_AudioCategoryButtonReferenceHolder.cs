using Soundboard.Catalogue;

namespace Soundboard.Screens;

/// <summary>The parts of a home-screen category button; its picture and name show the category's.</summary>
public sealed class UI_AudioCategoryButtonReferenceHolder : PictureButtonHolder
{
    /// <summary>The category shown; set when the button is made.</summary>
    public AudioCategory audioCategory;
}
