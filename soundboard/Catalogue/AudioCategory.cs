namespace Soundboard.Catalogue;

/// <summary>The 54 sound categories; the integers are saved in the category order and never change.</summary>
public enum AudioCategory
{
    AirHorn = 0, AmongUs = 1, AnimalSound = 2, AnimeMeme = 3, BabySneeze = 4, BabySoundMeme = 5, BananaCat = 6,
    BlowingNose = 7, Boom = 8, Breaking = 9, Burp = 10, BusinessOffice = 11, car = 12, Champagne = 13, ChurchBell = 14,
    Clocking = 15, Countdown = 16, CuckooClock = 17, DoorBell = 18, Door = 19, FartSong = 20, Fart = 21, Firework = 22,
    FunAnime = 23, Gun = 24, HairClipper = 25, HairDryer = 26, Halloween = 27, LaughingClapping = 28, LaughingMeme = 29,
    ManCough = 30, ManSneeze = 31, MemeSound1 = 32, MemeSound2 = 33, MemeSound3 = 34, MemeSound4 = 35, MemeSound5 = 36,
    MemeSound6 = 37, Police = 38, SantaClaus = 39, Scary = 40, Scissors = 41, SirenHead = 42, Skibd = 43, SleighBell = 44,
    Snoring = 45, Snowball = 46, SquidGame = 47, StunGun = 48, ToiletFlushing = 49, Tools = 50, VideoEffect = 51,
    WomanSneeze = 52, WomenCough = 53,
}
