using Platform.Objects;

namespace Platform.UI;

/// <summary>Sizes its object to what the layout group on it needs along the group's axis, after every update.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    /// <summary>Fits the size now.</summary>
    public void Fit()
    {
        var group = GetComponent<HorizontalOrVerticalLayoutGroup>();
        if (group == null || !group.Enabled) return;
        GameObject.Rect.SetSizeWithCurrentAnchors(group.Axis, group.PreferredSize());
    }

    /// <inheritdoc />
    protected internal override void LateUpdate() => Fit();
}
