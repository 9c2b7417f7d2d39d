/*
 * Checks the address that the rate button hands to the link opener: a base address followed by the
 * package id. The opener is a recorder, so no link really opens and the tests compare the strings
 * it kept.
 */
using Platform.Objects;
using Services.Review;

namespace Services.Tests.Review;

public sealed class StoreLinkTest : IDisposable
{
    private readonly ReviewFixture app = new();

    public void Dispose() => app.Dispose();

    private NRateUs RateUs(string gameId)
    {
        var rate = new GameObject("Rate Us").AddComponent<NRateUs>();
        rate.gameId = gameId;
        rate.Links = app.Links;
        return rate;
    }

    /// <summary>
    /// The id is escaped as a single query value, so &amp; becomes %26, = becomes %3D and a space
    /// becomes %20. An empty id leaves the bare base address.
    /// </summary>
    [Theory]
    [InlineData("com.other.game", "market://details?id=com.other.game")]
    [InlineData("", "market://details?id=")]
    [InlineData("a&b=c d", "market://details?id=a%26b%3Dc%20d")]
    public void RateUsOpensTheAppDetailsLinkOfItsPackageEscapedAsOneValue(string gameId, string opened)
    {
        RateUs(gameId).RateUs();

        Assert.Equal(new[] { opened }, app.Links.Opened);
    }

    [Theory]
    [InlineData(null, StoreLink.DefaultAddress)]
    [InlineData("   ", StoreLink.DefaultAddress)]
    [InlineData("https://store.example/app?id=", "https://store.example/app?id=")]
    public void TheBaseAddressIsAStoredSettingWithTheDeepLinkAsDefault(string? stored, string expected)
    {
        // Null leaves the setting absent, which must give the same default as a blank one.
        if (stored != null) app.Engine.Prefs.SetString(StoreLink.Key, stored);

        RateUs("com.x").RateUs();

        Assert.Equal(expected + "com.x", app.Links.Opened.Single());
    }
}
