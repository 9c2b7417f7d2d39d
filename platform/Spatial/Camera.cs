using Platform.Objects;

namespace Platform.Spatial;

/// <summary>A viewpoint in the world; the one tagged <see cref="MainTag"/> is where sounds are heard from.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>The first active, enabled camera tagged <see cref="MainTag"/> in the loaded scenes, or null.</summary>
    public static Camera? Main
    {
        get
        {
            var engine = Engine.Current;
            if (engine == null) return null;
            foreach (var c in engine.FindObjectsOfType<Camera>())
                if (c.Enabled && c.GameObject.Tag == MainTag) return c;
            return null;
        }
    }

    /// <summary>The camera's position: its own and its ancestors' local positions added up.</summary>
    public System.Numerics.Vector3 Position => Transform.Of(GameObject).ChainPosition();
}
