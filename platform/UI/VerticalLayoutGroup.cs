namespace Platform.UI;

/// <summary>Stacks its children top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    /// <inheritdoc />
    public override RectAxis Axis => RectAxis.Vertical;
}
