using System.Globalization;

namespace App;

/// <summary>The command-line options of one run.</summary>
public sealed record AppOptions
{
    /// <summary>What <c>--help</c> prints.</summary>
    public const string Usage =
        """
        Usage: dotnet run --project app -- [options]

          --debug                 show the frame rate, and a tab that opens the log, over every screen for this run
          --test-ads              draw stand-in test ads (loaded after a short delay, no network) instead of none
          --content DIR           read the catalogue from DIR instead of the shipped content
          --frames N              quit after N frames
          --screenshot PATH       save the last frame as a PNG at PATH
          --report-first-frame    print "first-frame-ms N" (process start to the first drawn frame) and quit
          --help                  print this text and quit
        """;

    /// <summary>Turns the debug panel on for this run.</summary>
    public bool Debug { get; init; }
    /// <summary>Uses the test-ads stand-in instead of the one that has no ads.</summary>
    public bool TestAds { get; init; }
    /// <summary>The content folder, or null for the shipped one.</summary>
    public string? Content { get; init; }
    /// <summary>Frames to run before quitting, or null to run until the window closes.</summary>
    public int? Frames { get; init; }
    /// <summary>Where to save the last frame, or null.</summary>
    public string? Screenshot { get; init; }
    /// <summary>Prints the time to the first drawn frame and quits.</summary>
    public bool ReportFirstFrame { get; init; }
    /// <summary>Prints the usage and quits.</summary>
    public bool Help { get; init; }

    /// <summary>Reads <paramref name="args"/>; on a bad option returns null and says why in <paramref name="error"/>.</summary>
    public static AppOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new AppOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string? next = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--debug": o = o with { Debug = true }; break;
                case "--test-ads": o = o with { TestAds = true }; break;
                case "--report-first-frame": o = o with { ReportFirstFrame = true }; break;
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--frames" when int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0: o = o with { Frames = n }; i++; break;
                case "--screenshot" when next != null: o = o with { Screenshot = Path.GetFullPath(next) }; i++; break;
                case "--content" when next != null: o = o with { Content = Path.GetFullPath(next) }; i++; break;
                case "--frames": error = Needs(args[i], "a whole number above 0", next); return null;
                case "--screenshot": error = Needs(args[i], "the path of the PNG to save", next); return null;
                case "--content": error = Needs(args[i], "a folder", next); return null;
                default:
                    error = $"Unknown option \"{Shown(args[i])}\"; --help lists the options.";
                    return null;
            }
        }
        return o;
    }

    private static string Needs(string option, string what, string? got) =>
        $"\"{option}\" needs {what} and got {(got == null ? "nothing" : $"\"{Shown(got)}\"")}; --help lists the options.";

    // An option echoed back is cut, so a huge argument cannot flood the terminal.
    private static string Shown(string arg) => arg.Length <= 80 ? arg : arg[..80] + "...";
}
