namespace Platform.UI;

/// <summary>The screen's size in pixels and its density, per engine; on the desktop the canvas size at 96 dots per inch unless set.</summary>
public sealed class ScreenMetrics
{
    /// <summary>The density assumed for a desktop monitor.</summary>
    public const float DesktopDpi = 96;

    private readonly Engine engine;
    private int? width;
    private int? height;

    private ScreenMetrics(Engine engine) => this.engine = engine;

    /// <summary>The metrics of <paramref name="engine"/>.</summary>
    public static ScreenMetrics Of(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.Instances.GetOrMake(() => new ScreenMetrics(engine));
    }

    /// <summary>The width in pixels.</summary>
    public int Width { get => width ?? (int)engine.Ui.Layout.CanvasSize.X; set => width = value; }

    /// <summary>The height in pixels.</summary>
    public int Height { get => height ?? (int)engine.Ui.Layout.CanvasSize.Y; set => height = value; }

    /// <summary>Dots per inch.</summary>
    public float Dpi { get; set; } = DesktopDpi;
}
