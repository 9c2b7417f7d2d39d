namespace Platform.UI;

/// <summary>Stacks its children left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    /// <inheritdoc />
    public override RectAxis Axis => RectAxis.Horizontal;
}
