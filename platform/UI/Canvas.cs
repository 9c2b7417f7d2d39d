using Platform.Objects;

namespace Platform.UI;

/// <summary>Marks the root of a UI tree; its rectangle is the whole canvas.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Draw order among canvases; higher draws on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Brings every layout up to date now, as before drawing.</summary>
    public static void ForceUpdateCanvases() => Engine.Current?.Ui.Layout.Update();
}
