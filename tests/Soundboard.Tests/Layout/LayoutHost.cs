using Platform.Objects;

namespace Soundboard.Tests.Layout;

/// <summary>A bare headless engine with one canvas, for layout components made in the test.</summary>
public sealed class LayoutHost : CanvasFixture
{
    /// <summary>A fixed-size rectangle at the canvas's top-left.</summary>
    public GameObject Box(string name, float width, float height, GameObject? parent = null)
    {
        var o = new GameObject(name, parent ?? Root);
        o.Rect.Place(new(0, 0), new(0, 0), new(0, 0), new(width, height));
        return o;
    }
}
