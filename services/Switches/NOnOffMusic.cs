using Framework.Music;

namespace Services.Switches;

/// <summary>The music switch: off mutes the player's music at once; on only shows and stores itself, leaving the music as it is.</summary>
public sealed class NOnOffMusic : NOnOffSwitch
{
    /// <inheritdoc />
    protected override void TurnedOff() => QzCanary.Mute();

    /// <inheritdoc />
    protected override void TurnedOn()
    {
        // The player keeps its music down from its own set-up; raising it is not this switch's call.
    }
}
