namespace Framework.Music;

public sealed partial class QzCanary
{
    /// <summary>The six layers of set music; stored and compared as integers.</summary>
    public enum TrackId
    {
        /// <summary>The lead layer, also the one the set timer is re-timed from.</summary>
        Ruby = 0,
        /// <summary>A supporting layer.</summary>
        Topaz = 1,
        /// <summary>A supporting layer; also the id of the rendered-music and ambient tracks.</summary>
        Emerald = 2,
        /// <summary>A supporting layer.</summary>
        Sapphire = 3,
        /// <summary>A supporting layer.</summary>
        Ivory = 4,
        /// <summary>The layer raised for combat.</summary>
        Obsidian = 5,
    }

    /// <summary>The twelve set ids; stored and compared as integers.</summary>
    public enum SetId
    {
        /// <summary>Set 1.</summary>
        Set1 = 0,
        /// <summary>Set 2.</summary>
        Set2 = 1,
        /// <summary>Set 3.</summary>
        Set3 = 2,
        /// <summary>Set 4.</summary>
        Set4 = 3,
        /// <summary>Set 5.</summary>
        Set5 = 4,
        /// <summary>Set 6.</summary>
        Set6 = 5,
        /// <summary>Set 7.</summary>
        Set7 = 6,
        /// <summary>Set 8.</summary>
        Set8 = 7,
        /// <summary>Set 9.</summary>
        Set9 = 8,
        /// <summary>Set 10.</summary>
        Set10 = 9,
        /// <summary>Set 11.</summary>
        Set11 = 10,
        /// <summary>Set 12.</summary>
        Set12 = 11,
    }
}
