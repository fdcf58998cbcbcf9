/*
 * Lets the driver play at random, once under several service settings to see that the home screen
 * is reached, and once to see that a seed fixes the whole output. Transcript runs a driver of its
 * own and returns each line it wrote, so two cultures can be compared line by line.
 */
using System.Globalization;
using Emberhop.Services;

namespace Emberhop.Game.Tests;

public class RandomPlayTests : PlayedTest
{
    static List<string> Transcript(CultureInfo culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            List<string> lines = [];
            using var game = new Driver(new() { Seed = 5 }, line => lines.Add(line.ToString()));
            // The second launch reads back what the first one saved, so numbers and dates pass
            // through the store under the given culture.
            game.Run("launch\nmonkey 90\nquit\nclock 30\nlaunch\nmonkey 90\nprint DataManager.userData");
            return lines;
        }
        finally
        {
            // The culture belongs to the thread, which later tests may reuse.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "all-placements.json")]
    [InlineData(3, "no-fill.json")]
    [InlineData(4, "failing-displays.json")]
    [InlineData(5, "endless-fetch.json")]
    public void Random_play_breaks_nothing(int seed, string? settings)
    {
        Options = new()
        {
            Seed = seed,
            Services = ServiceSettings.Load(settings is null ? null : Path.Combine(AppContext.BaseDirectory, "samples", settings)),
        };
        Play("launch\nmonkey 240");
        Assert.Contains("Home", Seen("scene"));
    }

    [Fact]
    public void A_seed_gives_the_same_game_again_even_with_decimal_commas_and_day_first_dates()
    {
        // The invariant culture is read-only, but its clone can be changed. With the separators
        // swapped, a culture-bound parse would read "1.5" as 15.
        var continental = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (continental.NumberFormat.NumberDecimalSeparator, continental.NumberFormat.NumberGroupSeparator) = (",", ".");
        continental.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        Assert.Equal(Transcript(CultureInfo.InvariantCulture), Transcript(continental));
    }
}
