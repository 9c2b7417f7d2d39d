using System.Globalization;
using System.Numerics;
using Platform;
using Platform.Objects;
using Platform.Timing;
using Platform.UI;

namespace Framework.Debugging;

/// <summary>The on-screen debug panel: the last log lines, newest on top, and a frame-rate line; it collapses to a small tab.</summary>
public sealed class QzDebugCanvas : Behaviour
{
    /// <summary>The name the panel's template is registered under.</summary>
    public const string ResourceName = "QzDebugCanvas";

    /// <summary>Text shown in place of the log while collapsed.</summary>
    public const string CollapsedText = "D";

    /// <summary>Shows the log lines, or <see cref="CollapsedText"/> while collapsed.</summary>
    public Label textField = null!;

    /// <summary>Shows the frame-rate line.</summary>
    public Label fpsTextField = null!;

    /// <summary>The panel's backing; resized and moved by show and hide.</summary>
    public Image backer = null!;

    private List<string>? logLines;
    private int maxLines = 30;
    private bool hidden = true;

    /// <summary>Seconds of scaled frame time between frame-rate updates.</summary>
    public float updateInterval = 0.5f;

    private float fpsAccum;
    private int frames;
    private float timeLeft;

    /// <summary>Registers the panel's template as the resource <see cref="ResourceName"/>.</summary>
    public static void RegisterResource(Engine engine) => engine.Resources.Register(DebugCanvasTemplate.Create());

    private List<string> Lines => logLines ??= new List<string>();

    /// <summary>Appends a log line, dropping the oldest beyond the limit; shown at once while expanded.</summary>
    public void Add(string line)
    {
        Lines.Add(line);
        if (Lines.Count > maxLines) Lines.RemoveAt(0);
        if (!hidden) Refresh();
    }

    /// <summary>Expands the panel and shows every retained line.</summary>
    public void ShowCanvas()
    {
        Refresh();
        hidden = false;
        SetSize(backer.GameObject.Rect, 620, 200);
        backer.GameObject.Rect.AnchoredPosition = new Vector2(0, -10);
        LogView?.SetExpanded(true);
    }

    /// <summary>Collapses the panel to its tab.</summary>
    public void HideCanvas()
    {
        textField.Text = CollapsedText;
        hidden = true;
        SetSize(backer.GameObject.Rect, 40, 40);
        backer.GameObject.Rect.AnchoredPosition = new Vector2(-290, 70);
        LogView?.SetExpanded(false);
    }

    /// <summary>Expands a collapsed panel, collapses an expanded one.</summary>
    public void ToggleCanvas()
    {
        if (hidden) ShowCanvas();
        else HideCanvas();
    }

    private void Refresh()
    {
        var text = new System.Text.StringBuilder();
        for (int i = Lines.Count - 1; i >= 0; i--)
        {
            text.Append(Lines[i]);
            if (i > 0) text.Append('\n');
        }
        textField.Text = text.ToString();
    }

    private DebugLogView? LogView => GameObject.GetComponentInChildren<DebugLogView>(includeInactive: true);

    /// <inheritdoc />
    protected override void Start() => timeLeft = updateInterval;

    /// <inheritdoc />
    protected override void Update()
    {
        float delta = Time.DeltaTime;
        timeLeft -= delta;
        // A frame in which no scaled time passed (time scale 0) has no rate; counting it would make the mean NaN.
        if (delta > 0)
        {
            fpsAccum += Time.TimeScale / delta;
            frames++;
        }
        if (timeLeft > 0 || frames == 0) return;

        float fps = fpsAccum / frames;
        fpsTextField.Text = string.Format(CultureInfo.CurrentCulture, "{0:F2} FPS", fps)
            + " / " + FramePacing.TargetFrameRate.ToString(CultureInfo.InvariantCulture);
        fpsTextField.Color = FrameRateColours.For(fps);

        fpsAccum = 0;
        frames = 0;
        timeLeft = updateInterval;
    }

    private static void SetSize(RectTransform rect, float width, float height)
    {
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, height);
    }
}
