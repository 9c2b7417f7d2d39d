using Platform.Objects;
using Platform.UI;

namespace Platform.Particles;

/// <summary>An emitter's settings that scene code reads and sets; the engine does not simulate or draw particles.</summary>
public sealed class ParticleSystem : Component
{
    /// <summary>The colour each particle is born with.</summary>
    public MinMaxGradient StartColor { get; set; } = new(Color.White);
}
