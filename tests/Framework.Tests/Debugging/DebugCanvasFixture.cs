/*
 * Builds the panel through its registered resource and exposes its texts and backing, so tests
 * read what the panel shows.
 */
using System.Globalization;
using Framework.Debugging;
using Platform.UI;

namespace Framework.Tests.Debugging;

/// <summary>A headless engine with the debug panel made from its registered resource, in the invariant culture.</summary>
public sealed class DebugCanvasFixture : HostFixture
{
    /// <summary>
    /// The initializer runs before the constructor body changes the culture, so this holds the
    /// caller's culture for Dispose to restore.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public DebugCanvasFixture()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        QzDebugCanvas.RegisterResource(Host.Engine);
        var root = Host.Engine.Instantiate(Host.Engine.Resources.LoadPrefab(QzDebugCanvas.ResourceName)!, null);
        Canvas = root.GetComponent<QzDebugCanvas>()!;
    }

    public QzDebugCanvas Canvas { get; }

    public string Text => Canvas.textField.Text;
    public string Fps => Canvas.fpsTextField.Text;
    public RectTransform Backer => Canvas.backer.GameObject.Rect;

    protected override void Dispose(bool disposing)
    {
        // Engine teardown comes first and so still runs in the invariant culture.
        base.Dispose(disposing);
        CultureInfo.CurrentCulture = culture;
    }
}
