using Desktop.Links;
using Platform.Objects;

namespace Services.Review;

/// <summary>Opens the store page of a package named in scene data.</summary>
public sealed class NRateUs : Behaviour
{
    /// <summary>The package whose store page <see cref="RateUs"/> opens.</summary>
    public string gameId = "";

    /// <summary>The platform's open-link operation.</summary>
    public ILinkOpener Links { get; set; } = new SystemLinkOpener();

    /// <summary>Opens the store page of <see cref="gameId"/>.</summary>
    public void RateUs() => Links.Open(StoreLink.For(Engine, gameId));
}
