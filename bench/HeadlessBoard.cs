using App;
using Platform;
using Platform.Audio.Backend;
using Platform.Hosting;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Screens;
using Soundboard.Studio;

namespace Bench;

/// <summary>The real board over the shipped catalogue on the headless host, in a fresh data folder.</summary>
public sealed class HeadlessBoard : IDisposable
{
    /// <summary>Frames a view is given to finish showing before it counts as stuck.</summary>
    private const int max_transition_frames = 300;

    /// <summary>Starts the board and runs its first two frames.</summary>
    public HeadlessBoard(IAudioBackend? audio = null)
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "board-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        string content = Path.Combine(AppContext.BaseDirectory, "Content");
        Host = new HeadlessHost(DataFolder, audio, content);
        Catalogue = CatalogueLoader.Load(Path.Combine(content, "catalogue.json"), Host.Engine.Resources);
        Startup.StartBoard(Host.Engine, Catalogue);
        Host.Step(2);
    }

    /// <summary>The host to step.</summary>
    public HeadlessHost Host { get; }
    /// <summary>The engine.</summary>
    public Engine Engine => Host.Engine;
    /// <summary>The shipped catalogue.</summary>
    public LoadedCatalogue Catalogue { get; }
    /// <summary>Where the board keeps its files.</summary>
    public string DataFolder { get; }

    /// <summary>The single view with this name.</summary>
    public UIView View(string name) => Engine.Ui.Views.All.Single(v => v.ViewName == name);

    /// <summary>Taps a category on the home screen and waits until its screen is shown.</summary>
    public void OpenCategory(AudioCategory category)
    {
        var button = UI_HomeMenuManager.instance!.categoryButtons.Single(b => b.audioCategory == category).button;
        button.OnPointerClick();
        WaitVisible("AudioSelection");
    }

    /// <summary>Taps a sound on the open category screen and waits until the studio is shown.</summary>
    public void OpenSound(int index)
    {
        var holder = UI_AudioSelectionMenuManager.instance!.audioButtonsContainer.Children[index].GetComponent<UI_AudioButtonReferenceHolder>()!;
        holder.button.OnPointerClick();
        WaitVisible("Studio");
    }

    /// <summary>Presses back until the home screen is shown again.</summary>
    public void BackHome()
    {
        var home = View("Home");
        for (int presses = 0; presses < 4; presses++)
        {
            Host.PressBack();
            for (int i = 0; i < max_transition_frames && home.Visibility != VisibilityState.Visible; i++) Host.Step();
            if (home.Visibility == VisibilityState.Visible) { Host.Step(5); return; }
        }
        throw new InvalidOperationException("Back did not lead home.");
    }

    /// <summary>The studio.</summary>
    public static UI_StudioMenuManager Studio => UI_StudioMenuManager.instance!;

    private void WaitVisible(string name)
    {
        var view = View(name);
        for (int i = 0; i < max_transition_frames; i++)
        {
            Host.Step();
            // Views animate in; give any follow-up (music ducking, scroll reset) a few more frames.
            if (view.Visibility == VisibilityState.Visible) { Host.Step(5); return; }
        }
        throw new InvalidOperationException($"The {name} view did not show within {max_transition_frames} frames.");
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataFolder, true); } catch (IOException) { }
    }
}
