using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>Maps preset codes to the standard EAX reverb property sets.</summary>
internal static class ReverbPresetTable
{
    private static readonly ReverbProperties[] presets =
    [
        ReverbPresets.Generic, // Off never reaches the table; kept so indices equal codes.
        ReverbPresets.Generic,
        ReverbPresets.PaddedCell,
        ReverbPresets.Room,
        ReverbPresets.Bathroom,
        ReverbPresets.LivingRoom,
        ReverbPresets.StoneRoom,
        ReverbPresets.Auditorium,
        ReverbPresets.ConcertHall,
        ReverbPresets.Cave,
        ReverbPresets.Arena,
        ReverbPresets.Hangar,
        ReverbPresets.CarpetedHallway,
        ReverbPresets.Hallway,
        ReverbPresets.StoneCorridor,
        ReverbPresets.Alley,
        ReverbPresets.Forest,
        ReverbPresets.City,
        ReverbPresets.Mountains,
        ReverbPresets.Quarry,
        ReverbPresets.Plain,
        ReverbPresets.ParkingLot,
        ReverbPresets.Sewerpipe,
        ReverbPresets.Underwater,
        ReverbPresets.Drugged,
        ReverbPresets.Dizzy,
        ReverbPresets.Psychotic,
        // User has no stored settings here, so it plays as Generic.
        ReverbPresets.Generic,
    ];

    /// <summary>The properties for a code (clamped).</summary>
    public static ReverbProperties For(int code) => presets[ReverbPresetCodes.Clamp(code)];
}
