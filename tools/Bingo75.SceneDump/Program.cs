using Bingo75.SceneDump;

// Writes the scripted runs' dumps into the folder given (default: scene-dump), each run in a folder
// of its own; a second argument runs only the runs whose name holds it. Compare two dumps with diff -r.
var outDir = args.Length > 0 ? args[0] : "scene-dump";
var only = args.Length > 1 ? args[1] : "";
foreach (var (name, run) in Scenarios.All)
{
    if (!name.Contains(only, StringComparison.Ordinal))
    {
        continue;
    }
    var started = DateTime.UtcNow;
    run(outDir);
    Console.WriteLine($"{name}: {(DateTime.UtcNow - started).TotalSeconds:0.0} s");
}
