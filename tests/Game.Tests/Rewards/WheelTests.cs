/*
 * Plays the lucky wheel through its own buttons and compares coins, boosters and store entries
 * with what a known piece should pay. OpenWheel arrives home and opens the panel, Rig fixes the
 * draw, and SpinBy presses and waits out the turn. Rig changes the pieces of the wheel on screen,
 * so it has to come after OpenWheel. A profile starts with 500 coins and one of each booster,
 * which the expected sums include.
 */
namespace Emberhop.Game.Tests;

public sealed class WheelTests : RewardsTest
{
    /// <summary>
    /// Looked up at each use, so that no wheel from before a relaunch is kept.
    /// </summary>
    static LuckyWheel Wheel => Scenes.FindAll<LuckyWheel>().Single();

    [Fact]
    public void Spins_are_had_for_free_for_rising_prices_and_for_an_ad()
    {
        OpenWheel();
        Rig(piece: 7);
        SpinBy("_FreeSpin");
        // Only the start is compared, because the countdown has already run during the waits of
        // the spin.
        Assert.StartsWith("Free in 02:5", Read<string>("LuckyWheel._CountDownTxt"));
        SpinBy("_NormalSpin");
        Assert.Equal((0, 3), (Profile.coin, Profile.currentHammerAmount));
        // The first paid spin took all 500 coins, so this press must do nothing; the hammers rise
        // from 3 to 4 by the ad spin alone.
        SpinBy("_NormalSpin");
        SpinBy("_AdSpin");
        Assert.Equal((0, 4), (Profile.coin, Profile.currentHammerAmount));

        Play("quit");
        OpenWheel();
        Assert.Equal("750", Read<string>("LuckyWheel._SpinCostTxt"));
        Assert.Equal("hidden", Read<string>("LuckyWheel._FreeSpin"));
    }

    [Theory]
    [InlineData(-1000)]
    [InlineData(0)]
    public void A_damaged_price_counts_as_the_first(int stored)
    {
        // If -1000 were taken as it stands, the spin would add coins; as the first price it takes
        // 500 and the next one becomes 750.
        Play($"store SpinCost {stored}");
        OpenWheel();
        Rig(piece: 7);
        SpinBy("_FreeSpin");
        SpinBy("_NormalSpin");
        Assert.Equal((0, "750"), (Profile.coin, Read<string>("LuckyWheel._SpinCostTxt")));
    }

    [Fact]
    public void The_pointer_stops_on_what_is_paid()
    {
        OpenWheel();
        for (int piece = 0; piece < Wheel.wheelPieces.Length; piece++)
        {
            Rig(piece);
            SpinBy("_AdSpin");
            // The pointer is at the top, so the icon with the greatest height after the turn is
            // the one it shows.
            var topmost = Wheel.wheelPiecesParent.FindAllInChildren<Image>().MaxBy(icon => icon.Rect.Position.Y)!;
            Assert.Same(Wheel.wheelPieces[piece].Icon, topmost.Sprite);
        }
        Assert.Equal((4100, 2, 2, 2), (Profile.coin, Profile.currentFlyAmount, Profile.currentShieldAmount, Profile.currentHammerAmount));
        Assert.True(Store.Has("SkinUnlock12") && Store.Has("PetUnlock5") && Store.Has("HasPet"));
    }

    [Theory]
    [InlineData("SkinUnlock12", 0, 500, 2, "jetpack")]
    [InlineData("PetUnlock5", 4, 1500, 1, "coin-pile")]
    public void An_owned_prize_gives_way(string key, int piece, int coins, int jetpacks, string picture)
    {
        // The owned skin turns into a second jetpack, the owned pet into 1000 coins on top of the
        // 500.
        Play($"store {key} 1");
        OpenWheel();
        Rig(piece);
        SpinBy("_FreeSpin");
        Assert.Equal((coins, jetpacks), (Profile.coin, Profile.currentFlyAmount));
        Assert.Equal(picture, Read<string>("RewardSpinUI.rewardImg.Sprite.Name"));
    }

    [Theory]
    [InlineData("hold Escape 0.1")]
    [InlineData("start LAVA 1")]
    [InlineData("quit\nlaunch")]
    public void A_spin_that_is_left_pays_exactly_once(string leaving)
    {
        OpenWheel();
        Rig(piece: 3);
        PressKey(Key.Enter);
        // The wait outlasts the turn, so a second payment would show: piece 3 pays 2500 once,
        // giving 3000.
        Play($"{leaving}\nwait 6");
        Assert.Equal(3000, Profile.coin);
        Relaunch();
        Assert.Equal(3000, Profile.coin);
    }

    [Fact]
    public void A_spin_that_a_crash_cut_short_pays_at_the_next_launch()
    {
        Play("store SpinOwedPiece 3");
        Arrive();
        Relaunch();
        Assert.Equal(3000, Profile.coin);
    }

    /// <summary>Makes one piece the only one that can pass its draw.</summary>
    static void Rig(int piece) =>
        Wheel.wheelPieces = [.. Wheel.wheelPieces.Select((each, i) => each with { Chance = i == piece ? 100 : 0 })];

    void OpenWheel()
    {
        Arrive();
        Driver.Tap(Ui.Pressable().Single(control => control.GameObject.Name == "Spin"));
        Play("wait 0.6");
    }

    /// <summary>Also presses on while the wheel turns, which must change nothing.</summary>
    void SpinBy(string button)
    {
        Press($"LuckyWheel.{button}");
        // A refused press leaves the wheel still, and then the extra presses are skipped because
        // they would start a spin of their own.
        if (Wheel.IsTurning) Play("tap LuckyWheel._AdSpin\nhold Enter 0.1");
        Play("wait 5.5");
    }
}
