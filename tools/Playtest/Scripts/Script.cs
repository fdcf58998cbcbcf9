namespace Emberhop.Playtest;

/// <summary>Commands for a <see cref="Driver"/>, one a line. The whole script is checked before any of it runs.</summary>
public sealed class Script
{
    readonly List<(string Text, Action<Driver> Run)> commands = [];

    /// <exception cref="FormatException">A line is not a command; the message names it.</exception>
    public Script(string text)
    {
        foreach (var (index, line) in text.Split('\n').Select(line => line.Trim()).Index())
        {
            if (line is "" or ['#', ..]) continue;
            try
            {
                var words = new Words(line);
                commands.Add((line, Commands.Parse(words)));
                words.End();
            }
            catch (FormatException error)
            {
                throw new FormatException($"Line {index + 1} ({line}): {error.Message}", error);
            }
        }
    }

    /// <exception cref="PlaytestFailure">A command failed; it has been reported, and the rest were not run.</exception>
    public void RunOn(Driver driver)
    {
        foreach (var (text, run) in commands)
        {
            try
            {
                run(driver);
            }
            catch (PlaytestFailure failure)
            {
                driver.Report("failed", text, failure.Message);
                throw new PlaytestFailure($"{text}: {failure.Message}");
            }
        }
    }
}
