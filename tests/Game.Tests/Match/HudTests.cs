/*
 * Plays short scripts of key presses, taps and raised events in an arena match, then reads the
 * HUD's panels, labels, sounds and event counts. Enter comes first in each test; the script lines
 * after it run in order, so an assertion between two Play calls looks at one chosen moment. Where
 * timing matters, a wait just short of the deadline is followed by a narrow window in which the
 * change must come.
 */
namespace Emberhop.Game.Tests;

public sealed class HudTests : ArenaTest
{
    [Fact]
    public void The_tutorial_holds_the_countdown_and_a_survivor_wins_at_the_clocks_last_second()
    {
        Enter(firstRun: true);
        Play("hold W+Space+F 2");
        Assert.Contains(">3<", Gui.titleText.Text);
        Assert.Contains(AudioName.Start_Game, Seen("sound"));
        Assert.Equal((Vector3.Zero, 0), (Position.Flat, Count(EventName.UpdateMission2)));

        // The press of Enter lets the countdown go. The start must then fall between 3.9 and 4.1
        // seconds later.
        Play("hold Enter 0\nwait 3.9");
        Assert.Equal(0, Count(EventName.EVENT_START_GAME));
        Play("until event OnStartGame within 0.2\nwait 38.9");
        Assert.Equal("00:02", Gui.timerText.Text);

        // The label still read 00:02 just before, so the win has to come as the clock leaves 2 and
        // not at zero.
        Play("until result within 0.2\nwait 3");
        Assert.True(Read<bool>("GuiManager.winGamePanel"));
        Assert.False(Read<bool>("GuiManager.inGamePanel"));
        Assert.Equal((1, 0), (Count(EventName.TIME_OVER), Count(EventName.EVENT_CHECK_TIME_END)));
    }

    [Fact]
    public void Only_the_first_result_counts()
    {
        Enter();
        Play("raise OnLoseGame\nraise OnWinGame\nwait 3");
        Assert.Equal((true, false), (Read<bool>("GuiManager.loseGamePanel"), Read<bool>("GuiManager.winGamePanel")));
        Assert.Single(Seen("analytics"), "level_end");
    }

    [Fact]
    public void A_Dash_win_shows_late_even_during_a_pause()
    {
        Enter(GameMode.DASH);
        // Esc sets Time.Scale to 0, so a delay counted in scaled time would never end. The panel
        // is due between 1.2 and 1.4 seconds.
        Play("hold Esc 0\nraise OnWinGame\nwait 1.2");
        Assert.False(Read<bool>("GuiManager.winGamePanel"));
        Play("until shown GuiManager.winGamePanel within 0.2");
    }

    [Fact]
    public void Settings_pause_the_match_and_leaving_ends_the_pause()
    {
        Enter();
        Play("hold Esc 0\nwait 0.5\ntap GuiManager.musicBtn");
        Assert.Equal(0, Time.Scale);
        Assert.Equal((false, true), (AudioManager.Instance.musicSource.IsPlaying, Read<bool>("GuiManager.musicOnOff")));

        Play("tap GuiManager.homeBtn");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_booster_is_paid_for_only_when_it_can_be_used_and_an_ads_refill_is_saved()
    {
        Enter();
        Profile.currentShieldAmount = 2;
        // The second press comes while the shield is up and must cost nothing: 2 - 1 leaves "1
        // Free".
        Play("hold 2 0\nwait 0.1\nhold 2 0\nwait 0.1");
        Assert.Equal((true, "1 Free"), (Player.IsUseShield, Gui.shieldAmountText.Text));

        Play("hold 3 0\nwait 0.1");
        Assert.Equal((true, true), (Player.UsingHammer, Read<bool>("GuiManager.hammerAdsIcon")));

        var ads = Oxlo.AdBridge.Instant.Oxlo_Data;
        ads.NO_ADS = ads.NoReward = true;
        Play("hold 3 0\nwait 1");
        // Reads the stored profile rather than the live one, so a refill that was only held in
        // memory would fail.
        Assert.Equal(5, UserData.FromJson(Store.GetString("USERDATA"))!.currentHammerAmount);
    }

    [Fact]
    public void A_new_emoji_gets_its_full_two_seconds()
    {
        Enter();
        // At the end 3 seconds have passed since the first emoji but 1.5 since the second. A timer
        // left over from the first would have hidden the second after 0.5.
        Play("tap UI_EmojiPanel.settingButton\nwait 0.3\ntap UI_EmojiPanel.emojiFun\nwait 1.5\ntap UI_EmojiPanel.emojiCry\nwait 1.5");
        Assert.True(Player.emoji.IsLive);
        Assert.Same(GameManager.Instance.emojiSad[1], Player.emoji.Sprite);

        Play("tap UI_EmojiPanel.settingButton\nwait 0.6");
        Assert.False(Player.emoji.IsLive);
        Assert.Equal("hidden", Read<string>("UI_EmojiPanel.emojiFun"));
    }

    [Fact]
    public void The_alive_counter_counts_each_bot_once()
    {
        Enter();
        var label = Gui.AddLabel("", 30, Place.Fill);
        label.GameObject.Add(new CountBotAlive { CountTxt = label });
        Driver.Tick();
        GameObject first = new("Bot"), second = new("Bot");
        // Three deaths come from two bots. Counting the repeated one would leave 7 on the label
        // instead of 8.
        foreach (var bot in new[] { first, second, first }) Bus.Raise(EventName.DEAD, new(gameObject: bot));
        Assert.Equal("ALIVE:8", label.Text);
    }
}
