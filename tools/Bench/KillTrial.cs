namespace Emberhop.Bench;

/// <summary>Kills the real executable at random moments, again and again on the same data folders.</summary>
sealed class KillTrial : Benchmark
{
    const int Folders = 2, KillsPerFolder = 50;

    public override string Name => "kill";

    public override bool IsRoutine => false;

    public override IEnumerable<Figure> Run()
    {
        var kills = Enumerable.Range(0, Folders).AsParallel()
            .SelectMany(seed => InTemporaryFolder(folder => KillRepeatedly(folder, new(seed)))).ToList();
        yield return new($"stores that did not load whole after {kills.Count} kills", kills.Count(kill => !kill.Loaded), 0, "");
        yield return new("oldest store at a kill", kills.Max(kill => kill.Age), 2, "s");
    }

    /// <summary>The game changes a timer in its store every frame, so the newest file's age is what a kill loses.</summary>
    static List<(bool Loaded, double Age)> KillRepeatedly(string folder, Random random)
    {
        var seeded = new SettingsStore(folder) { ["RemainingTimeSpin"] = new(Float: 1e4f), ["marker"] = new(Int: 7) };
        seeded.Flush();
        return [.. Enumerable.Range(0, KillsPerFolder).Select(_ =>
        {
            var started = DateTime.UtcNow;
            using (new GameProcess(folder)) Thread.Sleep(random.Next(200, 6000));
            var (killed, written) = (DateTime.UtcNow, Directory.GetFiles(folder, "store*.json").Max(File.GetLastWriteTimeUtc));
            bool loaded = new SettingsStore(folder)["marker"]?.Int == 7 && Directory.GetFiles(folder, "*damaged*") is [];
            return (loaded, written > started ? (killed - written).TotalSeconds : 0);
        })];
    }
}
