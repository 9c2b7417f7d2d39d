using Platform.Objects;

namespace Services.Switches;

/// <summary>An empty component that scenes still carry; it does nothing.</summary>
public sealed class NOnOff : Behaviour
{
}
