/*
 * Reads the command line into DriverOptions, checks the whole script, and only then creates a
 * Driver to run it on. The exit code tells the outcome: 0 for a clean run, Failed when a command
 * failed or the driver saw an exception, and CommandLine.BadUsage when the script can't be read or
 * parsed.
 */
using System.CommandLine;
using Emberhop.Desktop;

namespace Emberhop.Playtest;

static class Program
{
    const int Failed = 1;

    static int Main(string[] args)
    {
        // Supplies the defaults of the options below, so that they are the same as those of a
        // Driver made without a command line.
        var defaults = new DriverOptions();
        Argument<string> script = new("SCRIPT") { Description = "A file of commands, or - for standard input" };
        Option<int> seed = new("--seed") { Description = "The seed of chance", HelpName = "N", DefaultValueFactory = _ => defaults.Seed };
        Option<DateTime> now = new("--now")
        {
            Description = "The local date and time to begin at",
            DefaultValueFactory = _ => defaults.Now,
        };
        Option<string> dataFolder = new("--data-dir") { Description = "The data folder [default: a temporary one]", HelpName = "DIR" };
        Option<bool> dev = new("--dev") { Description = "Shows the developer tools" };
        Option<bool> window = new("--window") { Description = "Draws every tick" };
        var services = CommandLine.ServicesOption();
        var size = CommandLine.SizeOption();

        RootCommand command = new("Drives Emberhop from a script.") { script, seed, now, dataFolder, services, dev, window, size };
        command.SetAction(given =>
        {
            // An omitted size comes back as null, and both measures then fall back to the
            // defaults.
            var (width, height) = given.GetValue(size) ?? (defaults.Width, defaults.Height);
            return Play(given.GetRequiredValue(script), new DriverOptions
            {
                Seed = given.GetValue(seed),
                Now = given.GetValue(now),
                DataFolder = given.GetValue(dataFolder),
                Services = given.GetValue(services),
                Dev = given.GetValue(dev),
                Window = given.GetValue(window),
                Width = width,
                Height = height,
            });
        });
        return CommandLine.Invoke(command, args);
    }

    static int Play(string path, DriverOptions options)
    {
        Script script;
        try
        {
            // Script's constructor parses each line, so a mistake on the last one is reported
            // before a driver exists.
            script = new Script(path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path));
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return CommandLine.BadUsage;
        }

        var driver = new Driver(options, Console.WriteLine);
        try
        {
            // The driver is disposed before SawException is read, so the answer also covers what
            // happens while it shuts down.
            using (driver) script.RunOn(driver);
            return driver.SawException ? Failed : 0;
        }
        catch (PlaytestFailure)
        {
            // Prints nothing, because Script.RunOn has already reported the failed command through
            // the driver.
            return Failed;
        }
    }
}
