namespace Platform.Views;

/// <summary>How a view moves when it shows or hides.</summary>
public enum ViewAnimation
{
    /// <summary>Fades in and out where it stands.</summary>
    Fade,
    /// <summary>Fades while sliding in from the right and back out to it.</summary>
    SlideFromRight,
    /// <summary>Fades while sliding up from below and back down.</summary>
    SlideFromBottom,
}
