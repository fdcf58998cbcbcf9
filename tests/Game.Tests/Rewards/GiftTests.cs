/*
 * Checks the daily gifts: one free claim a day, one more for an ad, and a new start after the
 * seventh. Arrive opens Home, Press and PressKey work the panel, and Offers lists the buttons that
 * can be pressed. Days pass by moving the game's clock or by a relaunch some hours later.
 */
namespace Emberhop.Game.Tests;

public sealed class GiftTests : RewardsTest
{
    [Fact]
    public void A_week_pays_each_gift_once_and_then_begins_again()
    {
        Arrive();
        for (int day = 1; day <= 7; day++) ClaimAndSleep(day);
        Assert.Equal((5500, 2, 2), (Profile.coin, Profile.currentFlyAmount, Profile.currentShieldAmount));
        Assert.True(Store.Has("PetUnlock3") && Store.Has("SkinUnlock16"));

        for (int day = 1; day <= 7; day++) ClaimAndSleep(day);
        Relaunch();
        // The second week adds its 5000 coins and two more payments of 5000, as the pet and the
        // skin are already owned.
        Assert.Equal(5500 + 5000 + 2 * 5000, Profile.coin);
    }

    [Fact]
    public void One_more_day_is_had_for_an_ad_each_day()
    {
        Arrive();
        Press("HomeManager.dailyBtn");
        Assert.Equal(["Day 1: Claim"], Offers());
        PressKey(Key.Enter);
        Assert.Equal(["Day 2: Get"], Offers());
        PressKey(Key.Enter);
        Assert.Empty(Offers());
        Assert.Equal((1000, 2), (Profile.coin, Profile.currentFlyAmount));

        // The game's day starts at 10 in the morning, so 14 hours later is just past midnight. The
        // ad's day counts, so day 3 is next.
        Relaunch(hoursLater: 14);
        Press("HomeManager.dailyBtn");
        Assert.Equal(["Day 3: Claim"], Offers());
        PressKey(Key.Enter);
        Assert.Equal(["Day 4: Get"], Offers());
    }

    [Fact]
    public void A_new_week_waits_for_midnight()
    {
        // A stored 5 leaves one gift in the week: a single claim brings DayClaimed round to -1.
        Play("store DayClaimed 5");
        Arrive();
        Press("HomeManager.dailyBtn");
        PressKey(Key.Enter);
        Assert.Empty(Offers());
        PressKey(Key.Escape);
        Press("HomeManager.dailyBtn");
        Assert.Empty(Offers());
        Assert.Equal(-1, PlayerData.DayClaimed);
    }

    [Theory]
    [InlineData(14 / 24.0)]
    [InlineData(3)]
    [InlineData(36500)]
    public void A_lock_holds_no_later_than_the_next_midnight(double days)
    {
        // Even a lock stored a hundred years ahead must give way at the next midnight.
        Play($"store LockAdsDay \"{Calendar.Format(Options.Now.AddDays(days))}\"");
        Arrive();
        Press("HomeManager.dailyBtn");
        Assert.Empty(Offers());

        Relaunch(hoursLater: 14);
        Press("HomeManager.dailyBtn");
        Assert.Equal(["Day 1: Claim"], Offers());
    }

    static IEnumerable<string> Offers() =>
        from cell in Scenes.FindAll<E_DailyGift>()
        from button in cell.FindAllInChildren<Button>()
        where Ui.CanPress(button)
        select $"{cell._Daytxt.Text}: {button.GameObject.Name}";

    void ClaimAndSleep(int day)
    {
        Press("HomeManager.dailyBtn");
        Press($"E_DailyGift[DayInx={day}]._ClaimRewardBtn");
        // The panel stays open after a claim, so Escape has to close it before the next day's
        // press.
        Assert.True(Read<bool>("RewardDailyUI"));
        Play("hold Escape 0.1\nclock 24");
    }
}
