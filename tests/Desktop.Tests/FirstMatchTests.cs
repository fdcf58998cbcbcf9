using System.Text.Json;

namespace Emberhop.Desktop.Tests;

/// <summary>
/// A new player's first match in the real window, by real keys and clicks only. The seed draws Sun Temple, whose stepped pyramid can be
/// climbed blind: each tier's wall stops a player who runs at it, so the way up keeps its shape whatever a few ticks of lag do to it.
/// </summary>
public sealed class FirstMatchTests : IDisposable
{
    const string Seed = "10", Window = "Emberhop";
    const int DrawnMap = 2, Width = 1024, Height = 576;

    readonly TemporaryFolder folder = new();

    string[] Options => ["--data-dir", folder.Path, "--size", $"{Width}x{Height}", "--seed", Seed];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_match_pays_and_its_coins_and_streak_are_kept_after_a_relaunch(bool byMouse)
    {
        using var display = new VirtualDisplay();
        using (var game = Launch(display))
        {
            // Play, then the first card, which is LAVA's.
            string choose = byMouse ? $"{Click(960, 892)} sleep 1.5 {Click(207, 825)} sleep 1" : "key Return sleep 0.4";
            game.WaitUntil(() => display.Repeat(Window, choose, until: () => Logged("ChooseMap").Any()));

            // The strip spins and stops, the drawn map loads, and the first match's tutorial holds the time until it is closed.
            // It pops in, so a click on its button only lands once it stands still.
            game.WaitUntil(() => Stored("HasShowTut") is not null && TutorialShown(display));
            Assert.Equal(100 + DrawnMap, Logged("level_start").Single().GetProperty("world_id").GetInt32());
            string close = byMouse ? $"{Click(960, 855)} sleep 0.5" : "key Return sleep 0.5";
            game.WaitUntil(() => display.Repeat(Window, close, until: () => !TutorialShown(display)));
            Climb(display);

            // Kicks keep the bots that come up at bay until the lava has had its time.
            game.WaitUntil(() => display.Repeat(Window, "key f sleep 0.33", until: () => Logged("level_end").Any()));
            Assert.Equal("win", Logged("level_end").Single().GetProperty("status").GetString());

            // The coins are collected once the streak bar has filled, and home greets a player who has finished a map with a rating.
            string collect = byMouse ? $"{Click(1196, 832)} sleep 0.5" : "key Return sleep 0.5";
            game.WaitUntil(() => display.Repeat(Window, collect, until: () => Coins > 500));
            game.WaitUntil(() => Stored("HasShowRate") is not null);

            display.Close(Window);
            Assert.Equal((0, "", ""), game.WaitForExit());
        }

        using (var game = Launch(display))
        {
            game.WaitUntil(() => Stored("OpenGameCount")?.GetInt32() == 2);
            Assert.Equal((500 + 1200, 1), (Coins, Stored("StreakWin")?.GetInt32()));

            display.Close(Window);
            Assert.Equal((0, "", ""), game.WaitForExit());
        }
    }

    public void Dispose() => folder.Dispose();

    /// <summary>The saved value, or null; the store is missing for a moment while a save replaces it.</summary>
    JsonElement? Stored(string key)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(folder["store.json"])).RootElement.TryGetProperty(key, out var value) ? value : null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    int? Coins =>
        Stored("USERDATA") is { } profile ? JsonDocument.Parse(profile.GetString()!).RootElement.GetProperty("coin").GetInt32() : null;

    /// <summary>A point in a 1920×1080 picture of the screen, from its top left, in the window.</summary>
    static string Click(int x, int y) => $"mousemove --window %1 {x * Width / 1920} {y * Height / 1080} click 1";

    /// <summary>
    /// Flies up the front of the pyramid on the jetpack, comes down against a tier's wall, and climbs the rest wall by wall to the middle
    /// of the summit.
    /// </summary>
    static void Climb(VirtualDisplay display) => display.Xdotool(
        $"search --onlyvisible --name {Window} windowfocus sleep 0.5 key 1 keydown w sleep 0.3 keydown space sleep 4.2 " +
        "keyup space sleep 2.5 key space sleep 2.6 key space sleep 2.6 key space sleep 2 keyup w");

    /// <summary>Whether the first match's lesson stands in its place: the cream sheet above its button, and the button's green.</summary>
    static bool TutorialShown(VirtualDisplay display) =>
        Looks(display, 900, 772, 120, 15, color => color is { Red: > 230, Green: > 220, Blue: > 200 })
        && Looks(display, 774, 836, 26, 45, Hue.IsGreen);

    /// <summary>Whether the mean colour of a rectangle of a 1920×1080 picture of the screen, in the window, passes the test.</summary>
    static bool Looks(VirtualDisplay display, int x, int y, int width, int height, Func<(int Red, int Green, int Blue), bool> test) =>
        display.Shows(Window, x * Width / 1920, y * Height / 1080, width * Width / 1920, height * Height / 1080, test);

    RunningGame Launch(VirtualDisplay display)
    {
        var game = new RunningGame(Options, ("SDL_VIDEO_DRIVER", null), ("DISPLAY", display.Name));
        game.WaitUntil(() => File.Exists(folder["lock"]) && display.Xdotool($"search --onlyvisible --name {Window}") != "");
        return game;
    }

    /// <summary>The parameters of each time that the analytics received the event.</summary>
    IEnumerable<JsonElement> Logged(string name)
    {
        string analytics = folder[Services.AnalyticsFile.Name];
        if (!File.Exists(analytics)) return [];
        return File.ReadAllLines(analytics).Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("name").GetString() == name).Select(line => line.GetProperty("parameters"));
    }
}
