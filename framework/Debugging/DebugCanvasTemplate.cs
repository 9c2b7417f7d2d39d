using System.Numerics;
using Platform.Objects;
using Platform.UI;

namespace Framework.Debugging;

/// <summary>Builds the debug panel: a small dark translucent panel at the bottom of the screen, drawn over every other canvas.</summary>
public static class DebugCanvasTemplate
{
    /// <summary>The panel's sizes and positions are laid out for a canvas this wide and scaled to the real one.</summary>
    public const float ReferenceWidth = 720;

    /// <summary>Draw order of the panel's canvas: above the app's canvases.</summary>
    public const int SortOrder = 1000;

    private const float FontSize = 20;

    /// <summary>The template, named <see cref="QzDebugCanvas.ResourceName"/>.</summary>
    public static Prefab Create() => new(QzDebugCanvas.ResourceName, Build);

    private static GameObject Build(GameObject? parent)
    {
        var root = new GameObject(QzDebugCanvas.ResourceName, parent);
        root.AddComponent<Canvas>().SortOrder = SortOrder;

        var canvasSize = root.Engine.Ui.Layout.CanvasSize;
        float scale = canvasSize.X / ReferenceWidth;
        var frame = new GameObject("Frame", root);
        frame.Rect.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(ReferenceWidth, canvasSize.Y / scale));
        frame.Rect.Scale = new Vector2(scale);

        // The expanded panel and the tab share their bottom-left corner, so the tab sits in the screen's corner.
        var dock = new GameObject("Dock", frame);
        dock.Rect.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(620, 200));

        var backerObject = new GameObject("Backer", dock);
        backerObject.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-290, 70), new Vector2(40, 40));
        var backer = backerObject.AddBox(Theme.DebugPanel, 10);
        var toggle = backerObject.AddComponent<Button>();
        toggle.PressScale = 1;

        var logObject = new GameObject("Log", backerObject);
        logObject.Rect.Stretch();
        // Clear, but it catches the wheel and drags for the scroll view; clicks pass up to the toggle.
        logObject.AddBox(Color.Clear);
        var scroll = logObject.AddComponent<ScrollRect>();
        scroll.WheelStep = FontSize * 3;

        var textObject = new GameObject("Text", logObject);
        textObject.Rect.TopBand(0, 40);
        var text = textObject.AddText(QzDebugCanvas.CollapsedText, FontSize, Theme.DebugText);
        scroll.Content = textObject;

        var view = logObject.AddComponent<DebugLogView>();
        view.text = text;
        view.scroll = scroll;

        var fpsObject = new GameObject("Fps", dock);
        fpsObject.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 0.5f), new Vector2(-262, 70), new Vector2(168, 40));
        fpsObject.AddBox(Theme.DebugPanel, 10, raycast: false);
        var fpsLabelObject = new GameObject("Label", fpsObject);
        fpsLabelObject.Rect.Stretch(12, 0, 12, 0);
        var fps = fpsLabelObject.AddText("", FontSize, Theme.DebugText, bold: true, align: TextAlign.Start);

        var canvas = root.AddComponent<QzDebugCanvas>();
        canvas.textField = text;
        canvas.fpsTextField = fps;
        canvas.backer = backer;
        toggle.OnClick.AddPersistentListener(canvas.ToggleCanvas);
        return root;
    }
}
