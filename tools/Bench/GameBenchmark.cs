/*
 * Drives the game with its pilot and turns the frame statistics into figures. Run first reads a
 * quiet spell at home, then takes each mode through PlayEachMap twice, once drawing and once not,
 * so that the cost of a whole frame and that of a bare tick come apart. TakeStats begins a new
 * reading each time, so its calls mark off the spans being measured. The figures are yielded while
 * the one game is still running.
 */
using Emberhop.Game;
using Emberhop.Playtest;

namespace Emberhop.Bench;

/// <summary>
/// The real game, played by the pilot at 1280×720: what a frame, a tick and a change of scene cost at home and in every mode.
/// </summary>
sealed class GameBenchmark(IReadOnlyList<GameMode> modes) : Benchmark
{
    const double SecondsPerMap = 9;

    /// <summary>
    /// LeakBenchmark picks from this list by match % 5, so it needs at least five entries.
    /// </summary>
    public static IReadOnlyList<GameMode> Modes { get; } =
    [
        GameMode.LAVA, GameMode.ROCK, GameMode.COLORRUN, GameMode.AVALANCHE, GameMode.DASH,
    ];

    public override string Name => "game";

    public static Driver Launch(bool window)
    {
        var game = new Driver(new() { Window = window }, _ => { });
        game.Run("store HasShowTut 1\nstore HasShowRate 1\nlaunch\nuntil scene Home");
        return game;
    }

    public override IEnumerable<Figure> Run()
    {
        using var game = Launch(window: true);
        game.Wait(2);
        // Throws away what launching and settling cost, so that the next reading holds home alone.
        game.TakeStats();
        game.Wait(SecondsPerMap);
        foreach (var figure in Frames("home", [game.TakeStats()])) yield return figure;

        foreach (var mode in modes)
        {
            game.Draws = true;
            var (changes, drawn) = PlayEachMap(game, mode);
            yield return new($"{mode}: longest frame of a scene change", changes.Max(stats => stats.FrameMsMax), 300, "ms");
            foreach (var figure in Frames($"{mode}", drawn)) yield return figure;

            game.Draws = false;
            // The scene changes of this undrawn pass are dropped; only its matches give figures.
            var (_, ticks) = PlayEachMap(game, mode);
            yield return new($"{mode}: tick without drawing, median", ticks.Max(stats => stats.FrameMsMedian), 0.5, "ms");
            yield return new($"{mode}: allocated in a tick", ticks.Max(stats => stats.BytesPerFrame), 2048, "B");
            yield return new($"{mode}: full collections in matches", ticks.Concat(drawn).Sum(stats => stats.Gen2Collections), 0, "");
        }
        // The peak is that of the whole process, so benchmarks run earlier in it count too.
        yield return new("peak memory", game.TakeStats().PeakMb, 450, "MB");
    }

    /// <summary>Those of the worst map.</summary>
    static Figure[] Frames(string place, List<Stats> maps) =>
    [
        new($"{place}: frame, median", maps.Max(stats => stats.FrameMsMedian), 15, "ms"),
        new($"{place}: frame, 99th percentile", maps.Max(stats => stats.FrameMsP99), 25, "ms"),
    ];

    static (List<Stats> Changes, List<Stats> Matches) PlayEachMap(Driver game, GameMode mode)
    {
        List<Stats> changes = [], matches = [];
        for (int map = 1; map <= 5; map++)
        {
            // The reading after this takes in the load and the first second of play, which keeps
            // both out of the match's own figures.
            game.Run($"start {mode} {map}\npilot on\nwait 1");
            changes.Add(game.TakeStats());
            game.Wait(SecondsPerMap);
            matches.Add(game.TakeStats());
        }
        return (changes, matches);
    }
}
