using System.Numerics;
using Platform.Objects;
using Platform.UI;
using Services.Ads;

namespace Services.Loading;

/// <summary>The app's first screen: fades in from black, fills a timed bar, then offers the first ads and reveals the play button.</summary>
public sealed class UI_LoadingScreenManager : Behaviour
{
    /// <summary>Seconds the fade from black takes.</summary>
    public const float FadeSeconds = 1;
    /// <summary>Seconds the bar takes to fill; no loading work stands behind it.</summary>
    public const float FillSeconds = 8;

    /// <summary>The play button; only ever activated.</summary>
    public GameObject? playBtn;
    /// <summary>Shown while the bar fills; deactivated at the end.</summary>
    public GameObject? loadObject;
    /// <summary>A full-screen image that fades from opaque black to transparent.</summary>
    public Image? fadeScreen;
    /// <summary>The bar's fill; its upper anchor grows to (1, 1).</summary>
    public RectTransform? progressBar;
    /// <summary>The scene the play button loads.</summary>
    public string loadSceneName = "";

    /// <inheritdoc />
    protected override void Start()
    {
        var fade = fadeScreen!;
        fade.Color = new Color(0, 0, 0, 255);
        Engine.Tweens.To(() => fade.Color.A / 255f, a => fade.Color = fade.Color.WithAlpha(a), 0, FadeSeconds, fade);

        var bar = progressBar!;
        var from = bar.AnchorMax;
        Engine.Tweens.Float(0, 1, FillSeconds, k => bar.AnchorMax = Vector2.Lerp(from, Vector2.One, k))
            .SetTarget(bar)
            .OnComplete(ShowOpenAds);
    }

    /// <summary>The end of the sequence: the app-open ad if one is ready, the bottom banner, then the play button in place of the bar.</summary>
    public void ShowOpenAds()
    {
        try
        {
            if (NAdManager.Instance == null)
                Engine.Log.Warning("Loading screen: no ad manager; no ads offered.");
            else
            {
                NAppOpenAds.Instance.ShowAdIfAvailable();
                NAdManager.Instance.ShowAdmobBanner();
            }
        }
        finally
        {
            // Whatever the ads do, the way on must not be left hidden.
            playBtn!.SetActive(true);
            loadObject!.SetActive(false);
        }
    }

    /// <summary>Loads the scene named <see cref="loadSceneName"/> in place of the current one.</summary>
    public void LoadScene() => Engine.Scenes.LoadScene(loadSceneName);
}
