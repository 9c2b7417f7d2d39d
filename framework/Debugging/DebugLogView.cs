using Platform.Objects;
using Platform.Text;
using Platform.UI;

namespace Framework.Debugging;

/// <summary>The debug panel's scrolling log area: fits its label to the lines and lays it out for the expanded panel or the tab.</summary>
public sealed class DebugLogView : Behaviour
{
    /// <summary>Margins inside the expanded panel (left, top, right, bottom); the bottom leaves room for the frame-rate line.</summary>
    public static readonly (float Left, float Top, float Right, float Bottom) ExpandedMargins = (14, 10, 14, 46);

    /// <summary>The log label, the scroll view's content.</summary>
    public Label text = null!;

    /// <summary>The scroll view on this object.</summary>
    public ScrollRect scroll = null!;

    /// <summary>Lays the log out for the expanded panel (top-left text under margins) or the tab (the text centred in it).</summary>
    public void SetExpanded(bool expanded)
    {
        if (expanded)
        {
            var m = ExpandedMargins;
            GameObject.Rect.Stretch(m.Left, m.Top, m.Right, m.Bottom);
            text.Align = TextAlign.Start;
            text.VerticalAlign = TextAlign.Start;
        }
        else
        {
            GameObject.Rect.Stretch();
            text.Align = TextAlign.Centre;
            text.VerticalAlign = TextAlign.Centre;
        }
        scroll.VerticalNormalizedPosition = 1;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        // The content is as tall as its lines, and never shorter than the view, so a short text still centres in the tab.
        int lines = 1;
        foreach (char c in text.Text) if (c == '\n') lines++;
        float height = MathF.Max(GameObject.Rect.LocalRect.Height, lines * text.FontSize * TextLayout.LineSpacing + 4);
        text.GameObject.Rect.TopBand(0, height);
    }
}
