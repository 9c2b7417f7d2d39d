using System.Numerics;
using Platform.Objects;
using Platform.Spatial;
using Platform.UI;
using Services.Ui;

namespace Services.Tests.Ui;

/// <summary>A headless canvas on which buttons are placed as scene data would place them.</summary>
public sealed class UiFixture : CanvasFixture
{
    private int placed;

    public UiFixture() => Root.Rect.Stretch();

    public int TimesLogged(string message) => Engine.Log.Recent.Count(e => e.Message == message);

    /// <summary>A button object with a face, apart from the others, carrying a component of <typeparamref name="T"/>.</summary>
    public T PlaceButton<T>(bool withButton = true) where T : Behaviour, new()
    {
        var o = new GameObject("Button " + placed, Root);
        o.Rect.Place(Vector2.Zero, Vector2.Zero, new(20, 20 + 140 * placed++), new(120, 120));
        o.AddComponent<Image>();
        if (withButton) o.AddComponent<Button>();
        var c = o.AddComponent<T>();
        Host.Step();
        return c;
    }

    public static Vector3 ScaleOf(Component c) => Transform.Of(c.GameObject).LocalScale;

    /// <summary>Clicks: a press frame and a release frame, the click landing in the second.</summary>
    public void Click(Component c) => Host.Click(c.GameObject);
}
