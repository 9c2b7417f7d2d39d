using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Robustness.Tests;

/// <summary>A process killed at any moment while saving leaves a save file that parses and holds every save that had returned.</summary>
public sealed class KillDuringSaveTest(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    private const int rounds = 110;
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>What the save file holds, as the child's steps change it.</summary>
    private sealed record SaveState(List<string> Favorites, List<int> Order)
    {
        public static SaveState Read(string path)
        {
            byte[] bytes = File.ReadAllBytes(path);
            Assert.True(bytes.Length > 0, $"{path} is empty");
            var obj = Assert.IsType<JsonObject>(JsonNode.Parse(bytes));
            return new SaveState(
                obj["favorites"]?.Deserialize<List<string>>() ?? new(),
                obj["audioSortOrder"]?.Deserialize<List<int>>() ?? new());
        }

        /// <summary>The child's step <paramref name="step"/> of round <paramref name="round"/>: even steps add a favourite, odd ones toggle a category.</summary>
        public SaveState After(int round, int step)
        {
            int i = step / 2;
            if (step % 2 == 0) return this with { Favorites = [.. Favorites, $"k{round}-{i}"] };
            var order = Order.ToList();
            if (!order.Remove(i % 3)) order.Add(i % 3);
            return this with { Order = order };
        }

        public override string ToString() => $"favourites [{string.Join(",", Favorites)}], order [{string.Join(",", Order)}]";

        public bool Same(SaveState other) => Favorites.SequenceEqual(other.Favorites) && Order.SequenceEqual(other.Order);
    }

    [Fact]
    public void AKillAtAnyMomentKeepsEveryReturnedSave()
    {
        var random = new Random(20261230);
        string save = data["save.json"];
        var onDisk = new SaveState(new(), new());
        int killedMidWrite = 0, killedAfterWrites = 0;

        for (int round = 0; round < rounds; round++)
        {
            var lines = RunAndKill(round, delayMs: random.Next(2, 50));
            int returned = lines.Count(l => l.StartsWith("fav ", StringComparison.Ordinal) || l.StartsWith("order ", StringComparison.Ordinal));

            var done = onDisk;
            for (int step = 0; step < returned; step++)
            {
                done = done.After(round, step);
                Assert.EndsWith(step % 2 == 0 ? done.Favorites[^1] : string.Join(",", done.Order), lines[step + 1]);
            }
            var inFlight = done.After(round, returned);

            if (returned == 0 && !File.Exists(save)) continue;
            var found = SaveState.Read(save);
            Assert.True(found.Same(done) || found.Same(inFlight),
                $"round {round}: after {returned} returned saves the file holds {found}; expected {done} or {inFlight}");
            if (found.Same(inFlight)) killedMidWrite++;
            if (returned > 0) killedAfterWrites++;
            onDisk = found;
        }

        output.WriteLine($"{rounds} kills: {killedAfterWrites} after a returned save, {killedMidWrite} with the save in flight already on disk");
        Assert.Equal(rounds, killedAfterWrites);
        Assert.Empty(Directory.GetFiles(data.Path, "save.json.damaged-*"));
    }

    /// <summary>Starts the child, waits for its first returned save, kills it after the delay and returns every line it printed.</summary>
    private List<string> RunAndKill(int round, int delayMs)
    {
        using var child = Process.Start(DotnetProcess.StartInfo(DotnetProcess.SaveChildDll, [data.Path, round.ToString(CultureInfo.InvariantCulture)]))!;
        var lines = new List<string>();
        using var ready = new ManualResetEventSlim();
        var reader = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                lock (lines) lines.Add(line);
                // The delay runs from the first returned save, so every kill lands among the saves however busy the machine is.
                if (line.StartsWith("fav ", StringComparison.Ordinal)) ready.Set();
            }
        });
        var stderr = child.StandardError.ReadToEndAsync();
        bool started = ready.Wait(TimeSpan.FromSeconds(20));
        if (started) Thread.Sleep(delayMs);
        child.Kill();
        child.WaitForExit();
        reader.Wait(TimeSpan.FromSeconds(10));
        Assert.True(started, $"round {round}: the child never became ready: {stderr.Result}");
        lock (lines)
        {
            Assert.Equal("ready", lines[0]);
            return lines.ToList();
        }
    }
}
