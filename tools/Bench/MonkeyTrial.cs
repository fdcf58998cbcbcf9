/*
 * Plays the game at random in child processes, since one process can have only one driver at a
 * time, and counts the runs that exit with a code other than 0. For each settings file Run starts
 * the seeds in parallel, and Survives feeds one child its script and waits for the outcome.
 */
using System.Diagnostics;
using Emberhop.Playtest;

namespace Emberhop.Bench;

/// <summary>Twenty minutes of random play on each of twenty seeds, under each of the services' settings in the samples folder.</summary>
sealed class MonkeyTrial : Benchmark
{
    const int Seeds = 20;

    public override string Name => "monkey";

    public override bool IsRoutine => false;

    public override IEnumerable<Figure> Run()
    {
        // Null stands for the shipped settings and goes first; sorting keeps the rows in a steady
        // order.
        string?[] settings = [null, .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "samples")).Order()];
        foreach (string? file in settings)
        {
            int failures = Enumerable.Range(1, Seeds).AsParallel().Count(seed => !Survives(seed, file));
            yield return new($"failed monkey runs of {Seeds}, {Path.GetFileName(file) ?? "shipped settings"}", failures, 0, "");
        }
    }

    static bool Survives(int seed, string? services)
    {
        string[] args =
        [
            typeof(Driver).Assembly.Location, "-", "--seed", $"{seed}", .. services is null ? [] : (string[])["--services", services],
        ];
        using var run = Process.Start(new ProcessStartInfo("dotnet", args)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        run.StandardInput.Write("launch\nmonkey 1200");
        run.StandardInput.Close();
        // Output is read to its end before WaitForExit, as a child blocked on a full pipe would
        // never exit. The line found only explains a failure; the exit code decides.
        string? fault = run.StandardOutput.ReadToEnd().Split('\n')
            .FirstOrDefault(line => line.Contains("\"kind\":\"exception\"") || line.Contains("\"kind\":\"failed\""));
        run.WaitForExit();
        if (run.ExitCode != 0) Console.Error.WriteLine($"{string.Join(' ', args[2..])}: {fault}");
        return run.ExitCode == 0;
    }
}
