using Emberhop.Bench;

Benchmark[] all =
[
    new StartBenchmark(), new GameBenchmark(), new LeakBenchmark(), new PhysicsBenchmark(), new NavigationBenchmark(),
    new MonkeyTrial(), new KillTrial(),
];

var chosen = all.Where(benchmark => args.Length == 0 ? benchmark.IsRoutine : args.Contains(benchmark.Name)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"Usage: Bench [{string.Join("] [", all.Select(benchmark => benchmark.Name))}]");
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
