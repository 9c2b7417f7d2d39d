using System.Collections.Concurrent;
using System.Diagnostics;

namespace Bench.Window;

/// <summary>A measured program run as a child process, whose "key value" lines are read as they come.</summary>
public sealed class Child : IDisposable
{
    private readonly Process process;
    private readonly BlockingCollection<string> lines = new();
    private readonly Task<string> errors;

    /// <summary>Starts a built program (a .dll run by dotnet) with arguments and extra environment.</summary>
    public Child(string dll, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true, UseShellExecute = false };
        start.ArgumentList.Add(dll);
        foreach (string a in args) start.ArgumentList.Add(a);
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) start.Environment.Remove(key);
            else start.Environment[key] = value;
        }
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is string line) lines.Add(line.Trim());
            lines.CompleteAdding();
        });
        Name = Path.GetFileName(dll);
    }

    /// <summary>The program's file name, for messages.</summary>
    public string Name { get; }

    /// <summary>Every value printed so far, by key.</summary>
    public Dictionary<string, string> Values { get; } = new();

    /// <summary>Reads lines until one with <paramref name="key"/> arrives; returns its value.</summary>
    public string WaitFor(string key, double timeoutSeconds = 60)
    {
        var clock = Stopwatch.StartNew();
        while (!Values.ContainsKey(key))
        {
            double left = timeoutSeconds - clock.Elapsed.TotalSeconds;
            if (left <= 0 || !lines.TryTake(out string? line, TimeSpan.FromSeconds(left)))
            {
                if (lines.IsCompleted || left <= 0)
                    throw new InvalidOperationException($"{Name} gave no \"{key}\" ({(process.HasExited ? $"exited with {process.ExitCode}" : "timed out")}): {Tail()}");
                continue;
            }
            int space = line.IndexOf(' ');
            if (space > 0) Values[line[..space]] = line[(space + 1)..];
        }
        return Values[key];
    }

    /// <summary>Writes a line to the program's input.</summary>
    public void Say(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    /// <summary>Waits for the program to end and reads what it printed last.</summary>
    public void WaitForExit(double timeoutSeconds = 60)
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
        {
            process.Kill(true);
            throw new TimeoutException($"{Name} did not finish in {timeoutSeconds} s.");
        }
        foreach (string line in lines.GetConsumingEnumerable())
        {
            int space = line.IndexOf(' ');
            if (space > 0) Values[line[..space]] = line[(space + 1)..];
        }
    }

    /// <summary>A number the program printed.</summary>
    public double Number(string key, double timeoutSeconds = 60) => double.Parse(WaitFor(key, timeoutSeconds), System.Globalization.CultureInfo.InvariantCulture);

    private string Tail()
    {
        string text = errors.IsCompleted ? errors.Result.Trim() : "";
        return text.Length > 600 ? text[^600..] : text;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!process.HasExited) process.Kill(true);
        process.Dispose();
    }
}
