using System.Numerics;
using Platform.Views;

namespace Platform.UI;

/// <summary>The UI canvas's services: layout, pointer events, views, the global signal streams and the back button.</summary>
public sealed class UiSystem
{
    private readonly Engine engine;

    internal UiSystem(Engine engine, Vector2 canvasSize)
    {
        this.engine = engine;
        Layout = new LayoutSystem(engine, canvasSize);
        Pointer = new PointerDispatcher(engine);
        ButtonStream = new SignalStream("Button", engine.Log);
        ViewStream = new SignalStream("View", engine.Log);
    }

    /// <summary>Rectangles and the draw list.</summary>
    public LayoutSystem Layout { get; }
    /// <summary>Pointer event dispatch.</summary>
    public PointerDispatcher Pointer { get; }
    /// <summary>Every view by id.</summary>
    public ViewRegistry Views { get; } = new();
    /// <summary>The global stream of button signals.</summary>
    public SignalStream ButtonStream { get; }
    /// <summary>The global stream of view signals.</summary>
    public SignalStream ViewStream { get; }
    /// <summary>The back-button service.</summary>
    public BackButtonService BackButton { get; } = new();

    /// <summary>Measures text for layout decisions; the window host sets the real font's metrics.</summary>
    public Func<string, float, bool, float> MeasureText { get; set; } = (text, size, bold) => text.Length * size * 0.55f;

    internal void ProcessInput() => Pointer.Process();

    internal void Tick() => BackButton.Tick(engine.Input.BackKeyDown, engine.Log);
}
