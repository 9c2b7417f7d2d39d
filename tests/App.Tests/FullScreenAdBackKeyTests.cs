using Platform.Objects;
using Platform.Views;
using Services.Ads;
using Services.Loading;
using Soundboard.Screens;

namespace App.Tests;

/// <summary>A full-screen test ad over the board takes the back key, as a phone's ad does: Escape closes the ad and reaches no view beneath it.</summary>
public sealed class FullScreenAdBackKeyTests
{
    [Theory]
    [InlineData("interstitial", "HandleInterstitialClosed event received")]
    [InlineData("app-open", "Closed app open appOpenAd")]
    public void EscapeClosesTheAdAndLeavesTheCategoryBehindItOpen(string kind, string closedLine)
    {
        using var road = new RoadFixture(new AppOptions { TestAds = true });
        // The first app-open ad, if it loaded in time, covers the play button.
        StepUntil(road, () => road.Engine.Time.UnscaledTime > UI_LoadingScreenManager.FillSeconds + 0.2);
        if (Card(road) is { } first)
        {
            road.Host.Click(first.Find("Card")!.Find("Close")!);
            StepUntil(road, () => Card(road) == null);
        }
        road.Host.Click(road.Loading.playBtn!);
        road.Host.Step(2);
        road.Host.Click(UI_HomeMenuManager.instance!.categoryButtons[0].button.GameObject);
        road.Host.StepSeconds(0.5);
        var category = View(road, "AudioSelection");
        Assert.Equal(VisibilityState.Visible, category.Visibility);

        if (kind == "interstitial")
        {
            StepUntil(road, () => road.Lines.Any(l => l.StartsWith("Interstitial ad loaded", StringComparison.Ordinal)));
            NAdManager.Instance!.ShowAds(true);
        }
        else
        {
            StepUntil(road, () => NAppOpenAds.Instance.appOpenAd != null);
            // Back from the background.
            road.Engine.SetPaused(false);
        }
        StepUntil(road, () => Card(road) != null);
        int closedBefore = road.Lines.Count(l => l == closedLine);

        road.Host.PressBack();
        road.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Visible, category.Visibility);
        Assert.NotEqual(VisibilityState.Visible, View(road, "Home").Visibility);
        Assert.Null(Card(road));
        StepUntil(road, () => road.Lines.Count(l => l == closedLine) > closedBefore);

        // With the ad gone, the back key is the board's again.
        road.Host.PressBack();
        road.Host.StepSeconds(0.5);
        Assert.Equal(VisibilityState.Hidden, category.Visibility);
    }

    private static GameObject? Card(RoadFixture road) =>
        road.Engine.Scenes.Persistent.Roots.FirstOrDefault(r => r.Name == "Test Ad" && !r.IsDestroyed && !r.IsDestroying);

    private static UIView View(RoadFixture road, string name) => road.Engine.Ui.Views.All.Single(v => v.ViewName == name);

    /// <summary>Steps frames until <paramref name="done"/> holds, giving the test ads' worker threads real time to answer.</summary>
    private static void StepUntil(RoadFixture road, Func<bool> done)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < until, "timed out");
            Thread.Sleep(2);
            road.Host.Step();
        }
    }
}
