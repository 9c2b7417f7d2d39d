using System.Diagnostics;
using System.Numerics;
using Platform.Hosting.Window;
using Platform.Logging;
using Platform.Objects;
using Platform.Scenes;
using Platform.UI;
using Xunit.Abstractions;

namespace Platform.Tests.Hosting.Window;

/// <summary>Notes each pause and focus change it is told of, with the time and the frames run so far, for whichever thread looks.</summary>
public sealed class StateJournal : Behaviour
{
    private readonly List<(string Note, double At, int Frames)> notes = new();

    /// <summary>The clock the notes are timed by.</summary>
    public static Stopwatch Clock { get; } = Stopwatch.StartNew();

    public List<(string Note, double At, int Frames)> Notes { get { lock (notes) return notes.ToList(); } }

    private void Note(string note) { lock (notes) notes.Add((note, Clock.Elapsed.TotalSeconds, Time.FrameCount)); }

    protected internal override void OnApplicationPause(bool paused) => Note($"Pause({paused})");
    protected internal override void OnApplicationFocus(bool focused) => Note($"Focus({focused})");
}

/// <summary>Under a window manager, minimising the window is a pause and restoring it a resume; losing and regaining focus are told too; each once, when it happens.</summary>
public sealed class WindowStateTest(ITestOutputHelper output)
{
    private const string Title = "window state test";

    [SkippableFact]
    public void MinimiseAndRestoreArePauseAndResumeAndFocusFollows()
    {
        NeedsDisplay.Check();
        // The window manager takes over every window of its display, the other test assemblies' too.
        using var display = PrivateDisplay.StartOrSkip();
        using var wm = WindowManager.StartOrSkip();

        using var folder = new TempFolder();
        var options = new EngineOptions { DataFolder = folder.Path, Log = new Log(folder["log.txt"], console: false) };
        StateJournal? journal = null;
        double minimiseAskedAt = 0, restoreAskedAt = 0;
        Task? trip = null;
        Exception? failed = null;
        using (var host = new WindowHost(options, Title))
        {
            host.FrameDrawn += frame =>
            {
                if (frame == 10)
                {
                    // A user's hand, on its own thread: nothing of it waits for a frame, and none runs while minimised.
                    trip = Task.Run(() =>
                    {
                        try
                        {
                            wm.WaitUntilManaged(Title);
                            wm.Focus(Title);
                            // The window starts out taken as focused, so only a loss is told before this.
                            WaitFor(() => journal!.Notes.LastOrDefault(n => n.Note.StartsWith("Focus", StringComparison.Ordinal)).Note is null or "Focus(True)");
                            minimiseAskedAt = StateJournal.Clock.Elapsed.TotalSeconds;
                            wm.Minimise(Title);
                            Thread.Sleep(1000);
                            restoreAskedAt = StateJournal.Clock.Elapsed.TotalSeconds;
                            wm.Restore(Title);
                            wm.Focus(Title);
                            Thread.Sleep(500);
                        }
                        catch (Exception e) { failed = e; }
                        finally { host.Stop(); }
                    });
                }
            };
            host.Run(engine =>
            {
                engine.Scenes.Register(new SceneDefinition("State", e =>
                {
                    var root = new GameObject("Canvas", engine: e);
                    root.AddComponent<Canvas>();
                    var card = new GameObject("Card", root);
                    card.Rect.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
                    card.AddComponent<Platform.UI.Image>().Color = Platform.UI.Color.Hex("#3D7BFA");
                    journal = root.AddComponent<StateJournal>();
                }));
                engine.Scenes.LoadSceneNow("State");
            }, maxFrames: 60 * 30);
            trip?.Wait();
        }
        Assert.Null(failed);

        var notes = journal!.Notes.Where(n => n.At >= minimiseAskedAt).ToList();
        string told = string.Join(", ", notes.Select(n => $"{n.Note} at {n.At - minimiseAskedAt:F2} s"));
        output.WriteLine($"told: {told}; restore asked at {restoreAskedAt - minimiseAskedAt:F2} s");
        // Each change once, and when it happens: the pause and the loss of focus while the window is away, not on its return.
        Assert.Equal(["Focus(False)", "Focus(True)", "Pause(False)", "Pause(True)"], notes.Select(n => n.Note).Order(StringComparer.Ordinal).ToArray());
        Assert.All(notes.Where(n => n.Note is "Pause(True)" or "Focus(False)"), n => Assert.True(n.At < restoreAskedAt, $"{n.Note} told on return"));
        Assert.All(notes.Where(n => n.Note is "Pause(False)" or "Focus(True)"), n => Assert.True(n.At >= restoreAskedAt, $"{n.Note} told while away"));
        // Away, as an app in the background, it runs no frame.
        Assert.Equal(notes.Single(n => n.Note == "Pause(True)").Frames, notes.Single(n => n.Note == "Pause(False)").Frames);
    }

    private static void WaitFor(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed.TotalSeconds > 10) throw new TimeoutException("The window was not told of its focus.");
            Thread.Sleep(20);
        }
    }
}
