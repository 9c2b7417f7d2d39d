using Board.Testing;
using Services.Loading;
using Soundboard.Screens;

namespace App.Tests;

/// <summary>The board's lists leave room for a banner at the bottom: scrolled to the end, their last row shows whole above it.</summary>
public sealed class BannerRoomTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHomeListScrolledToItsEndShowsItsLastRowWholeAboveTheBanner(bool testAds)
    {
        using var road = new RoadFixture(new AppOptions { TestAds = testAds }, catalogue: BoardFixture.SmallCatalogue(54, 1));
        // The bar fills, the first ads come (the test ones load in real time, on their worker threads).
        road.StepUntil(() => road.Engine.Time.UnscaledTime > UI_LoadingScreenManager.FillSeconds + 0.2 && (!testAds || road.PersistentRoot("Test Banner") != null));
        if (road.PersistentRoot("Test Ad") is { } card)
        {
            road.Host.Click(card.Find("Card")!.Find("Close")!);
            road.StepUntil(() => road.PersistentRoot("Test Ad") == null);
        }
        road.Host.Click(road.Loading.playBtn!);
        road.Host.StepSeconds(1);

        var home = UI_HomeMenuManager.instance!;
        home.scrollRect.VerticalNormalizedPosition = 0;
        road.Host.Step();
        var last = home.categoryButtons.Select(b => b.GameObject.Rect.WorldRect).MaxBy(r => r.Bottom);
        float canvasBottom = road.Engine.Ui.Layout.CanvasSize.Y;
        if (testAds)
        {
            var strip = road.PersistentRoot("Test Banner")!.Find("Strip")!.Rect.WorldRect;
            Assert.Equal(canvasBottom, strip.Bottom, 2);
            Assert.True(last.Bottom <= strip.Y, $"the last row ends at {last.Bottom}, the banner starts at {strip.Y}");
        }
        else
        {
            // Without a banner the list ends where it always did: its bottom padding above the window's edge.
            var content = home.scrollRect.Content!;
            Assert.Equal(canvasBottom, content.Rect.WorldRect.Bottom, 2);
        }
    }
}
