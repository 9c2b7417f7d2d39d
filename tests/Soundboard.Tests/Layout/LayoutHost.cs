using Platform.Objects;
using Platform.UI;

namespace Soundboard.Tests.Layout;

/// <summary>A bare headless engine with one canvas, for layout components made in the test.</summary>
public sealed class LayoutHost : HostFixture
{
    /// <summary>Starts the engine and makes the canvas.</summary>
    public LayoutHost()
    {
        Canvas = new GameObject("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    /// <summary>The canvas root (540 × 960).</summary>
    public GameObject Canvas { get; }

    /// <summary>A fixed-size rectangle at the canvas's top-left.</summary>
    public GameObject Box(string name, float width, float height, GameObject? parent = null)
    {
        var o = new GameObject(name, parent ?? Canvas);
        o.Rect.Place(new(0, 0), new(0, 0), new(0, 0), new(width, height));
        return o;
    }
}
