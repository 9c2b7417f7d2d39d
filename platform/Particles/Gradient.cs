using Platform.UI;

namespace Platform.Particles;

/// <summary>Colours at points of a 0..1 span, mixed between the points.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    /// <summary>The colour keys in time order.</summary>
    public IReadOnlyList<(float Time, Color Color)> Keys { get; } = keys.OrderBy(k => k.Time).ToArray();
}
