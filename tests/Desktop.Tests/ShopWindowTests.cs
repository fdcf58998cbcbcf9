/*
 * Buys a skin with the mouse in a real window, then starts the game again to see that the purchase
 * was kept. Progress is read from outside: the analytics file tells when home is up, mean colours
 * tell which skin stands there, and the saved store gives coins and selection. The readers yield
 * false or null until their source is ready, so WaitUntil can poll them.
 */
using System.Text.Json;

namespace Emberhop.Desktop.Tests;

public sealed class ShopWindowTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly VirtualDisplay display = new();

    [Fact]
    public void A_skin_bought_by_hurried_clicks_is_paid_once_and_stands_on_the_podium_after_a_relaunch()
    {
        // The player's data is a JSON text inside the JSON store, so Profile has to parse twice.
        File.WriteAllText(folder["store.json"], JsonSerializer.Serialize(new { USERDATA = "{\"coin\":1000}" }));

        using (var game = Launch())
        {
            // A null from Podium fails the pattern and only means another try. Ember's red leads
            // blue by more than 60, whereas the cat's two must lie within 40 of each other.
            game.WaitUntil(() => AtHome() && Podium() is var (red, blue) && red - blue > 60);

            // The shop, the cat's card, then its buy button again and again; the window is half the layout's 1280×720.
            game.WaitUntil(() => Clicked(80, 320, until: () => display.Shows("Emberhop", 307, 150, 5, 60, IsShopFrame)));
            game.WaitUntil(() => Clicked(562, 110, until: () => display.Shows("Emberhop", 135, 334, 70, 4, Hue.IsGreen)));
            // Six clicks 40 ms apart may land before the first has taken effect, yet the save must
            // end with 0 coins and skin 1.
            display.Xdotool("search --name Emberhop mousemove --window %1 156 321 click --repeat 6 --delay 40 1");
            game.WaitUntil(() => Profile() is { coin: 0, currentSelectId: 1 });

            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit().Status);
        }

        using (var game = Launch())
        {
            game.WaitUntil(() => AtHome() && Podium() is var (red, blue) && Math.Abs(red - blue) < 40);
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit().Status);
        }
        Assert.Equal((0, 1), (Profile()?.coin, Profile()?.currentSelectId));
    }

    public void Dispose()
    {
        display.Dispose();
        folder.Dispose();
    }

    RunningGame Launch()
    {
        // Otherwise the banner logged in the previous run would make AtHome true before the new
        // window shows anything.
        File.Delete(folder[Services.AnalyticsFile.Name]);
        var game = new RunningGame(
            ["--data-dir", folder.Path, "--size", "640x360"], ("SDL_VIDEO_DRIVER", null), ("DISPLAY", display.Name));
        game.WaitUntil(() => File.Exists(folder["lock"]) && display.Xdotool("search --onlyvisible --name Emberhop") != "");
        return game;
    }

    /// <summary>The banner comes with the home screen.</summary>
    bool AtHome() =>
        File.Exists(folder[Services.AnalyticsFile.Name])
        && File.ReadAllText(folder[Services.AnalyticsFile.Name]).Contains("\"ad_format\":\"BANNER\"", StringComparison.Ordinal);

    /// <summary>The purple frame of the shop's grid of cards.</summary>
    static bool IsShopFrame((int Red, int Green, int Blue) color) => color.Blue > color.Red + 40 && color.Blue > color.Green + 60;

    bool Clicked(int x, int y, Func<bool> until) => display.Repeat("Emberhop", $"mousemove --window %1 {x} {y} click 1 sleep 0.5", until);

    /// <summary>The mean red and blue of the home screen's middle, where the worn skin stands: Ember is orange, the cat lilac.</summary>
    (int Red, int Blue)? Podium() => display.MeanColor("Emberhop", 290, 140, 60, 100) is var (red, _, blue) ? (red, blue) : null;

    /// <summary>
    /// Returns null while the store is missing, unreadable or without player data, as can happen
    /// around a save.
    /// </summary>
    Profile? Profile()
    {
        try
        {
            using var store = JsonDocument.Parse(File.ReadAllText(folder["store.json"]));
            return JsonSerializer.Deserialize<Profile>(store.RootElement.GetProperty("USERDATA").GetString()!);
        }
        catch (Exception problem) when (problem is IOException or JsonException or KeyNotFoundException)
        {
            return null;
        }
    }
}

/// <summary>
/// The names must match the saved keys letter for letter, since the serializer minds case by
/// default and would leave an unmatched value at 0.
/// </summary>
sealed record Profile(int coin, int currentSelectId);
