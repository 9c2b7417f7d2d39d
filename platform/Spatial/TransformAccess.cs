using Platform.Objects;

namespace Platform.Spatial;

/// <summary>Reaches an object's <see cref="Spatial.Transform"/> from the object or any of its components.</summary>
public static class TransformAccess
{
    extension(GameObject gameObject)
    {
        /// <summary>The object's transform.</summary>
        public Transform Transform => Transform.Of(gameObject);
    }

    extension(Component component)
    {
        /// <summary>The transform of the component's object.</summary>
        public Transform Transform => Transform.Of(component.GameObject);
    }
}
