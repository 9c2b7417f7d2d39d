/*
 * Runs the loading screen frame by frame on a fake ads SDK and checks what the player sees and
 * which ad calls are made. Two tweens start together: a short fade from black and a longer bar
 * fill, whose end swaps the loading object for the play button and triggers the ad calls. Each
 * test builds its own fixture, which clears the log after the scene loads, so the logged lines
 * come from the frames or taps that follow.
 */
using System.Numerics;
using Services.Ads;
using Services.Loading;

namespace Services.Tests.Loading;

public sealed class LoadingScreenTest
{
    // Frames of 1/60 s: the first frame starts both tweens and counts toward them.
    private const int FadeFrames = 60;
    /// <summary>
    /// 480 frames at 1/60 s make an eight-second fill; tests that need the finished screen run
    /// exactly this many.
    /// </summary>
    private const int FillFrames = 480;

    [Fact]
    public void TheScreenFadesInFromOpaqueBlackInOneSecond()
    {
        using var f = new LoadingFixture();

        f.Frames(1);
        var colour = f.Screen.fadeScreen!.Color;
        Assert.Equal((0, 0, 0), (colour.R, colour.G, colour.B));
        Assert.True(colour.A > 200);

        // One frame has already run, so this reaches frame 30 and the next call reaches frame 60.
        f.Frames(FadeFrames / 2 - 1);
        Assert.InRange(f.Screen.fadeScreen.Color.A, 1, 254);
        f.Frames(FadeFrames / 2);
        Assert.Equal(0, f.Screen.fadeScreen.Color.A);
        // The fade's tween is gone after its 60 frames; the one left is the bar, which has 420
        // frames to go.
        Assert.Equal(1, f.Ads.Host.Engine.Tweens.Count);
    }

    [Fact]
    public void ThePlayButtonAppearsExactlyWhenTheBarIsFull()
    {
        using var f = new LoadingFixture();
        Assert.False(f.PlayShown);

        f.Frames(1);
        var bar = f.Screen.progressBar!;
        Assert.True(bar.AnchorMax.X >= LoadingScreenLayout.BarStart.X && bar.AnchorMax.X < 1);
        // 1 + 478 makes 479 frames, one short of full, so the single frame below must cause the
        // swap.
        f.Frames(FillFrames - 2);
        Assert.False(f.PlayShown);
        Assert.True(f.LoadShown);
        Assert.True(bar.AnchorMax.X < 1);

        f.Frames(1);
        Assert.True(f.PlayShown);
        Assert.False(f.LoadShown);
        Assert.Equal(Vector2.One, bar.AnchorMax);
    }

    [Fact]
    public void WithAdsRemovedNoAdShowsButTheBannerRequestIsLoggedAndPlayStillAppears()
    {
        using var f = new LoadingFixture(removeAds: 1, appOpenReady: true);

        f.Frames(FillFrames);

        Assert.Equal(0, f.AppOpen.ShowCount);
        Assert.Empty(f.Ads.Sdk.Banners);
        // The request is logged even though no banner is created, so this line tells a suppressed
        // banner from one that was never asked for.
        Assert.Contains("ShowAdmobBanner", f.Ads.Lines);
        Assert.True(f.PlayShown);
    }

    [Fact]
    public void AReadyAppOpenAdShowsWithTheBannerAndThePlayButtonInTheSameStep()
    {
        using var f = new LoadingFixture(appOpenReady: true);
        f.Frames(FillFrames - 1);
        Assert.Equal(0, f.AppOpen.ShowCount);
        Assert.Empty(f.Ads.Sdk.Banners);

        f.Frames(1);

        Assert.Equal(1, f.AppOpen.ShowCount);
        Assert.Single(f.Ads.Sdk.Banners);
        Assert.True(f.PlayShown);
    }

    [Fact]
    public void WithNoAppOpenAdYetTheEndOfTheBarStartsALoad()
    {
        using var f = new LoadingFixture();
        // The ad manager's creation has already started one load, so the test looks for growth
        // over this count, not just for a load.
        int loads = f.Ads.Sdk.AppOpenLoads.Count;

        f.Frames(FillFrames);

        Assert.True(f.Ads.Sdk.AppOpenLoads.Count > loads);
        Assert.Single(f.Ads.Sdk.Banners);
        Assert.True(f.PlayShown);
    }

    [Fact]
    public void TappingPlayLoadsTheNamedSceneAndTheAdManagerKeepsItsCount()
    {
        using var f = new LoadingFixture();
        f.Frames(FillFrames);
        // A marker value: a manager created anew by the scene change would not carry it.
        f.Manager!.interCounter = 2;

        f.Ads.Host.Click(f.Screen.playBtn!);

        var engine = f.Ads.Host.Engine;
        Assert.Equal(LoadingFixture.NextScene, engine.Scenes.ActiveScene.Name);
        Assert.Same(f.Manager, NAdManager.Instance);
        Assert.Equal(2, NAdManager.Instance!.interCounter);
        Assert.Null(engine.FindObjectOfType<UI_LoadingScreenManager>());
    }

    [Fact]
    public void WithoutAnAdManagerThePlayButtonStillAppears()
    {
        using var f = new LoadingFixture(withAdManager: false);

        f.Frames(FillFrames);

        Assert.True(f.PlayShown);
        Assert.False(f.LoadShown);
        Assert.Empty(f.Ads.Sdk.Banners);
        Assert.Contains(f.Ads.Lines, l => l.Contains("no ad manager", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFadeNeverStandsBetweenTheFingerAndPlay()
    {
        using var f = new LoadingFixture();
        f.Frames(FillFrames);

        Assert.False(f.Screen.fadeScreen!.RaycastTarget);
        // The ray may hit a child of the button, such as its caption, so the check climbs to the
        // nearest Button before comparing objects.
        Assert.Same(f.Screen.playBtn, f.Ads.Host.Engine.Ui.Pointer.Raycast(f.Screen.playBtn!.Centre)?.GetComponentInParent<Platform.UI.Button>()?.GameObject);
    }

    [Fact]
    public void TheSequenceRunsOncePerScreen()
    {
        using var f = new LoadingFixture();
        // Two more seconds after the end give a repeated sequence time to show up as a second
        // banner or log line.
        f.Frames(FillFrames + 120);

        Assert.Single(f.Ads.Sdk.Banners);
        Assert.Single(f.Ads.Lines, "ShowAdmobBanner");
    }
}
