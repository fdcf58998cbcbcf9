/*
 * Picks benchmarks by the names in the arguments, prints a table row as each figure arrives, and
 * exits with 0 if all targets are met, 1 if one is missed and 2 on a bad name. With no benchmark
 * named, the routine ones run.
 */
using Emberhop.Bench;
using Emberhop.Game;

// A mode's name narrows the game's benchmark to it: "game LAVA".
var modes = GameBenchmark.Modes.Where(mode => args.Contains(mode.ToString())).ToList();
var names = args.Except(modes.Select(mode => mode.ToString())).ToList();

Benchmark[] all =
[
    new StartBenchmark(), new GameBenchmark(modes.Count > 0 ? modes : GameBenchmark.Modes), new LeakBenchmark(),
    new PhysicsBenchmark(), new NavigationBenchmark(), new MonkeyTrial(), new KillTrial(),
];

var chosen = all.Where(benchmark => names.Count == 0 ? benchmark.IsRoutine : names.Contains(benchmark.Name)).ToList();
// Except has removed duplicates, so fewer benchmarks than names means that a name is unknown.
if (chosen.Count == 0 || chosen.Count < names.Count)
{
    Console.Error.WriteLine($"Usage: Bench [{string.Join("] [", all.Select(benchmark => benchmark.Name))}] [MODE]...");
    return 2;
}

Console.WriteLine("| figure | measured | target |");
Console.WriteLine("|---|---|---|");
bool allMet = true;
foreach (var figure in chosen.SelectMany(benchmark => benchmark.Run()))
{
    Console.WriteLine(figure.Row);
    allMet &= figure.IsMet;
}
App.Quit();
return allMet ? 0 : 1;
