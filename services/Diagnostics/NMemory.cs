using Desktop.Android;
using Platform.Objects;

namespace Services.Diagnostics;

/// <summary>Asks the engine every frame to unload the assets nothing references.</summary>
public sealed class NMemory : Behaviour
{
    /// <inheritdoc />
    protected override void Update() => UnusedAssets.Unload(Engine);
}
