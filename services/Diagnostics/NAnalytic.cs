using Platform.Objects;

namespace Services.Diagnostics;

/// <summary>An analytics tag: a name and a position name, optionally named after its object.</summary>
public sealed class NAnalytic : Behaviour
{
    /// <summary>The tag's name.</summary>
    public string name = "";
    /// <summary>Where on the screen the tagged object sits.</summary>
    public string positionName = "";
    /// <summary>Whether the name is taken from the object on the first frame.</summary>
    public bool isUseObjectName;

    /// <inheritdoc />
    protected override void Start()
    {
        if (isUseObjectName) name = GameObject.Name;
    }
}
