/*
 * Times five starts of the real executable, one after another, and reports the third of the sorted
 * times as the median.
 */
using System.Diagnostics;

namespace Emberhop.Bench;

sealed class StartBenchmark : Benchmark
{
    public override string Name => "start";

    public override IEnumerable<Figure> Run() =>
        [new("process start to first picture, median of 5",
            Enumerable.Range(0, 5).Select(_ => SecondsToStart()).Order().ElementAt(2), 1.5, "s")];

    /// <summary>
    /// Each start gets its own folder, because WaitForFirstPicture works only on a folder's first
    /// run.
    /// </summary>
    static double SecondsToStart() => InTemporaryFolder(folder =>
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(folder);
        game.WaitForFirstPicture();
        return clock.Elapsed.TotalSeconds;
    });
}
