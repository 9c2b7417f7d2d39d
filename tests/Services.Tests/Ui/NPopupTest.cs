/*
 * Tests how a popup opens and closes: Show asks the ad manager for a banner, raises popupOpen and
 * then plays the show state, while Hide plays the hide state. The constructor builds the popup
 * with a hand-made three-state animator, and the ads fixture supplies a recording ad SDK. Tests
 * that need ads call PlaceAdManager first; without it the popup must open all the same.
 */
using Platform.Animation;
using Platform.Objects;
using Platform.UI;
using Services.Ads;
using Services.Tests.Ads;
using Services.Ui;

namespace Services.Tests.Ui;

public sealed class NPopupTest : IDisposable
{
    private readonly AdsFixture ads = new();
    private readonly NPopup popup;
    private readonly Animator animator;

    public NPopupTest()
    {
        var o = new GameObject("Popup");
        animator = o.AddComponent<Animator>();
        // Idle is the state before any call, which lets a test tell whether Show has started its
        // animation yet.
        animator.AddState(new AnimatorState("Idle", 0.3f, false, t => 0));
        animator.AddState(new AnimatorState(NPopup.ShowState, 0.3f, false, t => t));
        animator.AddState(new AnimatorState(NPopup.HideState, 0.3f, false, t => 1 - t));
        popup = o.AddComponent<NPopup>();
        popup.animator = animator;
    }

    public void Dispose() => ads.Dispose();

    private void PlaceAdManager(int? removeAds = null)
    {
        // Stored before the manager is placed, so the manager meets the setting from its start.
        // Null leaves it absent.
        if (removeAds != null) ads.Host.Engine.Prefs.SetInt(NAppOpenAds.RemoveAdsKey, removeAds.Value);
        ads.PlaceAdManager();
        // Drops the lines logged while placing the manager, so that what remains comes from the
        // popup.
        ads.ClearLog();
    }

    [Fact]
    public void ShowAsksForTheBannerThenRaisesItsEventThenPlaysShow()
    {
        PlaceAdManager();
        var seen = new List<string>();
        popup.popupOpen = new UIEvent();
        // Captures the world at the moment of the event: one banner already exists, but the
        // animator is still idle, which fixes the order of the three steps.
        popup.popupOpen.AddListener(() => seen.Add($"banners {ads.Sdk.Banners.Count}, state {animator.CurrentState}"));

        popup.Show();

        Assert.Equal(["banners 1, state Idle"], seen);
        Assert.Equal(NPopup.ShowState, animator.CurrentState);
        Assert.Contains("ShowAdmobBanner", ads.Lines);
    }

    /// <summary>
    /// No frame runs between the two calls, so Hide must take over from a show that has barely
    /// begun. It does not touch the banner.
    /// </summary>
    [Fact]
    public void HideRightAfterShowPlaysHideAndLeavesTheBannerShowing()
    {
        PlaceAdManager();
        popup.Show();

        popup.Hide();

        Assert.Equal(NPopup.HideState, animator.CurrentState);
        var banner = Assert.Single(ads.Sdk.Banners);
        Assert.False(banner.Hidden);
        Assert.False(banner.Destroyed);
    }

    /// <summary>
    /// The request is logged even though no banner follows, so the log line alone does not prove
    /// that an ad was shown.
    /// </summary>
    [Fact]
    public void WithAdsRemovedShowLogsTheRequestAndPutsUpNoBanner()
    {
        PlaceAdManager(removeAds: 1);

        popup.Show();

        Assert.Contains("ShowAdmobBanner", ads.Lines);
        Assert.Empty(ads.Sdk.Banners);
        Assert.Equal(NPopup.ShowState, animator.CurrentState);
    }

    [Fact]
    public void WithoutAnAdManagerOrAnEventThePopupStillOpens()
    {
        popup.Show();

        Assert.Equal(NPopup.ShowState, animator.CurrentState);
        Assert.Empty(ads.Sdk.Banners);
    }
}
