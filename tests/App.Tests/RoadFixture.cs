using Board.Testing;
using Platform;
using Desktop.Locale;
using Platform.Objects;
using Platform.Views;
using Services.Loading;
using Services.Localization;
using Services.Review;
using Soundboard.Catalogue;

namespace App.Tests;

/// <summary>The whole app on the headless host, from its first scene, as a fresh run of the process would start it.</summary>
internal sealed class RoadFixture : HostFixture
{
    private readonly List<string> lines = new();

    public RoadFixture(AppOptions? options = null, SystemLanguage language = SystemLanguage.English, Action<Engine>? before = null, LoadedCatalogue? catalogue = null)
        : base(contentFolder: BoardFixture.ContentFolder)
    {
        NewRun();
        Engine.Log.Logged += e => { lock (lines) lines.Add(e.Message); };
        DeviceLanguage.Set(Engine, language);
        before?.Invoke(Engine);
        Startup.Start(Engine, catalogue ?? BoardFixture.SmallCatalogue(), options);
    }

    /// <summary>Every message logged so far, in order.</summary>
    public List<string> Lines { get { lock (lines) return lines.ToList(); } }

    public UI_LoadingScreenManager Loading =>
        Engine.Scenes.ActiveScene.Roots.Select(r => r.GetComponentInChildren<UI_LoadingScreenManager>(true)).First(m => m != null)!;

    public NReview Review => NReview.Instance!;

    /// <summary>The live root objects of the scene kept across loads, by name.</summary>
    public IEnumerable<string> Persistent => Engine.Scenes.Persistent.Roots.Where(r => !r.IsDestroyed && !r.IsDestroying).Select(r => r.Name);

    /// <summary>The single view with this name.</summary>
    public UIView View(string name) => Engine.Ui.Views.All.Single(v => v.ViewName == name);

    /// <summary>The live root object of the scene kept across loads with this name, or null.</summary>
    public GameObject? PersistentRoot(string name) =>
        Engine.Scenes.Persistent.Roots.FirstOrDefault(r => r.Name == name && !r.IsDestroyed && !r.IsDestroying);

    /// <summary>Steps frames until <paramref name="done"/> holds, giving the test ads' worker threads real time to answer.</summary>
    public void StepUntil(Func<bool> done) => Host.StepUntil(done);

    /// <summary>Steps through the loading screen and presses play; the board is loaded afterwards.</summary>
    public void ToBoard()
    {
        Host.StepSeconds(UI_LoadingScreenManager.FillSeconds + 0.1);
        Host.Click(Loading.playBtn!);
        Host.Step(2);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        NewRun();
    }

    // The language decision lives for the process (the hubs live with the engine); each test starts as a new run of the app.
    private static void NewRun()
    {
        NLocalization.isSetLanguage = false;
        NLocalization.NLanguage = SystemLanguage.English;
    }
}
