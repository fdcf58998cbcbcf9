using Oxlo;

namespace Emberhop.Game;

/// <summary>The wheel's panel. A spin is had for free, for coins or for an ad, and once begun it always pays, exactly once.</summary>
public sealed partial class LuckyWheel : Component
{
    public const int PrizeSkin = 12;
    public const int PrizePet = 5;

    const string CostKey = "SpinCost";

    /// <summary>The piece of a spin that has not paid yet: stored, so that not even a crash loses it.</summary>
    const string OwedPieceKey = "SpinOwedPiece";
    const int FirstCost = 500;
    const int CostStep = 250;
    const int CoinsForOwnedPet = 1000;
    const float FullTurns = 20 * 360;

    public required Transform wheelCircle;
    public required float spinDuration;
    public required Button _FreeSpin, _NormalSpin, _AdSpin;
    public required Label _SpinCostTxt, _CountDownTxt;
    public required WheelPiece[] wheelPieces;
    public WheelPiece? prizePiece;
    public bool isShowMREC;

    Tween? turn;
    int shownSeconds = -1;

    /// <summary>The price only ever rises from the first, so a stored one below that is damaged.</summary>
    public static int NextSpinCost => Math.Max(FirstCost, Store.GetInt(CostKey, FirstCost));

    public int _SpinCost => NextSpinCost;

    public RewardType CurrentRewardType { get; private set; }

    public int CurrentRewardAmount { get; private set; }

    public bool IsTurning => turn is not null;

    static UserData Profile => DataManager.Instance.userData;

    /// <summary>What a piece pays now: a skin or a pet that is owned already gives way to something else.</summary>
    public static Reward PayoutOf(RewardType type, int amount)
    {
        var reward = new Reward(type, amount, type == RewardType.PET ? PrizePet : PrizeSkin);
        if (!reward.IsOwned) return reward;
        return type == RewardType.PET ? Reward.Coins(CoinsForOwnedPet) : new(RewardType.JetPack);
    }

    public void ActiveSpinObject()
    {
        SetActive(true);
        AdsController.Instance.ShowInterstitial();
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    public void InactiveSpinObject() => SetActive(false);

    public void FreeSpin()
    {
        if (IsTurning) return;
        TimerSet.Instance.remainingTimeSpin = TimerSet.Instance.countdownTimeSpinInSecond;
        Profile.FreeSpin = false;
        Spin();
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    public void NormalSpin()
    {
        if (IsTurning || Profile.coin < _SpinCost) return;
        Profile.coin -= _SpinCost;
        Store.SetInt(CostKey, int.CreateSaturating((long)_SpinCost + CostStep));
        ShowCost();
        Spin();
        FireBaseBridge.Instant.LogEventWithOneParam("Coin_One_More_spin");
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    public void SpinAd()
    {
        if (IsTurning) return;
        bool isSpent = false;
        AdBridge.Instant.ShowAd(AD_TYPE.Reward, placement: "SPIN", callback: (_, state) =>
        {
            if (state != AdUnitState.Watched || isSpent || IsDestroyed) return;
            isSpent = true;
            Spin();
            FireBaseBridge.Instant.LogEventWithOneParam("btn_watchads_freespin");
        });
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    public void GetReward(RewardType type, int amount)
    {
        PayoutOf(type, amount).Grant();
        Bus.Raise(EventName.EVENT_UPDATE_UI);
    }

    /// <summary>Ends the spin that is under way, or the one that an earlier run left unpaid, if there is one.</summary>
    public void FinishSpin()
    {
        if (TakeOwedPiece() is not { } piece) return;
        (CurrentRewardType, CurrentRewardAmount) = (piece.RewardType, piece.Amount);
        Bus.Raise(EventName.SHOW_SPIN_REWARD);
        GetReward(piece.RewardType, piece.Amount);
        AudioManager.Instance.PlaySound(AudioName.Map_Select_Complete);
        DataManager.Instance.SaveUserData();
    }

    protected override void OnFirstFrame()
    {
        _FreeSpin.OnClick(this, FreeSpin);
        _NormalSpin.OnClick(this, NormalSpin);
        _AdSpin.OnClick(this, SpinAd);
        ShowCost();
        BuildWheel();
    }

    protected override void OnFrame()
    {
        var timer = TimerSet.Instance;
        bool isFree = timer.remainingTimeSpin == 0 || Profile.FreeSpin;
        _FreeSpin.SetActive(isFree);
        _NormalSpin.SetActive(!isFree);
        _FreeSpin.Interactable = _AdSpin.Interactable = !IsTurning;
        _NormalSpin.Interactable = !IsTurning && Profile.coin >= _SpinCost;

        if (isFree || shownSeconds == (int)timer.remainingTimeSpin) return;
        shownSeconds = (int)timer.remainingTimeSpin;
        _CountDownTxt.Text = timer.FormatTimeSpin();
    }

    protected override void OnDisable()
    {
        if (isShowMREC) AdBridge.Instant.HideAd(AD_TYPE.MRecs);
    }

    /// <summary>The scene is going, so there is no screen left to tell.</summary>
    protected override void OnDestroy()
    {
        if (TakeOwedPiece() is not { } piece) return;
        PayoutOf(piece.RewardType, piece.Amount).Grant();
        DataManager.Instance.SaveUserData();
    }

    void ShowCost() => _SpinCostTxt.Text = $"{_SpinCost}";

    int GetRandomPieceIndex()
    {
        var passing = Enumerable.Range(0, wheelPieces.Length).Where(i => wheelPieces[i].Chance > Chance.Below(100)).ToList();
        return passing.Count > 0 ? Chance.Pick(passing) : Chance.Below(wheelPieces.Length);
    }

    void Spin()
    {
        // An ad can end after another spin has begun.
        FinishSpin();
        AudioManager.Instance.PlaySound(AudioName.Spin);
        int index = GetRandomPieceIndex();
        prizePiece = wheelPieces[index];
        Store.SetInt(OwedPieceKey, index);
        DataManager.Instance.SaveUserData();
        turn = wheelCircle.SpinTo(new(0, 0, pieceAngle * index + FullTurns), spinDuration).Then(FinishSpin);
        Bus.Raise(EventName.EVENT_UPDATE_UI);
    }

    WheelPiece? TakeOwedPiece()
    {
        if (IsTurning) AudioManager.Instance.StopSound(AudioName.Spin);
        turn?.Stop();
        turn = null;
        var piece = wheelPieces.ElementAtOrDefault(Store.GetInt(OwedPieceKey, -1));
        Store.Delete(OwedPieceKey);
        return piece;
    }
}
