namespace Emberhop.Game;

/// <summary>The icon that stands for a kind of reward.</summary>
public abstract record RewardIcon(RewardType Type, Sprite Image);

/// <summary>The parts of a reward popup.</summary>
public sealed record RewardView(GameObject Group, CanvasGroup Fade, Image Picture, Label Amount, GameObject Coins);

/// <summary>Holds up what was just won: it pops in, rests, fades and hides itself.</summary>
public class RewardPopup(RewardView view) : Component
{
    public IReadOnlyList<RewardIcon> data = [];

    Tween? running;

    public GameObject rewardInfoGrp => view.Group;

    public CanvasGroup rewardCanvasGrp => view.Fade;

    public Image rewardImg => view.Picture;

    public Label rewardAmountTxt => view.Amount;

    public GameObject rewardCoinFX => view.Coins;

    public void GetRewardInfo(RewardType type, int amount) => Show(data.First(icon => icon.Type == type).Image, type, amount);

    public void Show(Sprite picture, RewardType type, int amount)
    {
        // A reward that follows close on another starts afresh, effects and all.
        running?.Stop();
        Hide();

        rewardImg.Sprite = picture;
        rewardAmountTxt.ShowAmount(amount);
        rewardInfoGrp.Transform.LocalScale = Vector3.Zero;
        rewardCanvasGrp.Alpha = 1;
        SetActive(true);
        running = rewardInfoGrp.ScaleTo(1, 1).Ease(Ease.OutBack).Then(FadeAway);

        if (type != RewardType.Cash) return;
        rewardCoinFX.SetActive(true);
        AudioManager.Instance.PlaySound("FlyCoin");
    }

    void FadeAway() => running = rewardCanvasGrp.FadeTo(0, 2).Delay(1).Ease(Ease.Linear).Then(Hide);

    void Hide()
    {
        rewardCoinFX.SetActive(false);
        SetActive(false);
    }
}

static class AmountLabels
{
    /// <summary>A single thing needs no number, so the label hides.</summary>
    public static void ShowAmount(this Label label, int amount)
    {
        label.Text = $"{amount}";
        label.SetActive(amount > 1);
    }
}
