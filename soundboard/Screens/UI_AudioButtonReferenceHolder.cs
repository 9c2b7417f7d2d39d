namespace Soundboard.Screens;

/// <summary>The parts of a sound button on the category and favourites screens; its picture and name show the sound's.</summary>
public sealed class UI_AudioButtonReferenceHolder : PictureButtonHolder
{
    /// <summary>The guid of the sound shown; set by the favourites screen only.</summary>
    public string audioButtonGuid = "";
}
