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

        string data = EngineOptions.UserDataFolder(AppFolder);
        Directory.CreateDirectory(data);
        var log = new Log(Path.Combine(data, "log.txt"));
        log.Info($"Sound board starting; data in {data}");

        string manifest = Path.Combine(content, "catalogue.json");
        // The catalogue is read while the window opens; each clip is decoded later, when its sound is first opened.
        var reading = Task.Run(() => CatalogueLoader.Load(manifest, resources: null));

        var audio = AudioBackends.OpenDevice(log.Info);
        var options = new EngineOptions { DataFolder = data, ContentFolder = content, Audio = audio, Log = log };
        WindowHost opened;
        try { opened = new WindowHost(options, "Sound Board"); }
        catch (InvalidOperationException e)
        {
            // A bad catalogue is the more useful thing to hear about, even where no window can open.
            return Catalogue(reading, out _) is string bad ? Refuse(log, bad, 2) : Refuse(log, e.Message, 3);
        }
        using var host = opened;
        if (Catalogue(reading, out var catalogue) is string problem) return Refuse(log, problem, 2);
        if (parsed.ReportFirstFrame)
        {
            frames = 1;
            host.FrameDrawn += _ =>
                Console.WriteLine($"first-frame-ms {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0}");
        }
        return host.Run(engine => Startup.Start(engine, catalogue, parsed), frames, screenshot);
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
