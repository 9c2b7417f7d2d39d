using System.Diagnostics;
using Platform.Logging;

namespace Platform.Text;

/// <summary>Finds font files through fontconfig, preferring a Thai-capable face, and never fails for a missing font.</summary>
public sealed class FontLocator
{
    /// <summary>A matched font: its file and whether it covers Thai.</summary>
    public readonly record struct Match(string File, bool Thai);

    private static readonly string[] regularPatterns = { "Loma", "sans-serif:lang=th", "sans-serif" };
    private static readonly string[] boldPatterns = { "Loma:bold", "sans-serif:lang=th:bold", "sans-serif:bold" };

    private readonly Log log;
    private readonly Func<string, Match?> query;

    /// <summary>Creates a locator; <paramref name="query"/> replaces the fc-match lookup, for tests.</summary>
    public FontLocator(Log log, Func<string, Match?>? query = null)
    {
        this.log = log;
        this.query = query ?? FcMatch;
    }

    /// <summary>Chooses the regular and bold files and logs the choice.</summary>
    public FontFiles Locate()
    {
        var regular = First(regularPatterns);
        var bold = First(boldPatterns);
        // A bold face without Thai would make bold Thai labels blank; the regular face is the better fallback.
        if (bold is { Thai: false } && regular is { Thai: true }) bold = regular;

        bool thai = regular?.Thai ?? false;
        if (regular == null)
            log.Warning("No font file found through fontconfig; using raylib's built-in font (Latin only). Install fonts-tlwg-loma-ttf.");
        else
        {
            log.Info($"Font (regular): {regular.Value.File}");
            log.Info($"Font (bold): {bold?.File ?? regular.Value.File}");
            if (!thai) log.Warning("No Thai-capable font found; Thai text will not show. Install fonts-tlwg-loma-ttf.");
        }
        return new FontFiles(regular?.File, bold?.File ?? regular?.File, thai);
    }

    private Match? First(string[] patterns)
    {
        Match? fallback = null;
        foreach (var p in patterns)
        {
            var m = query(p);
            if (m == null) continue;
            if (m.Value.Thai) return m;
            fallback ??= m;
        }
        return fallback;
    }

    /// <summary>Asks fc-match for a pattern; null when fontconfig is missing or the file is not a loadable TrueType/OpenType font.</summary>
    public static Match? FcMatch(string pattern)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}\t%{lang}");
            info.ArgumentList.Add(pattern);
            using var process = Process.Start(info);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(3000))
            {
                try { process.Kill(); } catch (InvalidOperationException) { }
                return null;
            }
            var parts = output.Result.Trim().Split('\t');
            string file = parts[0];
            // raylib reads single-face .ttf/.otf only, not collections.
            string ext = Path.GetExtension(file).ToLowerInvariant();
            if (!File.Exists(file) || (ext != ".ttf" && ext != ".otf")) return null;
            bool thai = parts.Length > 1 && parts[1].Split('|').Contains("th");
            return new Match(file, thai);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return null;
        }
    }
}
