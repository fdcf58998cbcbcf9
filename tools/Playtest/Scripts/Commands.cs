/*
 * Turns one line of a script into an action on a Driver, in two stages. Parse takes the words from
 * left to right and converts them at once, so a bad name, number or key fails while the script is
 * still being checked. The delegate that it returns touches the game only when Script runs it, and
 * With carries the converted arguments from the first stage to the second.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberhop.Playtest;

/// <summary>The script language: each command reads its words now, and acts on a driver later.</summary>
static class Commands
{
    /// <summary>
    /// C# evaluates arguments from left to right, so calls on words must stand in the order that
    /// the words have on the line. After "try", Parse calls itself on what remains, so the inner
    /// command is checked just as early.
    /// </summary>
    public static Action<Driver> Parse(Words words) => words.Next("The command") switch
    {
        "store" => With(words.Next("KEY"), ParseStored(words.Rest("JSON")), (game, key, value) => game.SetStored(key, value)),
        "launch" => game => game.Launch(),
        "quit" => game => game.Quit(),
        "wait" => With(words.Seconds(), (game, seconds) => game.Wait(seconds)),
        "clock" => With(words.Number("HOURS"), (game, hours) => game.MoveCalendar(TimeSpan.FromHours(hours))),
        "minimise" => game => game.SetBackground(true),
        "restore" => game => game.SetBackground(false),
        "until" =>
            With(ParseUntil(words), words.Take("within") ? words.Seconds() : Driver.Patience, (game, until, limit) => until(game, limit)),
        "tap" => With(new Target(words.Next("TARGET")), (game, target) => game.Tap(target)),
        "hold" => With(ParseKeys(words.Next("KEY")), words.Seconds(), (game, keys, seconds) => game.HoldKeys(seconds, keys)),
        "ad" => ParseAd(words.Next("\"watch\" or \"skip\"")),
        "start" => With(words.Name<GameMode>("MODE"), (int)words.Number("N"), (game, mode, number) => game.Start(mode, number)),
        "pilot" => With(words.OnOrOff(), (game, on) => game.SetPilot(on)),
        "monkey" => With(words.Seconds(), (game, seconds) => game.Monkey(seconds)),
        "raise" => With(words.Next("EVENT"), (game, name) => game.Raise(name)),
        "print" => ParsePrint(words),
        "draw" => With(words.OnOrOff(), (game, on) => game.Draws = on),
        "shot" => With(words.Next("FILE"), (game, file) => game.Shot(file)),
        "stats" => game => game.Report("stats", null, JsonSerializer.SerializeToNode(game.TakeStats(), JsonSerializerOptions.Web)),
        "try" => With(Parse(words), Try),
        var other => throw new FormatException($"\"{other}\" is not a command."),
    };

    /// <summary>
    /// The limit stays a parameter because "within" comes after the words read here: "until ad
    /// within 5" passes 5, and "until ad" passes Driver.Patience.
    /// </summary>
    static Action<Driver, double> ParseUntil(Words words)
    {
        string what = words.Next("What to wait for");
        switch (what)
        {
            case "scene":
                string scene = words.Next("NAME");
                return (game, limit) => game.UntilScene(scene, limit);
            case "event":
                string name = words.Next("NAME");
                return (game, limit) => game.UntilEvent(name, limit);
            case "shown":
                Target target = words.Next("TARGET");
                return (game, limit) => game.UntilShown(target, limit);
            case "ad":
                return (game, limit) => game.UntilAd(limit);
            case "result":
                return (game, limit) => game.UntilResult(limit);
            default:
                throw new FormatException($"There is no \"until {what}\".");
        }
    }

    static Action<Driver> ParseAd(string how) => how switch
    {
        "watch" => game => game.WatchAd(),
        "skip" => game => game.SkipAd(),
        _ => throw new FormatException($"There is no \"ad {how}\"."),
    };

    static Action<Driver> ParsePrint(Words words)
    {
        // Take compares the raw word, quotes included, so a target that is itself called store or
        // count can still be printed by quoting it.
        if (words.Take("store")) return Print(words.Next("KEY"), "store ", (game, key) => Printer.ToJson(game.GetStored(key)));
        if (words.Take("count")) return Print(words.Next("TYPE"), "count ", (game, type) => game.Count(type));
        Target target = words.Next("TARGET");
        return Print(target.ToString(), "", (game, _) => game.Print(target));

        // The subject serves both as the argument of the read and, after the prefix, as the name
        // in the report: "print count Bot" reports "count Bot".
        static Action<Driver> Print(string subject, string prefix, Func<Driver, string, JsonNode?> read) =>
            game => game.Report("value", prefix + subject, read(game, subject));
    }

    static StoredValue ParseStored(string json)
    {
        try
        {
            return StoredValue.FromJson(JsonElement.Parse(json));
        }
        catch (JsonException error)
        {
            // Script catches only FormatException to add the line's number, so a JSON error has to
            // become one.
            throw new FormatException(error.Message, error);
        }
    }

    /// <summary>
    /// "Space+5" gives Key.Space and Key.Digit5. The digit needs its prefix because NameOf refuses
    /// words that begin with one.
    /// </summary>
    static Key[] ParseKeys(string keys) => [.. keys.Split('+').Select(name => Words.NameOf<Key>(name switch
    {
        [>= '0' and <= '9'] => "Digit" + name,
        _ when name.Equals("Esc", StringComparison.OrdinalIgnoreCase) => nameof(Key.Escape),
        _ => name,
    }))];

    /// <summary>
    /// A failure swallowed here never reaches Script.RunOn, so it isn't reported as failed and the
    /// next command runs. Other exceptions pass through.
    /// </summary>
    static void Try(Driver game, Action<Driver> command)
    {
        try
        {
            command(game);
        }
        catch (PlaytestFailure)
        {
            // Ignoring the failure is what the command is for.
        }
    }

    static Action<Driver> With<T>(T argument, Action<Driver, T> command) => game => command(game, argument);

    static Action<Driver> With<T1, T2>(T1 first, T2 second, Action<Driver, T1, T2> command) => game => command(game, first, second);
}
