using System.Diagnostics;

namespace Emberhop.Bench;

abstract class Benchmark
{
    /// <summary>Long enough for the runtime to have swapped in its optimised code.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <summary>Chooses the benchmark on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>Whether it runs when none is chosen.</summary>
    public virtual bool IsRoutine => true;

    public abstract IEnumerable<Figure> Run();

    protected static T InTemporaryFolder<T>(Func<string, T> work)
    {
        var folder = Directory.CreateTempSubdirectory("emberhop-bench-");
        try
        {
            return work(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The median time of <paramref name="work"/> once warm, which other programs on the machine disturb least.</summary>
    protected static double Milliseconds(int runs, Action work)
    {
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;) work();

        var times = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[runs / 2];
    }

    /// <summary>What <paramref name="work"/> allocates, on average.</summary>
    protected static double Bytes(int runs, Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++) work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }
}
