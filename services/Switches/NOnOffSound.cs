using Framework.Music;

namespace Services.Switches;

/// <summary>The sound-effect switch: turns the player's sound effects off and on, which the player also stores as "tSound".</summary>
public sealed class NOnOffSound : NOnOffSwitch
{
    /// <inheritdoc />
    protected override void TurnedOff() => QzCanary.DisableSoundEffects();

    /// <inheritdoc />
    protected override void TurnedOn() => QzCanary.EnableSoundEffects();
}
