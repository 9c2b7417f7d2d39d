using System.Numerics;
using System.Runtime.CompilerServices;
using Platform.Objects;
using Platform.UI;

namespace Platform.Spatial;

/// <summary>An object's position, scale and rotation as three axes, over its canvas rectangle.</summary>
/// <remarks>
/// x and y are the rectangle's anchored position and scale (canvas units, y growing downward); z is kept here,
/// since the canvas is flat. Rotation is kept for code that reads it back; the canvas does not draw it.
/// </remarks>
public sealed class Transform
{
    private static readonly ConditionalWeakTable<GameObject, Transform> transforms = new();

    private float localZ;
    private float scaleZ = 1;

    private Transform(GameObject owner) => GameObject = owner;

    /// <summary>The transform of <paramref name="gameObject"/>, made on first use.</summary>
    public static Transform Of(GameObject gameObject)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        return transforms.GetValue(gameObject, o => new Transform(o));
    }

    /// <summary>The object this transform belongs to.</summary>
    public GameObject GameObject { get; }

    private RectTransform Rect => GameObject.Rect;

    /// <summary>The position relative to the parent: the rectangle's anchored position, plus depth.</summary>
    public Vector3 LocalPosition
    {
        get => new(Rect.AnchoredPosition.X, Rect.AnchoredPosition.Y, localZ);
        set
        {
            Rect.AnchoredPosition = new Vector2(value.X, value.Y);
            localZ = value.Z;
        }
    }

    /// <summary>The scale relative to the parent: the rectangle's scale, plus depth scale.</summary>
    public Vector3 LocalScale
    {
        get => new(Rect.Scale.X, Rect.Scale.Y, scaleZ);
        set
        {
            Rect.Scale = new Vector2(value.X, value.Y);
            scaleZ = value.Z;
        }
    }

    /// <summary>The rotation relative to the parent in degrees about x, y and z.</summary>
    public Vector3 LocalEulerAngles { get; set; }

    /// <summary>The pivot's canvas position from the last layout pass, with the summed depth of the object and its ancestors.</summary>
    public Vector3 Position
    {
        get
        {
            var world = Rect.WorldRect;
            float z = 0;
            for (var o = GameObject; o != null; o = o.Parent) z += Of(o).localZ;
            return new Vector3(world.X + world.Width * Rect.Pivot.X, world.Y + world.Height * Rect.Pivot.Y, z);
        }
    }
}
