/*
 * Turns the arguments into launch options and service settings, and every outcome of parsing into
 * an exit status. Run declares the options and attaches play as the command's action, then hands
 * both to Invoke, which parses everything first and runs the action only if no error was found.
 * The custom parsers report a bad value through AddError, so it ends in the same list as the
 * library's own errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Emberhop.Services;

namespace Emberhop.Desktop;

/// <summary>The executable's options, some of which the tools share.</summary>
public static class CommandLine
{
    public const int BadUsage = 2;

    /// <summary>
    /// Both limits are inclusive, and the error message of ParseSize quotes them.
    /// </summary>
    const int SmallestSide = 200, LargestSide = 8192;

    /// <summary>Calls <paramref name="play"/> unless the arguments are wrong or only ask for help, and returns the exit status.</summary>
    public static int Run(string[] args, Func<LaunchOptions, ServiceSettings?, int> play)
    {
        Option<string> dataFolder = new("--data-dir")
        {
            Description = "The folder for saved progress, the log and the analytics",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var services = ServicesOption();
        var size = SizeOption();
        Option<int?> seed = new("--seed") { Description = "Makes chance repeat from run to run", HelpName = "N" };
        Option<bool> dev = new("--dev") { Description = "Shows the developer tools" };

        RootCommand command = new("Emberhop, a party game of hopping above the lava.") { dataFolder, services, size, seed, dev };
        command.SetAction(given =>
        {
            // Without --size the value is null and this pair applies; the option's description
            // repeats it as text, so change the two together.
            var (width, height) = given.GetValue(size) ?? (1280, 720);
            var options = new LaunchOptions
            {
                DataFolder = given.GetValue(dataFolder),
                Seed = given.GetValue(seed) ?? Random.Shared.Next(),
                Dev = given.GetValue(dev),
                ScreenWidth = width,
                ScreenHeight = height,
            };
            return play(options, given.GetValue(services));
        });

        return Invoke(command, args);
    }

    public static Option<ServiceSettings?> ServicesOption() => new("--services")
    {
        Description = "Settings to lay over those of the stand-in services",
        HelpName = "FILE",
        CustomParser = ReadServices,
    };

    public static Option<(int, int)?> SizeOption() =>
        new("--size") { Description = "The size of the window [default: 1280x720]", HelpName = "WxH", CustomParser = ParseSize };

    /// <summary>Runs the command's action, or names what is wrong with the arguments.</summary>
    public static int Invoke(RootCommand command, string[] args)
    {
        // With no replacer, an argument that starts with @ is taken literally instead of being
        // expanded from a response file.
        var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        // A request for help has no errors either, so it passes through here without reaching
        // play. With the default handler off, an exception from the action goes on to the caller.
        if (parsed.Errors.Count == 0) return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        foreach (var error in parsed.Errors) Console.Error.WriteLine(error.Message);
        return BadUsage;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder doesn't exist yet; otherwise the result would
    /// be empty and the path relative.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Emberhop");

    static (int, int)? ParseSize(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // "800x600" gives (800, 600), while "800", "800x600x2" and "100x600" fail, the last
        // because 100 is under the smallest side.
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return (width, height);
        given.AddError($"Option '--size' takes WxH, each from {SmallestSide} to {LargestSide}, not '{text}'.");
        return null;
    }

    static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;

    static ServiceSettings? ReadServices(ArgumentResult given)
    {
        try
        {
            // Only a ServiceSettingsException becomes a usage error; other exceptions pass
            // through.
            return ServiceSettings.Load(given.Tokens.Single().Value);
        }
        catch (ServiceSettingsException error)
        {
            given.AddError(error.Message);
            return null;
        }
    }
}
