using Bench;
using Bench.Benchmarks;

if (args is [Memory.ChildArgument]) return Memory.RunChild();

var benchmarks = new (string Name, Func<IEnumerable<Row>> Run)[]
{
    ("press to sound", PressToSound.Run),
    ("start-up", StartUp.Run),
    ("frame cost", FrameCost.Run),
    ("memory", Memory.Run),
};

var rows = new List<Row>();
foreach (var (name, run) in benchmarks)
{
    Console.Error.WriteLine($"running {name}...");
    try { rows.AddRange(run()); }
    catch (Exception e) { rows.Add(Row.Failed(name, $"failed: {e.GetType().Name}: {e.Message}")); }
}

Console.WriteLine();
Table.Print(rows, Console.Out);
return rows.Any(r => r.Holds == false) ? 1 : 0;
