namespace Platform.Audio;

/// <summary>The standard environment reverb presets, by code.</summary>
public enum AudioReverbPreset
{
    Off = 0, Generic, PaddedCell, Room, Bathroom, Livingroom, Stoneroom, Auditorium, Concerthall, Cave, Arena, Hangar,
    CarpetedHallway, Hallway, StoneCorridor, Alley, Forest, City, Mountains, Quarry, Plain, ParkingLot, SewerPipe,
    Underwater, Drugged, Dizzy, Psychotic, User,
}
