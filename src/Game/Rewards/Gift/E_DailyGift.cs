/*
 * Draws one day as the board describes it and carries out its claim. The plain button and the ad
 * both end in ClaimReward, which records the day, grants the gift and has the board redraw, and
 * then in ShowReward, which opens the popup. IsClaimed keeps either way from paying twice.
 */
namespace Emberhop.Game;

/// <summary>One day of the gift board, which pays its own reward.</summary>
public sealed class E_DailyGift : Component
{
    public const int PrizeSkin = 16;
    public const int PrizePet = 3;

    /// <summary>
    /// Paid in place of a gift that the player already owns.
    /// </summary>
    const int CoinsForOwnedPrize = 5000;

    public required Button _ClaimRewardBtn, _ClaimRewardBtnAD;
    public required Image _MainImg;

    /// <summary>Marks a day that is still to come.</summary>
    public required GameObject _Claimed;
    public required Label _Daytxt, _Valuetxt;
    public required GameObject _ValueField, _TickImg, _TodayGlow;
    public RewardType _RewardType;
    public int price;
    public bool IsClaimed;

    /// <summary>Counts from 1.</summary>
    public int DayInx;

    public void SetElement(bool claimed, int dayNumber, DailyGiftSO.Day day, bool glows)
    {
        (IsClaimed, DayInx, _RewardType, price) = (claimed, dayNumber, day._RewardType, day.price);
        _MainImg.Sprite = day._RewardIcon;
        _Daytxt.Text = $"Day {dayNumber}";
        _Valuetxt.Text = $"{price}";
        _ValueField.SetActive(_RewardType == RewardType.Cash);
        _TickImg.SetActive(claimed);
        _TodayGlow.SetActive(glows);
        _Claimed.SetActive(!claimed && !glows);
        _ClaimRewardBtn.Interactable = !claimed;
        _ClaimRewardBtn.SetActive(glows);
        // Hidden at each layout; the board calls EnableAdButton afterwards for the one cell that
        // may offer an ad.
        _ClaimRewardBtnAD.SetActive(false);
    }

    public void EnableAdButton()
    {
        _ClaimRewardBtn.SetActive(false);
        _ClaimRewardBtnAD.SetActive(true);
    }

    public void OnClaim()
    {
        if (IsClaimed) return;
        ClaimReward();
        ShowReward();
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    public void OnClaimAd()
    {
        AdsController.Instance.ShowRewarded(ClaimByAd, "ads_reward_Next_Daily_Reward");
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    protected override void OnWake()
    {
        _ClaimRewardBtn.OnClick(this, OnClaim);
        _ClaimRewardBtnAD.OnClick(this, OnClaimAd);
    }

    void ClaimByAd()
    {
        // Checked when the reward arrives, since the day may have been claimed or the scene left
        // during the ad.
        if (IsClaimed || IsDestroyed) return;
        // Set before ClaimReward, whose event makes the board read this flag. Otherwise the
        // following day could be offered for an ad at once.
        PlayerData.SetAdsClaimed(true);
        ClaimReward();
        PlayerData.SetGetAdDailyReward(false);
        ShowReward();
    }

    /// <summary>The board lays its cells out anew at the event, this one included.</summary>
    void ClaimReward()
    {
        IsClaimed = true;
        PlayerData.SetBool($"Day{DayInx}", true);
        // Saved counting from 0: day 1 is stored as 0, from which the board works out 1 as the
        // index of the next cell.
        PlayerData.SaveDayClaim(DayInx - 1);
        // True for the day's regular claim. It uses that up and clears the ad flag, so that the
        // next gift can be offered for an ad.
        if (PlayerData.UnlockDailyClaim)
        {
            PlayerData.SetAdsClaimed(false);
            PlayerData.LockDailyClaim();
        }
        GetReward();
        DataManager.Instance.SaveUserData();
        // Raised last, because the board lays itself out from the values saved above.
        Bus.Raise(EventName.EVENT_UPDATE_UI);
    }

    void GetReward()
    {
        // Any type but a pet gets the skin's id, even cash.
        var gift = new Reward(_RewardType, price, _RewardType == RewardType.PET ? PrizePet : PrizeSkin);
        (gift.IsOwned ? Reward.Coins(CoinsForOwnedPrize) : gift).Grant();
    }

    void ShowReward() => Bus.Raise(EventName.SHOW_DAILY_REWARD, new(idValue: DayInx - 1));
}
