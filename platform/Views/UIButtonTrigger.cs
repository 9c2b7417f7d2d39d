namespace Platform.Views;

/// <summary>Which pointer behaviour of a UI-package button fired.</summary>
public enum UIButtonTrigger { PointerDown, PointerUp, Click, DoubleClick, LongClick }

/// <summary>The data of a button signal.</summary>
public sealed record UIButtonSignalData(string ButtonCategory, string ButtonName, UIButtonTrigger Trigger, int PlayerIndex, UIButton Button);
