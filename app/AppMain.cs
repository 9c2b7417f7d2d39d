using System.Diagnostics;
using App.Scenes;
using Platform;
using Platform.Audio.Backend;
using Platform.Hosting.Window;
using Platform.Logging;
using Soundboard.Catalogue;

namespace App;

/// <summary>Starts the board: finds its data folder and content, opens the window and loads the first scene.</summary>
public static class AppMain
{
    /// <summary>The folder name under the user's data home.</summary>
    public const string AppFolder = "soundboard";

    /// <summary>Runs the app; returns the process exit code.</summary>
    /// <remarks>The options are listed in <see cref="AppOptions.Usage"/>.</remarks>
    public static int Run(string[] args)
    {
        var parsed = AppOptions.Parse(args, out string? optionError);
        if (parsed == null)
        {
            Console.Error.WriteLine(optionError);
            return 64;
        }
        if (parsed.Help)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }
        int? frames = parsed.Frames;
        string? screenshot = parsed.Screenshot;
        string content = parsed.Content ?? Path.Combine(AppContext.BaseDirectory, "Content");

        // Nothing is touched before the folder is known to be usable and this copy's alone.
        using var folder = DataFolder.Open(AppFolder, out string unusable, out int unusableCode);
        if (folder == null)
        {
            Console.Error.WriteLine(unusable);
            return unusableCode;
        }
        string data = folder.Path;
        var log = new Log(Path.Combine(data, "log.txt"));
        log.Info($"Sound board starting; data in {data}");
        using var signals = new ShutdownSignals();

        string manifest = Path.Combine(content, "catalogue.json");
        // The catalogue is read while the sound device opens; each clip is decoded later, when its sound is first opened.
        var reading = Task.Run(() => CatalogueLoader.Load(manifest, resources: null));
        var audio = AudioBackends.OpenDevice(log.Info);
        // Decided before any window, so a broken catalogue never flashes one.
        if (Catalogue(reading, out var catalogue) is string problem)
        {
            audio.Dispose();
            return Refuse(log, problem, 2);
        }
        foreach (string warning in catalogue.Warnings) log.Warning(warning);

        var options = new EngineOptions { DataFolder = data, ContentFolder = content, Audio = audio, Log = log };
        WindowHost opened;
        try { opened = new WindowHost(options, "Sound Board"); }
        catch (InvalidOperationException e) { return Refuse(log, e.Message, 3); }
        using var host = opened;
        signals.OnRequested(host.Stop);
        if (parsed.ReportFirstFrame)
        {
            frames = 1;
            host.FrameDrawn += _ =>
                Console.WriteLine($"first-frame-ms {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0}");
        }
        int code = host.Run(engine => Startup.Start(engine, catalogue, parsed), frames, screenshot);
        if (signals.Received == null) return code;
        log.Info($"Sound board shutting down on {signals.Name}.");
        return signals.ExitCode;
    }

    /// <summary>Waits for the catalogue; returns why it cannot be used, or null.</summary>
    private static string? Catalogue(Task<LoadedCatalogue> reading, out LoadedCatalogue catalogue)
    {
        catalogue = null!;
        try { catalogue = reading.GetAwaiter().GetResult(); return null; }
        catch (CatalogueException e) { return $"The sound catalogue cannot be used: {e.Message}"; }
    }

    /// <summary>Reports why the app cannot start as one line on stderr (and in the log file); returns <paramref name="exitCode"/>.</summary>
    private static int Refuse(Log log, string message, int exitCode)
    {
        log.Console = false;
        log.Error(message);
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
