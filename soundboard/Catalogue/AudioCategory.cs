namespace Soundboard.Catalogue;

/// <summary>The 54 sound categories; the integers are saved in the category order and never change.</summary>
public enum AudioCategory
{
    /// <summary>Air horns.</summary>
    AirHorn = 0,
    /// <summary>Space-crew game sounds.</summary>
    AmongUs = 1,
    /// <summary>Animal calls.</summary>
    AnimalSound = 2,
    /// <summary>Anime memes.</summary>
    AnimeMeme = 3,
    /// <summary>Babies sneezing.</summary>
    BabySneeze = 4,
    /// <summary>Baby sounds.</summary>
    BabySoundMeme = 5,
    /// <summary>The banana cat meme.</summary>
    BananaCat = 6,
    /// <summary>Noses being blown.</summary>
    BlowingNose = 7,
    /// <summary>Booms and blasts.</summary>
    Boom = 8,
    /// <summary>Things breaking.</summary>
    Breaking = 9,
    /// <summary>Burps.</summary>
    Burp = 10,
    /// <summary>Office sounds.</summary>
    BusinessOffice = 11,
    /// <summary>Cars; the name keeps its lower-case spelling.</summary>
    car = 12,
    /// <summary>Champagne corks and pours.</summary>
    Champagne = 13,
    /// <summary>Church bells.</summary>
    ChurchBell = 14,
    /// <summary>Clocks ticking.</summary>
    Clocking = 15,
    /// <summary>Countdowns.</summary>
    Countdown = 16,
    /// <summary>Cuckoo clocks.</summary>
    CuckooClock = 17,
    /// <summary>Door bells.</summary>
    DoorBell = 18,
    /// <summary>Doors.</summary>
    Door = 19,
    /// <summary>Fart songs.</summary>
    FartSong = 20,
    /// <summary>Farts.</summary>
    Fart = 21,
    /// <summary>Fireworks.</summary>
    Firework = 22,
    /// <summary>Fun anime sounds.</summary>
    FunAnime = 23,
    /// <summary>Guns.</summary>
    Gun = 24,
    /// <summary>Hair clippers.</summary>
    HairClipper = 25,
    /// <summary>Hair dryers.</summary>
    HairDryer = 26,
    /// <summary>Halloween sounds.</summary>
    Halloween = 27,
    /// <summary>Laughing and clapping.</summary>
    LaughingClapping = 28,
    /// <summary>Laughing memes.</summary>
    LaughingMeme = 29,
    /// <summary>A man coughing.</summary>
    ManCough = 30,
    /// <summary>A man sneezing.</summary>
    ManSneeze = 31,
    /// <summary>Meme sounds, first set.</summary>
    MemeSound1 = 32,
    /// <summary>Meme sounds, second set.</summary>
    MemeSound2 = 33,
    /// <summary>Meme sounds, third set.</summary>
    MemeSound3 = 34,
    /// <summary>Meme sounds, fourth set.</summary>
    MemeSound4 = 35,
    /// <summary>Meme sounds, fifth set.</summary>
    MemeSound5 = 36,
    /// <summary>Meme sounds, sixth set.</summary>
    MemeSound6 = 37,
    /// <summary>Police sirens and calls.</summary>
    Police = 38,
    /// <summary>Santa Claus.</summary>
    SantaClaus = 39,
    /// <summary>Scary sounds.</summary>
    Scary = 40,
    /// <summary>Scissors.</summary>
    Scissors = 41,
    /// <summary>The siren giant.</summary>
    SirenHead = 42,
    /// <summary>The toilet dance meme.</summary>
    Skibd = 43,
    /// <summary>Sleigh bells.</summary>
    SleighBell = 44,
    /// <summary>Snoring.</summary>
    Snoring = 45,
    /// <summary>Snowballs.</summary>
    Snowball = 46,
    /// <summary>Survival-game show sounds.</summary>
    SquidGame = 47,
    /// <summary>Stun guns.</summary>
    StunGun = 48,
    /// <summary>Toilets flushing.</summary>
    ToiletFlushing = 49,
    /// <summary>Tools at work.</summary>
    Tools = 50,
    /// <summary>Video effects.</summary>
    VideoEffect = 51,
    /// <summary>A woman sneezing.</summary>
    WomanSneeze = 52,
    /// <summary>A woman coughing.</summary>
    WomenCough = 53,
}
