using Platform.UI;

namespace Soundboard.Catalogue;

/// <summary>One catalogue entry: a category with its name, picture and sounds.</summary>
public sealed class AudioCategoryData
{
    /// <summary>Which category this is.</summary>
    public AudioCategory audioCategory;

    /// <summary>The display name, shown in full.</summary>
    public string audioCategoryName = "";

    /// <summary>The category's picture, also the fallback picture of its sounds.</summary>
    public Sprite? audioCategoryImage;

    /// <summary>The sounds in authoring order.</summary>
    public List<AudioInformation> audioInformationList = new();
}
