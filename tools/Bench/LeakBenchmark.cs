using Emberhop.Game;
using Emberhop.Playtest;

namespace Emberhop.Bench;

/// <summary>What is held at home after 100 matches of all modes, against what was held after 10.</summary>
sealed class LeakBenchmark : Benchmark
{
    const int HomeOfferRound = 3;

    public override string Name => "leaks";

    public override IEnumerable<Figure> Run()
    {
        using var game = GameBenchmark.Launch(window: true);
        Stats early = PlayThenGoHome(game, from: 0, to: 10), late = PlayThenGoHome(game, from: 10, to: 100);
        (string, Func<Stats, double>)[] measures =
        [
            ("heap", stats => stats.HeapMb), ("live objects", stats => stats.LiveObjects),
            ("bus handlers", stats => stats.BusHandlers), ("GPU resources", stats => stats.GpuResources),
        ];
        return [.. measures.Select(((string Name, Func<Stats, double> Of) measure) => new Figure(
            FormattableString.Invariant($"growth of {measure.Name} from 10 to 100 matches ({measure.Of(early)} to {measure.Of(late)})"),
            100 * (measure.Of(late) / measure.Of(early) - 1), 10, "%"))];
    }

    static Stats PlayThenGoHome(Driver game, int from, int to)
    {
        for (int match = from; match < to; match++)
        {
            game.Run($"draw off\nstart {GameBenchmark.Modes[match % 5]} {match / 5 % 5 + 1}\n"
                + "pilot on\ntry until result within 60\ndraw on\nwait 0.1");
        }
        // Home offers a pack by itself at every third arrival; arriving three times reads both at the same point of that round.
        for (int arrival = 0; arrival < HomeOfferRound; arrival++)
        {
            Scenes.Load(SceneName.Home);
            game.Run("until scene Home\nwait 6");
        }
        return game.TakeStats();
    }
}
