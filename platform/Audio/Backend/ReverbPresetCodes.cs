namespace Platform.Audio.Backend;

/// <summary>The standard environmental reverb preset codes.</summary>
public static class ReverbPresetCodes
{
    public const int Off = 0;
    public const int Generic = 1;
    public const int PaddedCell = 2;
    public const int Room = 3;
    public const int Bathroom = 4;
    public const int Livingroom = 5;
    public const int Stoneroom = 6;
    public const int Auditorium = 7;
    public const int Concerthall = 8;
    public const int Cave = 9;
    public const int Arena = 10;
    public const int Hangar = 11;
    public const int CarpetedHallway = 12;
    public const int Hallway = 13;
    public const int StoneCorridor = 14;
    public const int Alley = 15;
    public const int Forest = 16;
    public const int City = 17;
    public const int Mountains = 18;
    public const int Quarry = 19;
    public const int Plain = 20;
    public const int ParkingLot = 21;
    public const int SewerPipe = 22;
    public const int Underwater = 23;
    public const int Drugged = 24;
    public const int Dizzy = 25;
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
