/*
 * Shows one mission as a row and pays its reward from either claim button. GetMissionValue hands
 * the row a record, and the labels, slider and buttons are drawn from it. Both buttons end in
 * Settle, which asks the mission list whether the claim still stands, pays through Claim, has the
 * list mark the mission and then redraws the row.
 */
namespace Emberhop.Game;

/// <summary>One mission's row, of either list. It pays the reward: once, or twice over for an ad.</summary>
public sealed class E_Mission : Component
{
    public required Label _MissionNametxt;
    public required Button _ClaimBtn;
    public Button? _ClanimBtnAd;
    public required Image _RewardImg;
    public Label? RewardTextAmount;
    public required Slider _RewardSlider;
    public required Label _Slidertxt;

    /// <summary>The pictures on the claim button, which pale while there is nothing to claim.</summary>
    public IReadOnlyList<Image> claimChildBtns = [];

    /// <summary>Covers the row once it is claimed.</summary>
    public GameObject? BlockElement;

    /// <summary>Whether the claim button goes away once the reward is claimed.</summary>
    public bool canTurnOffBtn;
    public bool isHallowenMission;

    DailyMission mission = new();

    /// <summary>Raised with the mission and the whole amount that was paid for it.</summary>
    public event Action<DailyMission, int>? Claimed;

    public RewardType CurrentRewardType => mission.RewardType;

    public int RewardAmount => mission.RewardValue;

    public bool IsRewardClaim => mission.IsRewardClaimed;

    public int rewardID => mission.RewardID;

    /// <summary>
    /// The flag must match the list that the record came from, because claims are looked up there
    /// by the mission's text.
    /// </summary>
    IMissionList Missions => isHallowenMission ? HalloweenMissionManager.Instance : DailyMissionManager.Instance;

    public void GetMissionValue(DailyMission record)
    {
        mission = record;
        _MissionNametxt.Text = record.MissionString;
        _RewardImg.Sprite = record.RewardAvatar;
        _RewardImg.Enabled = record.RewardAvatar is not null;
        RewardTextAmount?.ShowAmount(RewardAmount);
        _Slidertxt.Text = $"{record.CurrentProgress}/{record.MaxProgress}";
        // A completed mission fills the bar whatever its count; otherwise 3 of 4 gives 0.75. The
        // floor of 1 keeps a goal of 0 from dividing by zero.
        _RewardSlider.Value = record.IsCompleted ? 1 : (float)record.CurrentProgress / Math.Max(1, record.MaxProgress);
        UpdateElement();
    }

    public void UpdateElement()
    {
        BlockElement?.SetActive(IsRewardClaim);
        if (canTurnOffBtn) _ClaimBtn.SetActive(!IsRewardClaim);
        _ClaimBtn.Interactable = mission.IsClaimable;
        _ClanimBtnAd?.Interactable = mission.IsClaimable;
        foreach (var image in claimChildBtns) image.Color = image.Color.WithAlpha(mission.IsClaimable ? 1 : 0.5f);
    }

    public void OnNormalClaim()
    {
        Settle(times: 1);
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    public void OnAdClaim()
    {
        // Nothing is paid at the press; Settle runs only from the ad's callback.
        AdsController.Instance.ShowRewarded(() => Settle(times: 2), "ads_reward_x2Reward_Mission");
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    protected override void OnWake()
    {
        _ClaimBtn.OnClick(this, OnNormalClaim);
        _ClanimBtnAd?.OnClick(this, OnAdClaim);
    }

    void Settle(int times)
    {
        // Checked here and not at the press, since an ad's callback can come after the row is gone
        // or the reward was already claimed.
        if (IsDestroyed || !Missions.CanClaim(mission.MissionString)) return;
        for (int i = 0; i < times; i++) Claim();
        // Comes after the pay, because marking the claim also saves the profile, which must
        // already hold the reward.
        Missions.ClaimReward(mission.MissionString);
        UpdateElement();
        Bus.Raise(EventName.EVENT_UPDATE_UI);
        // For cash of 50 claimed with an ad, listeners get 100; for other kinds they get the
        // number of grants, here 2.
        Claimed?.Invoke(mission, CurrentRewardType == RewardType.Cash ? RewardAmount * times : times);
    }

    void Claim()
    {
        // Grant only changes the profile, so skins and pets are announced on the bus here.
        new Reward(CurrentRewardType, RewardAmount, rewardID).Grant();
        if (CurrentRewardType == RewardType.CHARACTER) Bus.Raise(EventName.EVENT_UNLOCK_SKIN, new(idValue: rewardID));
        if (CurrentRewardType == RewardType.PET) Bus.Raise(EventName.EVENT_UNLOCK_PET, new(idValue: rewardID));
    }
}
