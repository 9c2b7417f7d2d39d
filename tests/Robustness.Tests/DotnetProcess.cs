using System.Diagnostics;
using System.Reflection;

namespace Robustness.Tests;

/// <summary>Runs a built .NET program as a child process with a chosen environment.</summary>
public static class DotnetProcess
{
    /// <summary>
    /// The built app in its own build output, as <c>dotnet run</c> runs it: built for this machine, its native
    /// libraries sit beside it, where the copy beside the tests keeps them in a folder per platform.
    /// </summary>
    public static string AppDll => Built("App");

    /// <summary>The built save child (built before the tests by a project reference).</summary>
    public static string SaveChildDll => Built("SaveChild");

    private static string Built(string program) =>
        typeof(DotnetProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == program).Value!;

    /// <summary>A start description for <c>dotnet dll args</c>; <paramref name="env"/> sets (or, with null, removes) variables.</summary>
    public static ProcessStartInfo StartInfo(string dll, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? env = null, string? workingDirectory = null)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = workingDirectory ?? "",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (k, v) in env ?? new Dictionary<string, string?>())
        {
            if (v == null) info.Environment.Remove(k);
            else info.Environment[k] = v;
        }
        return info;
    }

    /// <summary>The result of a finished run.</summary>
    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    /// <summary>Runs to the end (killed after <paramref name="timeoutMs"/>, which fails the caller's checks).</summary>
    public static Result Run(string dll, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? env = null, int timeoutMs = 60_000,
        string? workingDirectory = null)
    {
        using var p = Process.Start(StartInfo(dll, args, env, workingDirectory))!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutMs))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            return new Result(-1, stdout.Result, stderr.Result + $"\n(killed after {timeoutMs} ms)");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }
}
