using System.Globalization;
using Framework.Debugging;
using Platform.Hosting;
using Platform.UI;

namespace Framework.Tests.Debugging;

/// <summary>A headless engine with the debug panel made from its registered resource, in the invariant culture.</summary>
public sealed class DebugCanvasFixture : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "debug-canvas-tests", Guid.NewGuid().ToString("N"));
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public DebugCanvasFixture()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Directory.CreateDirectory(folder);
        Host = new HeadlessHost(folder);
        QzDebugCanvas.RegisterResource(Host.Engine);
        var root = Host.Engine.Instantiate(Host.Engine.Resources.LoadPrefab(QzDebugCanvas.ResourceName)!, null);
        Canvas = root.GetComponent<QzDebugCanvas>()!;
    }

    public HeadlessHost Host { get; }
    public QzDebugCanvas Canvas { get; }

    public string Text => Canvas.textField.Text;
    public string Fps => Canvas.fpsTextField.Text;
    public RectTransform Backer => Canvas.backer.GameObject.Rect;

    public void Dispose()
    {
        Host.Dispose();
        CultureInfo.CurrentCulture = culture;
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
