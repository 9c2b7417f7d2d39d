namespace Platform.Views;

/// <summary>How a view moves when it shows or hides.</summary>
public enum ViewAnimation { Fade, SlideFromRight, SlideFromBottom }
