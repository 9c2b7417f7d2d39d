namespace Platform.UI;

/// <summary>A line or block of text.</summary>
public sealed class Label : Graphic
{
    private string text = "";
    private float fontSize = 24;
    private bool bold;
    private TextAlign align = TextAlign.Centre;
    private TextAlign verticalAlign = TextAlign.Centre;
    private bool wrap;

    /// <summary>Creates a label that lets the pointer through, as text usually does.</summary>
    public Label() => RaycastTarget = false;

    /// <summary>The text shown.</summary>
    public string Text { get => text; set => Set(ref text, value); }

    /// <summary>Type size in canvas units.</summary>
    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }

    /// <summary>Whether to use the bold face.</summary>
    public bool Bold { get => bold; set => Set(ref bold, value); }

    /// <summary>Horizontal placement inside the rectangle.</summary>
    public TextAlign Align { get => align; set => Set(ref align, value); }

    /// <summary>Vertical placement inside the rectangle.</summary>
    public TextAlign VerticalAlign { get => verticalAlign; set => Set(ref verticalAlign, value); }

    /// <summary>Whether long text wraps onto more lines; otherwise it is cut with an ellipsis.</summary>
    public bool Wrap { get => wrap; set => Set(ref wrap, value); }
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
