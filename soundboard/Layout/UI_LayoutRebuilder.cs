using Platform.Objects;
using Platform.UI;

namespace Soundboard.Layout;

/// <summary>Brings every canvas's layout up to date as soon as its object is shown, so nothing is drawn or measured stale.</summary>
public sealed class UI_LayoutRebuilder : Behaviour
{
    /// <summary>Lays out on the first frame.</summary>
    protected override void Start() => Canvas.ForceUpdateCanvases();

    /// <summary>Lays out each time it is enabled.</summary>
    protected override void OnEnable() => Canvas.ForceUpdateCanvases();
}
