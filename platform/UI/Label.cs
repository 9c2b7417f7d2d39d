namespace Platform.UI;

/// <summary>A line or block of text.</summary>
public sealed class Label : Graphic
{
    /// <summary>Creates a label that lets the pointer through, as text usually does.</summary>
    public Label() => RaycastTarget = false;

    /// <summary>The text shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>Type size in canvas units.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>Whether to use the bold face.</summary>
    public bool Bold { get; set; }

    /// <summary>Horizontal placement inside the rectangle.</summary>
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Vertical placement inside the rectangle.</summary>
    public TextAlign VerticalAlign { get; set; } = TextAlign.Centre;

    /// <summary>Whether long text wraps onto more lines; otherwise it is cut with an ellipsis.</summary>
    public bool Wrap { get; set; }
}

/// <summary>Where text sits along one axis.</summary>
public enum TextAlign
{
    /// <summary>Left, or top on the vertical axis.</summary>
    Start,
    /// <summary>Centred on the axis.</summary>
    Centre,
    /// <summary>Right, or bottom on the vertical axis.</summary>
    End,
}
