/*
 * Turns a claim event into a popup: the event carries a list index, and the gift found there
 * supplies the type and amount.
 */
namespace Emberhop.Game;

public sealed record DailyRewardElemnet(RewardType Type, Sprite Image) : RewardIcon(Type, Image);

public sealed class RewardDailyUI(RewardView view) : RewardPopup(view);

/// <summary>Shows the gift of a day that has just been claimed.</summary>
public sealed class DailyRewardControl : Component
{
    public required DailyGiftSO _Dailydata;
    public required RewardDailyUI rewardDailyUI;

    protected override void OnFirstFrame() => this.Listen(EventName.SHOW_DAILY_REWARD, ShowGift);

    void ShowGift(EventData data)
    {
        // The index counts from 0, so day 1 arrives as 0.
        var day = _Dailydata.ListReward[data.E_ID];
        rewardDailyUI.GetRewardInfo(day._RewardType, day.price);
    }
}
