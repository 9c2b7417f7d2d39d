namespace ContentGen.Catalogue;

/// <summary>Decides which sounds get their own picture (about a third) and which of those fill the card.</summary>
public static class PicturePolicy
{
    /// <summary>Whether sound <paramref name="number"/> (1-based) of <paramref name="categoryIndex"/> has a picture.</summary>
    public static bool HasPicture(int categoryIndex, int number) => (categoryIndex + number) % 3 == 0;

    /// <summary>Whether a pictured sound should fill its card edge to edge.</summary>
    public static bool Fills(int categoryIndex, int number) => HasPicture(categoryIndex, number) && categoryIndex % 5 == 1;
}
