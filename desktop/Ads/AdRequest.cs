namespace Desktop.Ads;

/// <summary>What an ad load asks for: targeting keywords and network extras, both empty unless given.</summary>
public sealed class AdRequest
{
    /// <summary>Targeting keywords.</summary>
    public IReadOnlyList<string> Keywords { get; init; } = Array.Empty<string>();

    /// <summary>Extra values for the ad network.</summary>
    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();

    /// <summary>Whether the request carries no keywords and no extras.</summary>
    public bool IsEmpty => Keywords.Count == 0 && Extras.Count == 0;
}
