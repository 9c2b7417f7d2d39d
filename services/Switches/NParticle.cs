using Platform.Objects;
using Platform.Particles;

namespace Services.Switches;

/// <summary>An empty component that scenes still carry with its particle system; it does nothing.</summary>
public sealed class NParticle : Behaviour
{
    /// <summary>The particle system set in the scene; nothing reads it.</summary>
    public ParticleSystem? particleSystem;
}
