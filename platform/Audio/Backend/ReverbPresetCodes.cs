namespace Platform.Audio.Backend;

/// <summary>The standard environmental reverb preset codes.</summary>
public static class ReverbPresetCodes
{
    /// <inheritdoc cref="AudioReverbPreset.Off"/>
    public const int Off = 0;
    /// <inheritdoc cref="AudioReverbPreset.Generic"/>
    public const int Generic = 1;
    /// <inheritdoc cref="AudioReverbPreset.PaddedCell"/>
    public const int PaddedCell = 2;
    /// <inheritdoc cref="AudioReverbPreset.Room"/>
    public const int Room = 3;
    /// <inheritdoc cref="AudioReverbPreset.Bathroom"/>
    public const int Bathroom = 4;
    /// <inheritdoc cref="AudioReverbPreset.Livingroom"/>
    public const int Livingroom = 5;
    /// <inheritdoc cref="AudioReverbPreset.Stoneroom"/>
    public const int Stoneroom = 6;
    /// <inheritdoc cref="AudioReverbPreset.Auditorium"/>
    public const int Auditorium = 7;
    /// <inheritdoc cref="AudioReverbPreset.Concerthall"/>
    public const int Concerthall = 8;
    /// <inheritdoc cref="AudioReverbPreset.Cave"/>
    public const int Cave = 9;
    /// <inheritdoc cref="AudioReverbPreset.Arena"/>
    public const int Arena = 10;
    /// <inheritdoc cref="AudioReverbPreset.Hangar"/>
    public const int Hangar = 11;
    /// <inheritdoc cref="AudioReverbPreset.CarpetedHallway"/>
    public const int CarpetedHallway = 12;
    /// <inheritdoc cref="AudioReverbPreset.Hallway"/>
    public const int Hallway = 13;
    /// <inheritdoc cref="AudioReverbPreset.StoneCorridor"/>
    public const int StoneCorridor = 14;
    /// <inheritdoc cref="AudioReverbPreset.Alley"/>
    public const int Alley = 15;
    /// <inheritdoc cref="AudioReverbPreset.Forest"/>
    public const int Forest = 16;
    /// <inheritdoc cref="AudioReverbPreset.City"/>
    public const int City = 17;
    /// <inheritdoc cref="AudioReverbPreset.Mountains"/>
    public const int Mountains = 18;
    /// <inheritdoc cref="AudioReverbPreset.Quarry"/>
    public const int Quarry = 19;
    /// <inheritdoc cref="AudioReverbPreset.Plain"/>
    public const int Plain = 20;
    /// <inheritdoc cref="AudioReverbPreset.ParkingLot"/>
    public const int ParkingLot = 21;
    /// <inheritdoc cref="AudioReverbPreset.SewerPipe"/>
    public const int SewerPipe = 22;
    /// <inheritdoc cref="AudioReverbPreset.Underwater"/>
    public const int Underwater = 23;
    /// <inheritdoc cref="AudioReverbPreset.Drugged"/>
    public const int Drugged = 24;
    /// <inheritdoc cref="AudioReverbPreset.Dizzy"/>
    public const int Dizzy = 25;
    /// <inheritdoc cref="AudioReverbPreset.Psychotic"/>
    public const int Psychotic = 26;

    /// <summary>User-defined settings; we have no editor for them, so it sounds like <see cref="Generic"/>.</summary>
    public const int User = 27;

    /// <summary>Lowest valid code.</summary>
    public const int Min = Off;

    /// <summary>Highest valid code.</summary>
    public const int Max = User;

    private static readonly string[] names =
    [
        "Off", "Generic", "PaddedCell", "Room", "Bathroom", "Livingroom", "Stoneroom", "Auditorium", "Concerthall",
        "Cave", "Arena", "Hangar", "CarpetedHallway", "Hallway", "StoneCorridor", "Alley", "Forest", "City",
        "Mountains", "Quarry", "Plain", "ParkingLot", "SewerPipe", "Underwater", "Drugged", "Dizzy", "Psychotic", "User",
    ];

    /// <summary>Clamps any integer into the valid code range.</summary>
    public static int Clamp(int code) => Math.Clamp(code, Min, Max);

    /// <summary>The preset's name, e.g. "Hangar" for 11; out-of-range codes are clamped first.</summary>
    public static string Name(int code) => names[Clamp(code)];
}
