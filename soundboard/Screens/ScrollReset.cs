using Platform.UI;

namespace Soundboard.Screens;

/// <summary>Brings a list screen's scroll view to the top once its layout has caught up.</summary>
public static class ScrollReset
{
    /// <summary>Forces layouts, scrolls to the top, and forces layouts again.</summary>
    public static void ScrollToTop(ScrollRect scrollRect)
    {
        Canvas.ForceUpdateCanvases();
        scrollRect.VerticalNormalizedPosition = 1;
        Canvas.ForceUpdateCanvases();
    }
}
