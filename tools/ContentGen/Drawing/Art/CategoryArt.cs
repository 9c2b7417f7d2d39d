/*
 * Maps a category code to the hue of its card and the method that draws its motif. HueOf and Draw
 * index the table directly, so an unknown code throws KeyNotFoundException; Has is the way to ask
 * first. The drawing itself lives in the art classes the table points to, and Draw simply hands
 * them the caller's painter. The table is only read after it is built, so lookups from parallel
 * renders do not disturb each other.
 */
namespace ContentGen.Drawing.Art;

/// <summary>Which drawing and background hue belong to each category.</summary>
public static class CategoryArt
{
    /// <summary>
    /// Keys must match the category codes exactly, including case: "car" is lower case, and "Car"
    /// would not be found. Because entries are set through the indexer, a repeated key would
    /// silently replace the earlier entry instead of throwing. Hues need not be unique;
    /// LaughingMeme and Snowball both use 205. The MemeSound entries need lambdas because Meme
    /// takes a number besides the painter, whereas the other methods already fit
    /// Action&lt;Painter&gt;. A new category needs an entry here before its hue or drawing is
    /// requested.
    /// </summary>
    private static readonly Dictionary<string, (float Hue, Action<Painter> Draw)> art = new()
    {
        ["AirHorn"] = (200, ObjectArt.AirHorn),
        ["AmongUs"] = (230, ObjectArt.CrewRocket),
        ["AnimalSound"] = (95, CreatureArt.Paw),
        ["AnimeMeme"] = (300, PeopleArt.AnimeMeme),
        ["BabySneeze"] = (190, PeopleArt.BabySneeze),
        ["BabySoundMeme"] = (330, PeopleArt.BabySoundMeme),
        ["BananaCat"] = (45, CreatureArt.BananaCat),
        ["BlowingNose"] = (170, PeopleArt.BlowingNose),
        ["Boom"] = (10, EventArt.Boom),
        ["Breaking"] = (215, EventArt.Breaking),
        ["Burp"] = (140, PeopleArt.Burp),
        ["BusinessOffice"] = (210, ObjectArt.Briefcase),
        ["car"] = (185, ObjectArt.Car),
        ["Champagne"] = (50, ObjectArt.Champagne),
        ["ChurchBell"] = (265, ObjectArt.ChurchBell),
        ["Clocking"] = (25, EventArt.Clock),
        ["Countdown"] = (350, EventArt.Countdown),
        ["CuckooClock"] = (120, EventArt.CuckooClock),
        ["DoorBell"] = (280, ObjectArt.DoorBell),
        ["Door"] = (35, ObjectArt.Door),
        ["FartSong"] = (60, EventArt.FartSong),
        ["Fart"] = (75, EventArt.Fart),
        ["Firework"] = (250, EventArt.Firework),
        ["FunAnime"] = (320, PeopleArt.FunAnime),
        ["Gun"] = (0, ObjectArt.Gun),
        ["HairClipper"] = (160, ObjectArt.HairClipper),
        ["HairDryer"] = (290, ObjectArt.HairDryer),
        ["Halloween"] = (275, CreatureArt.Halloween),
        ["LaughingClapping"] = (30, PeopleArt.LaughingClapping),
        ["LaughingMeme"] = (205, PeopleArt.LaughingMeme),
        ["ManCough"] = (150, PeopleArt.ManCough),
        ["ManSneeze"] = (195, PeopleArt.ManSneeze),
        ["MemeSound1"] = (340, p => PeopleArt.Meme(p, 1)),
        ["MemeSound2"] = (20, p => PeopleArt.Meme(p, 2)),
        ["MemeSound3"] = (180, p => PeopleArt.Meme(p, 3)),
        ["MemeSound4"] = (260, p => PeopleArt.Meme(p, 4)),
        ["MemeSound5"] = (100, p => PeopleArt.Meme(p, 5)),
        ["MemeSound6"] = (40, p => PeopleArt.Meme(p, 6)),
        ["Police"] = (225, ObjectArt.PoliceLight),
        ["SantaClaus"] = (135, PeopleArt.SantaClaus),
        ["Scary"] = (270, CreatureArt.Skull),
        ["Scissors"] = (175, ObjectArt.Scissors),
        ["SirenHead"] = (15, ObjectArt.SirenTower),
        ["Skibd"] = (245, ObjectArt.DancingToilet),
        ["SleighBell"] = (130, ObjectArt.SleighBell),
        ["Snoring"] = (235, PeopleArt.Snoring),
        ["Snowball"] = (205, EventArt.Snowball),
        ["SquidGame"] = (160, ObjectArt.GameSignal),
        ["StunGun"] = (55, ObjectArt.StunGun),
        ["ToiletFlushing"] = (190, ObjectArt.Toilet),
        ["Tools"] = (30, ObjectArt.Tools),
        ["VideoEffect"] = (285, ObjectArt.Clapper),
        ["WomanSneeze"] = (310, PeopleArt.WomanSneeze),
        ["WomenCough"] = (165, PeopleArt.WomenCough),
    };

    /// <summary>Background hue in degrees for <paramref name="category"/>.</summary>
    public static float HueOf(string category) => art[category].Hue;

    /// <summary>Draws the category's motif into a transparent layer.</summary>
    public static void Draw(string category, Painter painter) => art[category].Draw(painter);

    /// <summary>Whether a drawing exists for <paramref name="category"/>.</summary>
    public static bool Has(string category) => art.ContainsKey(category);
}
