namespace Emberhop.Game;

/// <summary>Shows what a spin pays. It lives outside the wheel's panel, which may be closed when the spin ends.</summary>
public sealed class SpinControl : Component
{
    public required LuckyWheel wheel;
    public required RewardSpinUI rewardSpinUI;

    protected override void OnFirstFrame()
    {
        this.Listen(EventName.SHOW_SPIN_REWARD, ShowPayout);
        AfterReal(0, wheel.FinishSpin);
    }

    void ShowPayout()
    {
        var payout = LuckyWheel.PayoutOf(wheel.CurrentRewardType, wheel.CurrentRewardAmount);
        rewardSpinUI.GetRewardInfo(payout.Type, payout.Amount);
    }
}
