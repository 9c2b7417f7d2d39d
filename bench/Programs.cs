namespace Bench;

/// <summary>Where the programs the bench runs were built.</summary>
public static class Programs
{
    /// <summary>This bench, run again as a measured child.</summary>
    public static string Bench => typeof(Programs).Assembly.Location;

    /// <summary>The app.</summary>
    public static string App => Built("app", "soundboard-app.dll");

    /// <summary>The bare window, the baseline of every windowed figure.</summary>
    public static string BareWindow => Built(Path.Combine("bench", "BareWindow"), "bare-window.dll");

    /// <summary>The shipped content folder copied beside the bench.</summary>
    public static string Content => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>A program's own build output, of the same configuration as this bench.</summary>
    private static string Built(string project, string dll)
    {
        // This bench runs from bench/bin/<configuration>/<framework>/.
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = output.Name, configuration = output.Parent!.Name;
        string root = output.Parent!.Parent!.Parent!.Parent!.FullName;
        string path = Path.Combine(root, project, "bin", configuration, framework, dll);
        if (!File.Exists(path)) throw new FileNotFoundException($"Build {project} first; {path} is missing.");
        return path;
    }
}
