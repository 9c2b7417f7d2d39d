/*
 * Runs the benchmarks whose names contain any of the arguments, or all without arguments, and
 * prints their rows as one table.
 */
using Bench;
using Bench.Benchmarks;
using Bench.Window;

// Benchmarks start this same assembly as their measured child, so this check must come before
// arguments are read as names.
if (args is [WindowChild.Argument, ..]) return WindowChild.Run(args);

var benchmarks = new (string Name, Func<IEnumerable<Row>> Run)[]
{
    ("press to sound", PressToSound.Run),
    ("idle cost", IdleCost.Run),
    ("memory", Memory.Run),
    ("start-up", StartUp.Run),
    ("frame cost", FrameCost.Run),
    ("screen frames", ScreenFrames.Run),
};

// Naming benchmarks runs just those.
var rows = new List<Row>();
foreach (var (name, run) in benchmarks.Where(b => args.Length == 0 || args.Any(a => b.Name.Contains(a, StringComparison.OrdinalIgnoreCase))))
{
    Console.Error.WriteLine($"running {name}...");
    // A benchmark that throws becomes a failed row, so the rest still run and the exit code is 1.
    try { rows.AddRange(run()); }
    catch (Exception e) { rows.Add(Row.Failed(name, $"failed: {e.GetType().Name}: {e.Message}")); }
}

Console.WriteLine();
Table.Print(rows, Console.Out);
return rows.Any(r => r.Holds == false) ? 1 : 0;
