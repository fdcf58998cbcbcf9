/*
 * Checks how a mode is chosen on the home screen: which cards are locked by a countdown or an ad,
 * what a choice starts, and how the strip of maps shows the draw. Tests open the cards with the
 * steps of HomeTest and ask CanChoose whether a card can be pressed. Those about ad locks call
 * Start first, to set the remote values or how they are fetched.
 */
using Emberhop.Services;
using Oxlo;

namespace Emberhop.Game.Tests;

public sealed class ModeChoiceTests : HomeTest
{
    [Fact]
    public void The_meteor_card_is_shut_to_pointer_and_keys_until_its_countdown_ends()
    {
        GoHome();
        OpenModes();
        Assert.False(CanChoose(GameMode.ROCK));
        // The prefix stands for 50 to 59 seconds left, so the wait of up to 60 below is enough.
        Assert.StartsWith("00:5", Read<string>("CheckTimeOpen.TimeTxt"));
        Assert.Equal(GameMode.LAVA, CardShowingEnter());
        Play("hold Right 0.1\nhold Right 0.1");
        Assert.Equal(GameMode.COLORRUN, Scenes.FindAll<ModeChoooseUI>().Single(card => card.MainBtn.IsFocused).mode);
        Assert.Equal(GameMode.COLORRUN, CardShowingEnter());

        Play("until shown CheckTimeOpen.UnlockFX_GO within 60");
        Assert.True(CanChoose(GameMode.ROCK));
    }

    [Fact]
    public void Only_the_first_of_two_quick_choices_counts()
    {
        GoHome();
        OpenModes();
        // Both taps come before the map has loaded, so the second could still overwrite the mode
        // if it were not ignored.
        Play("tap ModeChoooseUI[mode=LAVA].MainBtn\ntap ModeChoooseUI[mode=COLORRUN].MainBtn\nuntil scene Map_1");
        Assert.Equal(GameMode.LAVA, DataManager.Instance.CurrentMode);
    }

    [Fact]
    public void One_rewarded_ad_opens_a_locked_mode_for_good()
    {
        Start(("ModeDashAd", "true"));
        OpenModes();
        Assert.False(CanChoose(GameMode.DASH));
        // No remote value was given for this mode, so the ad lock on DASH must not spread to it.
        Assert.True(CanChoose(GameMode.COLORRUN));

        var sdk = AdBridge.Instant.Oxlo_Data;
        sdk.NO_ADS = sdk.NoReward = true;
        // The game is quit and launched again before the last check, so the unlock must have been
        // stored.
        Play("tap ModeAdsUnlock[mode=DASH].unlockBtn\nwait 0.5\nquit");
        GoHome();
        OpenModes();
        Assert.True(CanChoose(GameMode.DASH));
    }

    [Fact]
    public void An_ad_lock_lets_presses_through_while_the_remote_answer_is_awaited()
    {
        // The answer never arrives, so the lock stays undecided for the whole test.
        Start(new ServiceSettings { Fetch = FetchMode.Never });
        OpenModes();
        Assert.True(CanChoose(GameMode.LAVA));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(10)]
    public void The_strip_stops_with_the_drawn_map_in_its_middle(int mapCount)
    {
        GoHome();
        var data = DataManager.Instance;
        // Replaced while the home screen is up, before the strip of maps is shown. The counts
        // include a single map, too few to fill a strip without repeats.
        data.MapData.data = [.. Enumerable.Range(1, mapCount).Select(EmptyMap)];
        // The first Enter presses the start button and the second the card in focus, so the
        // pointer is not needed.
        Play("hold Enter 0.1\nwait 0.5\nhold Enter 0.1\nuntil shown LoadingMap within 15");

        // Less than one pixel from the centre of the screen. Single fails if the strip stops
        // between two pictures.
        var middle = Scenes.FindAll<MapDataUI>().Single(picture => MathF.Abs(Ui.CenterOf(picture).X - Screen.Width / 2f) < 1);
        Assert.Equal(data.currentMapID, middle.ID);
        Assert.Same(middle.mapChoosingBorder, middle.border.Sprite);
        Assert.Equal($"Map {middle.ID} is selected", Read<string>("InfiniteScroll.titleText"));

        Play("until scene Map_1 within 1.1");

        static Map EmptyMap(int id) =>
            new() { id = id, skyboxMat = new(), mapSpawnPos = default, MapCheckPoint = new("Empty", map => map.Add(new MapCheckPoint())) };
    }

    /// <summary>The mode of the one card that shows Enter's mark.</summary>
    static GameMode CardShowingEnter() =>
        Scenes.FindAll<EnterCap>().Select(cap => (shown: Ui.IsVisible(cap.Cap), card: cap.For.GameObject.Find<ModeChoooseUI>()))
            .Single(cap => cap.shown && cap.card is not null).card!.mode;
}
