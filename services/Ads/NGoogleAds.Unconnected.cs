using System.Globalization;
using Desktop.Ads;
using Framework.Core;
using Platform.UI;

namespace Services.Ads;

// Handlers of ad kinds the app does not show: nothing connects them, but scene data and older callers may still call them.
public sealed partial class NGoogleAds
{
    private static string outputMessage = "";

    /// <summary>Set at class set-up; cleared by <see cref="HandleNativeExpressAdLoaded"/>.</summary>
    public static bool isStartNative = true;

    /// <summary>A message slot that nothing reads.</summary>
    public static string OutputMessage { set => outputMessage = value; }

    /// <summary>Starts the retry count over.</summary>
    public void HandleInterstitialLoaded() => interRetryCount = 0;

    /// <summary>Stores <paramref name="callback"/> as the reward callback.</summary>
    public void ShowRewardBasedVideo(VoidCallback? callback) => rewardCallback = callback;

    /// <summary>Runs the stored reward callback and logs the reward.</summary>
    public void HandleRewardBasedVideoRewarded(object? sender, Reward reward)
    {
        rewardCallback?.Invoke();
        Engine.Log.Info("HandleRewardBasedVideoRewarded event received for " + reward.Amount.ToString(CultureInfo.InvariantCulture) + " " + reward.Type);
        RequestRewardedAd();
    }

    /// <summary>Needs the ad manager and does nothing more.</summary>
    public void RequestRewardedAd() => _ = NAdManager.Instance ?? throw new InvalidOperationException("No ad manager.");

    /// <summary>Reports a click on a rewarded ad.</summary>
    public void HandleRewardBasedVideoLeftApplication(object? sender, EventArgs? args)
    {
        Analytics.LogEvent("tarvel_reward_click");
        Engine.Log.Info("HandleRewardBasedVideoLeftApplication event received");
    }

    /// <summary>Logs that a rewarded ad loaded.</summary>
    public void HandleRewardBasedVideoLoaded(object? sender, EventArgs? args) => Engine.Log.Info("HandleRewardBasedVideoLoaded event received");

    /// <summary>Logs that a rewarded ad opened.</summary>
    public void HandleRewardBasedVideoOpened(object? sender, EventArgs? args) => Engine.Log.Info("HandleRewardBasedVideoOpened event received");

    /// <summary>Logs that a rewarded ad started.</summary>
    public void HandleRewardBasedVideoStarted(object? sender, EventArgs? args) => Engine.Log.Info("HandleRewardBasedVideoStarted event received");

    /// <summary>Logs that a rewarded ad closed.</summary>
    public void HandleRewardBasedVideoClosed(object? sender, EventArgs? args) => Engine.Log.Info("HandleRewardBasedVideoClosed event received");

    /// <summary>Logs that a rewarded ad failed to load.</summary>
    public void HandleRewardBasedVideoFailedToLoad(object? sender, EventArgs? args) =>
        Engine.Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + args);

    /// <summary>Logs that a native ad loaded.</summary>
    public void HandleNativeExpressAdLoaded(object? sender, EventArgs? args)
    {
        if (isStartNative) isStartNative = false;
        Engine.Log.Info("HandleNativeExpressAdAdLoaded event received");
    }

    /// <summary>Logs that a native ad opened.</summary>
    public void HandleNativeExpressAdOpened(object? sender, EventArgs? args) => Engine.Log.Info("HandleNativeExpressAdAdOpened event received");

    /// <summary>Logs that a native ad closed.</summary>
    public void HandleNativeExpressAdClosed(object? sender, EventArgs? args) => Engine.Log.Info("HandleNativeExpressAdAdClosed event received");

    /// <summary>Logs that a native ad sent the user out of the app.</summary>
    public void HandleNativeExpressAdLeftApplication(object? sender, EventArgs? args) => Engine.Log.Info("HandleNativeExpressAdAdLeftApplication event received");

    /// <summary>Logs that a native ad failed to load.</summary>
    public void HandleNativeExpresseAdFailedToLoad(object? sender, EventArgs? args) =>
        Engine.Log.Info("HandleNativeExpressAdFailedToReceiveAd event received with message: " + args);

    /// <summary>The screen's diagonal in inches, from its pixel size and density; logged and returned.</summary>
    public float DeviceDiagonalSizeInInches()
    {
        var screen = ScreenMetrics.Of(Engine);
        float width = screen.Width / screen.Dpi;
        float height = screen.Height / screen.Dpi;
        float inches = MathF.Sqrt(width * width + height * height);
        Engine.Log.Info("Getting device inches: " + inches.ToString(CultureInfo.InvariantCulture));
        return inches;
    }
}
