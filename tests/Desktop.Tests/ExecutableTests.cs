/*
 * Runs the game in its own process and judges it by exit status, console output, the files in its
 * data folder and, on a virtual display, its pixels. Each test case has a fresh folder, handed
 * over through Usual. Tests that signal a game first wait for a file it writes, so the signal
 * finds it up and running. The games are using locals, so they are killed before Dispose releases
 * the folder.
 */
namespace Emberhop.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    string[] Usual => ["--data-dir", folder.Path, "--size", "320x200"];

    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 12", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--services missing.json", "missing.json")]
    public void A_bad_option_is_named(string args, string named)
    {
        // Splitting at spaces makes "--size 12" two arguments, while "--data-dir" stands alone and
        // so lacks its value.
        using var game = new RunningGame(args.Split(' '));

        AssertRefuses(game, status: 2, saying: named);
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display(string option, string printed)
    {
        using var game = new RunningGame([option], ("SDL_VIDEO_DRIVER", "none"));

        var (status, output, errors) = game.WaitForExit();
        Assert.Equal((0, ""), (status, errors));
        Assert.Contains(printed, output);
    }

    [Fact]
    public void Without_a_display_it_says_so()
    {
        // A null removes a variable. This also takes away the offscreen driver that RunningGame
        // sets by default, and without the runtime folder no Wayland socket can be found by its
        // default name.
        using var game = new RunningGame(
            Usual, ("SDL_VIDEO_DRIVER", null), ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null));

        AssertRefuses(game, status: 1, saying: "needs a display");
    }

    [Fact]
    public void With_an_old_OpenGL_it_says_so()
    {
        // Mesa's software renderer obeys the version override, so the result does not depend on
        // the machine's graphics card.
        using var game = new RunningGame(Usual, ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefuses(game, status: 1, saying: "OpenGL 3.3");
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_second_copy_is_refused_and_a_signal_ends_the_first_quietly(string signal)
    {
        using var first = new RunningGame(Usual);
        // The first copy must hold the lock before the second starts, or it would be open which of
        // the two is refused. Both use the same data folder.
        first.WaitUntil(() => File.Exists(folder["lock"]));

        using var second = new RunningGame(Usual);
        AssertRefuses(second, status: 1, saying: "Another copy");

        first.Signal(signal);
        Assert.Equal((0, "", ""), first.WaitForExit());
    }

    [Fact]
    public void A_damaged_store_is_reported_on_the_console_and_the_game_starts()
    {
        // The JSON breaks off inside a string, so it cannot be parsed. The wait below ends when a
        // file with the damaged-1 suffix appears.
        File.WriteAllText(folder["store.json"], "{\"cut");
        using var game = new RunningGame(Usual);
        game.WaitUntil(() => File.Exists(folder["store.json.damaged-1"]));

        game.Signal("TERM");
        var (status, _, errors) = game.WaitForExit();
        Assert.Equal(0, status);
        Assert.Contains("store.json", errors);
    }

    [Fact]
    public void Without_a_sound_card_it_plays_on_with_one_warning_in_the_log()
    {
        using var game = new RunningGame(Usual, ("SDL_AUDIO_DRIVER", "none"));
        game.WaitUntil(() => File.Exists(folder["lock"]));

        game.Signal("TERM");
        // Both console streams must stay empty, so the missing sound card may be mentioned only in
        // the log.
        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.Single(File.ReadLines(folder["log.txt"]), line => line.Contains("Warning No sound card"));
    }

    [Fact]
    public void In_a_real_window_keys_start_a_match_and_after_a_resize_clicks_leave_it()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(Usual, ("SDL_VIDEO_DRIVER", null), ("DISPLAY", display.Name));
        game.WaitUntil(() => File.Exists(folder["lock"]) && display.Xdotool("search --onlyvisible --name Emberhop") != "");

        // Enter is the main button of every screen on the way.
        game.WaitUntil(() => display.Repeat("Emberhop", "key Return sleep 0.4", until: () => Logged("level_start")));

        // The clicks fall on the gear in the corner, and on the settings' home button.
        display.Xdotool("search --name Emberhop windowsize --sync 640 360");
        // The points are pixels of the window as resized to 640×360. WaitUntil tries the whole
        // round again until the event is logged, so a click that comes too early does no harm.
        string leave = "key Return mousemove --window %1 610 28 click 1 sleep 0.6 mousemove --window %1 320 257 click 1 sleep 0.4";
        game.WaitUntil(() => display.Repeat("Emberhop", leave, until: () => Logged("skip")));

        game.Signal("TERM");
        Assert.Equal((0, "", ""), game.WaitForExit());

        // The file may not exist yet while this is polled, which counts as not logged.
        bool Logged(string text)
        {
            string analytics = folder[Services.AnalyticsFile.Name];
            return File.Exists(analytics) && File.ReadAllText(analytics).Contains(text, StringComparison.Ordinal);
        }
    }

    /// <summary>Pictures go to the window through a buffer whose rows are padded, and are turned upright on the way.</summary>
    [Fact]
    public void A_window_of_odd_width_shows_the_home_screen_upright_and_in_its_own_colours()
    {
        using var display = new VirtualDisplay();
        // The colour checks below need blue to lead red in the sky and red to lead blue in the
        // middle, so swapped channels would fail both.
        using var game = new RunningGame(
            ["--data-dir", folder.Path, "--size", "643x361"], ("SDL_VIDEO_DRIVER", null), ("DISPLAY", display.Name));

        // The sky above the title, Ember's orange in the middle, and the green play button below.
        game.WaitUntil(() => display.Shows("Emberhop", 200, 0, 240, 12, color => color.Blue > color.Red + 40)
            && display.Shows("Emberhop", 290, 140, 60, 100, color => color.Red > color.Blue + 60)
            && display.Shows("Emberhop", 380, 290, 25, 20, Hue.IsGreen));

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit().Status);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Expects a refusal to be exactly one line on the error stream. WaitForExit has trimmed the
    /// text, so a closing newline does not count as a second line, and an empty stream fails on the
    /// missing words.
    /// </summary>
    static void AssertRefuses(RunningGame game, int status, string saying)
    {
        var ended = game.WaitForExit();
        Assert.Equal(status, ended.Status);
        Assert.Contains(saying, Assert.Single(ended.Errors.Split('\n')));
    }
}
