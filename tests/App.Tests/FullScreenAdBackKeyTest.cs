using Platform.Views;
using Services.Ads;
using Services.Loading;
using Soundboard.Screens;

namespace App.Tests;

/// <summary>A full-screen test ad over the board takes the back key, as a phone's ad does: Escape closes the ad and reaches no view beneath it.</summary>
public sealed class FullScreenAdBackKeyTest
{
    [Theory]
    [InlineData("interstitial", "HandleInterstitialClosed event received")]
    [InlineData("app-open", "Closed app open appOpenAd")]
    public void EscapeClosesTheAdAndLeavesTheCategoryBehindItOpen(string kind, string closedLine)
    {
        using var road = new RoadFixture(new AppOptions { TestAds = true });
        // The first app-open ad, if it loaded in time, covers the play button.
        road.StepUntil(() => road.Engine.Time.UnscaledTime > UI_LoadingScreenManager.FillSeconds + 0.2);
        if (road.PersistentRoot("Test Ad") is { } first)
        {
            road.Host.Click(first.Find("Card")!.Find("Close")!);
            road.StepUntil(() => road.PersistentRoot("Test Ad") == null);
        }
        road.Host.Click(road.Loading.playBtn!);
        road.Host.Step(2);
        road.Host.Click(UI_HomeMenuManager.instance!.categoryButtons[0].button.GameObject);
        road.Host.StepSeconds(0.5);
        var category = road.View("AudioSelection");
        Assert.Equal(VisibilityState.Visible, category.Visibility);

        if (kind == "interstitial")
        {
            road.StepUntil(() => road.Lines.Any(l => l.StartsWith("Interstitial ad loaded", StringComparison.Ordinal)));
            NAdManager.Instance!.ShowAds(true);
        }
        else
        {
            road.StepUntil(() => NAppOpenAds.Instance.appOpenAd != null);
            // Back from the background.
            road.Engine.SetPaused(false);
        }
        road.StepUntil(() => road.PersistentRoot("Test Ad") != null);
        int closedBefore = road.Lines.Count(l => l == closedLine);

        road.Host.PressBack();
        road.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Visible, category.Visibility);
        Assert.NotEqual(VisibilityState.Visible, road.View("Home").Visibility);
        Assert.Null(road.PersistentRoot("Test Ad"));
        road.StepUntil(() => road.Lines.Count(l => l == closedLine) > closedBefore);

        // With the ad gone, the back key is the board's again.
        road.Host.PressBack();
        road.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Hidden, category.Visibility);
    }
}
