using System.Numerics;
using Platform.Objects;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A host with one canvas and helpers to place boxes on it by their top-left corner.</summary>
public abstract class UiFixture : CanvasFixture
{
    protected static GameObject Box(string name, GameObject parent, float x, float y, float w, float h)
    {
        var o = new GameObject(name, parent);
        o.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        o.AddComponent<Image>();
        return o;
    }

    protected static T Add<T>(GameObject o) where T : Component, new() => o.AddComponent<T>();
}

/// <summary>Records the pointer events an object receives.</summary>
public sealed class PointerProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Events { get; } = new();
    public void OnPointerDown() => Events.Add("down");
    public void OnPointerUp() => Events.Add("up");
    public void OnPointerClick() => Events.Add("click");
}
