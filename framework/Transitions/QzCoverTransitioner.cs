using Platform.UI;

namespace Framework.Transitions;

/// <summary>A transitioner whose cover is a full-screen image, its opacity following the fade value.</summary>
public class QzCoverTransitioner : QzTransitioner
{
    /// <summary>The full-screen image that covers the app.</summary>
    public Image? cover;

    /// <summary>The cover's colour when fully covered.</summary>
    public Color coverColor = Color.Black;

    /// <inheritdoc />
    protected override void ApplyFade()
    {
        if (cover != null) cover.Color = coverColor.WithAlpha(fadeValue);
    }
}
