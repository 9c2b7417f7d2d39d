using App.Ui;
using Framework.Startup;
using Platform;
using Platform.Objects;
using Platform.Scenes;
using Platform.UI;
using Services.Ads;
using Services.Loading;
using Services.Localization;
using Services.Review;

namespace App.Scenes;

/// <summary>The first scene's data: framework start-up, the ad manager, the labels' language, the rating prompt and the loading screen.</summary>
public static class LoadingScene
{
    /// <summary>Counted requests (category and sound taps) before the rating prompt may first appear: a few minutes of use.</summary>
    public const int ReviewAfterRequests = 15;

    /// <summary>Minutes between two appearances of the rating prompt.</summary>
    public const int ReviewEveryMinutes = 10;

    /// <summary>The scene definition; <paramref name="debugMode"/> is the start-up's scene value for this run.</summary>
    public static SceneDefinition Create(bool debugMode) => new(SceneNames.Loading, engine => Build(engine, debugMode));

    private static void Build(Engine engine, bool debugMode)
    {
        var icons = new Icons(engine);

        var start = new GameObject("App Start").AddComponent<QzAppStart>();
        start.debugMode = debugMode;

        // Decided before any label's first frame, so every label of the run reads one decision.
        new GameObject("Localization").AddComponent<NLocalization>();

        // Its creation starts the first app-open load, then the first interstitial load; it keeps itself across loads.
        new GameObject("Ad Manager").AddComponent<NAdManager>();

        // Every paced ad request asks the prompt first, so it lives for the whole run, above the board's screens.
        var review = ReviewPromptLayout.Build(null, icons.Star, icons.StarOutline, r =>
        {
            r.isTest = false;
            r.counterShow = ReviewAfterRequests;
            r.timerShow = ReviewEveryMinutes;
            foreach (var star in r.startList) star.Color = Theme.Star;
        });
        engine.Scenes.DontDestroyOnLoad(review.GameObject);

        LoadingScreenLayout.Build(null, SceneNames.Board, icons.MusicNote, icons.Play, icons.Star);
    }
}
