using Platform.Objects;

namespace Platform.Spatial;

/// <summary>
/// How an audio source on the same object is placed in the world.
/// The mixer has no listener of its own and plays every source as heard from where it stands, so these are kept for sources that are moved to the listener.
/// </summary>
public sealed class AudioSpatialSettings : Component
{
    /// <summary>How much movement shifts the pitch; 0 for none.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>Distance beyond which the volume stops falling (silent for linear roll-off).</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>Distance within which the volume is whole.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>0 plays flat (2-D), 1 fully positioned (3-D).</summary>
    public float SpatialBlend
    {
        get => spatialBlend;
        set => spatialBlend = Math.Clamp(value, 0, 1);
    }
    private float spatialBlend;

    /// <summary>How the volume falls with distance.</summary>
    public AudioRolloffMode RolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>The object's settings, added with their defaults when it has none yet.</summary>
    public static AudioSpatialSettings Of(GameObject gameObject) =>
        gameObject.GetComponent<AudioSpatialSettings>() ?? gameObject.AddComponent<AudioSpatialSettings>();
}
