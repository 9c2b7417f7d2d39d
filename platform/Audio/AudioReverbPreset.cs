namespace Platform.Audio;

/// <summary>The standard environment reverb presets, by code.</summary>
public enum AudioReverbPreset
{
    /// <summary>No reverb: the dry sound alone.</summary>
    Off = 0,
    /// <summary>A neutral space of middling size.</summary>
    Generic,
    /// <summary>A tiny room with soft walls: very short and damped.</summary>
    PaddedCell,
    /// <summary>A small furnished room.</summary>
    Room,
    /// <summary>A small tiled room with bright, lingering reflections.</summary>
    Bathroom,
    /// <summary>A furnished living room: short and soft.</summary>
    Livingroom,
    /// <summary>A room with stone walls and hard reflections.</summary>
    Stoneroom,
    /// <summary>A large hall seated for an audience.</summary>
    Auditorium,
    /// <summary>A concert hall with a long, full tail.</summary>
    Concerthall,
    /// <summary>A rocky cave with strong echoes.</summary>
    Cave,
    /// <summary>A vast indoor arena.</summary>
    Arena,
    /// <summary>An aircraft hangar: huge and metallic, with a long tail.</summary>
    Hangar,
    /// <summary>A narrow hallway damped by carpet.</summary>
    CarpetedHallway,
    /// <summary>A bare hallway.</summary>
    Hallway,
    /// <summary>A long corridor of stone.</summary>
    StoneCorridor,
    /// <summary>An alley between buildings, open to the sky.</summary>
    Alley,
    /// <summary>A forest: sparse, diffuse reflections.</summary>
    Forest,
    /// <summary>City streets.</summary>
    City,
    /// <summary>Mountains: faint, late echoes.</summary>
    Mountains,
    /// <summary>A quarry: open, with hard rock walls.</summary>
    Quarry,
    /// <summary>An open plain: almost no reflections.</summary>
    Plain,
    /// <summary>An open parking lot.</summary>
    ParkingLot,
    /// <summary>A narrow, ringing sewer pipe.</summary>
    SewerPipe,
    /// <summary>Under water: muffled and dark.</summary>
    Underwater,
    /// <summary>A wavering, modulated effect.</summary>
    Drugged,
    /// <summary>A swirling, modulated effect.</summary>
    Dizzy,
    /// <summary>A heavily modulated, disorienting effect.</summary>
    Psychotic,
    /// <summary>User-defined settings; with no editor for them it sounds like <see cref="Generic"/>.</summary>
    User,
}
