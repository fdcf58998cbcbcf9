namespace Emberhop.Game;

public sealed record SpinRewardElemnet(RewardType Type, Sprite Image) : RewardIcon(Type, Image);

/// <summary>The wheel's reward popup, whose coins fly to the coin bar.</summary>
public sealed class RewardSpinUI(RewardView view) : RewardPopup(view)
{
    public required Transform coinBarTrs;
    public required Transform coinFXTargetTrs;

    protected override void OnEnable()
    {
        // Asking for the target's place lays it out, so that the move is not taken for a shift from an older one.
        _ = UiRect.Of(coinFXTargetTrs).Position;
        coinFXTargetTrs.Position = UiRect.Of(coinBarTrs).Position;
    }
}
