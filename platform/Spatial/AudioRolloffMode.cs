namespace Platform.Spatial;

/// <summary>How a positioned sound's volume falls with distance from the listener.</summary>
public enum AudioRolloffMode
{
    /// <summary>Falls as one over the distance.</summary>
    Logarithmic,
    /// <summary>Falls in a straight line to silence at the maximum distance.</summary>
    Linear,
}
