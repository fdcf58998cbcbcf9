/*
 * Shows a win in a fixed sequence: OnEnable counts it, ShowStreak fills the bar, and only then
 * does OfferCoins open the ways out. The running slider keeps adCoinReceive at the amount on
 * offer. Both ways out go through Claim, which pays, and Exit, which finishes the match and calls
 * HidePanel after a delay. CurrentStreak, read while the bar fills, decides there between moving
 * on and the chest.
 */
using System.Globalization;

namespace Emberhop.Game;

/// <summary>Counts a win toward the streak, and pays its coins: plain, or for an ad times wherever a moving slider is stopped.</summary>
public class WinPanel : StreakPanel
{
    const float ExitDelay = 2.8f;

    /// <summary>Holds <see cref="_Slider"/>, which grows it.</summary>
    public GameObject _SliderMulti = null!;
    public Slider _Slider = null!;
    public Button _ClaimXreward = null!, _nextStreakBtn = null!;

    /// <summary>The multiplied amount on offer, and the amount that is or would be paid.</summary>
    public Label CoinWinTxt = null!, CoinAfterTxt = null!;
    public GameObject ChestGO = null!, coinFx = null!;
    public int rewardCoin = 1200;

    Tween? tweener;
    int MultiPly = 1;
    int CurrentStreak;
    int adCoinReceive;

    /// <summary>The multiplier at a point of the slider.</summary>
    public static int MultiplierAt(float value) => value switch
    {
        < 0.2f => 1,
        <= 0.4f => 2,
        <= 0.6f => 3,
        < 0.8f => 2,
        _ => 1,
    };

    /// <summary>
    /// Stores the multiplier as well as returning it, because LogSlider reads the field.
    /// </summary>
    public int GetIntMultiply() => MultiPly = MultiplierAt(_Slider.Value);

    public void ShowStreak()
    {
        // The win is already counted, so this shows the streak before it: a total of 4 reads 3/10
        // first, then 4/10 as the bar fills.
        WriteStreak(Data.TotalStreak() - 1);
        _SliderStreak.Value = 0;
        _StreakObj.SetActive(true);
        _StreakObj.Transform.LocalScale = Vector3.Zero;
        Grow(_StreakObj, 0.5f).Then(() => FillStreakBar(CurrentStreak = Data.TotalStreak()).Then(OfferCoins));
    }

    public void StartSliderAnimation() => Grow(_Slider, 0.2f).Then(() =>
    {
        Grow(_ClaimXreward, 0.3f).Then(() => Grow(_nextStreakBtn, 0.2f));
        // The slider runs to the end and back for as long as it is left alone. At 0.5 the
        // multiplier is 3, so 1200 coins become an offer of 3600.
        tweener = _Slider.ValueTo(1, 2).Ease(Ease.Linear).Loop(Tween.Forever, LoopType.Yoyo)
            .OnStep(() => Offer(rewardCoin * GetIntMultiply()));
    });

    public void StopSliderAnimation()
    {
        if (tweener is not { IsRunning: true }) return;
        // Stopped before the multiplier is read, so that the two belong to the same point.
        tweener.Stop();
        GetIntMultiply();
        LogSlider();
    }

    public void OnClaimXReward()
    {
        // Kept from the moment of the tap, because the slider is not stopped until the reward is
        // earned and the offer may change meanwhile.
        var (finalCoinReceive, finalSlideValue) = (adCoinReceive, _Slider.Value);
        LogSlider();
        LeaveForAd("MultiplyCoin", () =>
        {
            Claim(finalCoinReceive);
            _Slider.Value = finalSlideValue;
            Exit();
        });
    }

    /// <summary>
    /// Pays before the interstitial, so the coins don't depend on how it ends.
    /// </summary>
    public void OnHome() => LeaveAfterInterstitial(Exit, first: () => Claim(rewardCoin));

    public void HidePanel()
    {
        // With the default of 10, a streak of 9 moves on and a streak of 10 opens the chest, which
        // then leads out in place of this panel.
        if (CurrentStreak < maxProcess)
        {
            MoveOn();
            return;
        }
        ShowRewardStreakComplete();
        CurrentStreak = 0;
        _SliderStreak.SetActive(false);
        SetActive(false);
    }

    public void ShowRewardStreakComplete() => ChestGO.SetActive(true);

    protected override void OnWake()
    {
        _SliderMulti.SetActive(false);
        _ClaimXreward.OnClick(this, OnClaimXReward);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Play(AudioName.WinSound);
        // Must come before ShowStreak, which reads the new total.
        Data.SetWinStreak(1);
        ShowStreak();
        Offer(rewardCoin);
        _ClaimXreward.SetActive(true);
        _ClaimXreward.Transform.LocalScale = _nextStreakBtn.Transform.LocalScale = _SliderMulti.Transform.LocalScale = Vector3.Zero;
        CountProgress(Data.CurrentMode);
    }

    protected virtual void CountProgress(GameMode mode)
    {
        if (mode == GameMode.COLORRUN) Bus.RaiseMission(EventName.UpdateMission8);
        if (mode == GameMode.ROCK) Bus.RaiseMission(EventName.UpdateMission1);
        Bus.RaiseMission(EventName.UpdateMission4);
    }

    /// <summary>Where a win leads that doesn't open the chest.</summary>
    protected virtual void MoveOn() => GoHome();

    static Tween Grow(SceneItem part, float seconds) => part.ScaleTo(1, seconds).Ease(Ease.Linear);

    void OfferCoins()
    {
        // Empties the saved streak once it is full. CurrentStreak keeps the old count, which
        // HidePanel still needs to open the chest.
        if (CurrentStreak >= maxProcess) Data.SetWinStreak(-CurrentStreak);
        // Connected only now, when CurrentStreak is known; an earlier exit would miss the chest.
        _nextStreakBtn.OnClick(this, OnHome);
        _SliderMulti.SetActive(true);
        StartSliderAnimation();
    }

    void Offer(int coins)
    {
        // Called at each step of the slider, so the labels are rewritten only when the amount
        // changes.
        if (coins == adCoinReceive) return;
        adCoinReceive = coins;
        CoinWinTxt.Text = coins.ToString(CultureInfo.InvariantCulture);
        CoinAfterTxt.Text = "+" + CoinWinTxt.Text;
    }

    void Claim(int coins)
    {
        // Comes first, or the slider's next step would replace the amount being paid.
        StopSliderAnimation();
        Offer(coins);
        _ClaimXreward.SetActive(false);
        _SliderMulti.SetActive(false);
        _nextStreakBtn.Interactable = false;
        coinFx.SetActive(true);
        Play(CoinSound);
        Pay(coins);
    }

    void Exit()
    {
        FinishMatch();
        // Scheduled after FinishMatch has killed the tweens; the coin effect has this long to
        // play.
        After(ExitDelay, HidePanel);
    }

    void LogSlider() => Log.Info(FormattableString.Invariant($"Slider value: {_Slider.Value}/{MultiPly}"));
}
