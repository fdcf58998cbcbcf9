/*
 * Offers the reward packs on the home screen and grants the claimed one after a rewarded ad. A
 * pack is opened by its button or by OfferIfDue, and OnClaimClick finds it again by the name that
 * the popup holds. A stored flag under the pack's name marks it as owned, which hides its button
 * and keeps it out of later offers. The order of DATA.Pack ties each pack to its button, its claim
 * event and the skin check.
 */
using Oxlo;

namespace Emberhop.Game;

/// <summary>The home screen's pack buttons, the pack that pops up by itself at every third arrival, and the claim.</summary>
public sealed class Popup_manager : Component
{
    const int ArrivalsPerOffer = 3;

    /// <summary>
    /// Indexed by the pack's place in DATA.Pack, so both must keep the same order.
    /// </summary>
    static readonly string[] claimEvents = ["btn_pack_booster", "btn_pack_character", "btn_pack_premium"];
    static readonly Reward[] boosters = [new(RewardType.HAMMER), new(RewardType.JetPack), new(RewardType.SHIELD)];

    public required GameObject _PopUpRewardGO;
    public required E_Popup_Reward _PopUpreward;
    public required PopUpRewardData DATA;
    public required HomeManager _HomeManager;
    public required Button Pack1Btn, Pack2btn, Pack3btn, CloseBtn, _WatchAdbtn;

    /// <summary>The boosters of each kind that a booster entry pays.</summary>
    public int totalReward;

    public event Action<Rewardpack>? Claimed;

    /// <summary>
    /// Pairs by position and stops at the shorter side, so a pack past the third would get no
    /// button.
    /// </summary>
    IEnumerable<(Rewardpack Pack, Button Button)> Offers => DATA.Pack.Zip([Pack1Btn, Pack2btn, Pack3btn]);

    protected override void OnWake()
    {
        foreach (var (pack, button) in Offers) button.OnClick(this, () => Open(pack));
        CloseBtn.OnClick(this, OnCloseClick);
        _WatchAdbtn.OnClick(this, OnClaimClick);
        _PopUpRewardGO.SetActive(false);
        this.Listen(EventName.EVENT_UNLOCK_SKIN, OnSkinUnlock);
        this.Listen(EventName.SHOW_PACK_POPUP, OfferIfDue);
    }

    protected override void OnFirstFrame()
    {
        // Runs before the offer and the hiding of buttons, as both read the owned flag that it
        // sets.
        foreach (var pack in DATA.Pack.Where(pack => pack.HasNothingNew)) PlayerData.SetBool(pack.Name, true);

        var data = DataManager.Instance;
        data.OpenHome++;
        // While a rating is due, the offer waits for SHOW_PACK_POPUP, which the rating popup's
        // rate button raises.
        if (!RateUsPanel.IsDue) OfferIfDue();
        HideOwnedButtons();
        totalReward = data.InGameRewardAmount;
    }

    void OfferIfDue()
    {
        if (DataManager.Instance.OpenHome < ArrivalsPerOffer) return;
        // Arrivals one and two stop above; the third starts the count over, even when no pack is
        // left to offer.
        DataManager.Instance.OpenHome = 0;
        // The pattern fails on an empty list, so nothing opens once every pack is owned.
        if (Chance.Shuffled(DATA.Pack.Where(pack => !pack.IsOwned)) is [var first, ..]) Open(first);
    }

    void HideOwnedButtons()
    {
        foreach (var (_, button) in Offers.Where(offer => offer.Pack.IsOwned)) button.SetActive(false);
    }

    void OnSkinUnlock(EventData data)
    {
        // Index 1 is the character pack; its button goes only when all of its keys are stored.
        var keys = DATA.Pack[1].RewardContains;
        if (!keys.Contains(PlayerPrefsKey.SKIN_UNLOCK + data.E_ID)) return;
        foreach (string key in keys.Where(Store.Has)) Log.Info($"unlock Skin for -----> {key}");
        if (!keys.All(Store.Has)) return;
        Pack2btn.SetActive(false);
        Log.Info("unlock Skin-----> Disable Pack1");
    }

    void Open(Rewardpack pack)
    {
        _HomeManager.RotateMainCamera(true);
        // The popup must be active before SetPopUp, whose ads need it live.
        _PopUpRewardGO.SetActive(true);
        _PopUpreward.SetPopUp(pack.Name, pack.RewardContains, pack.SpriteData);
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    void Close()
    {
        _HomeManager.RotateMainCamera(false);
        _PopUpRewardGO.SetActive(false);
    }

    void OnCloseClick()
    {
        Close();
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    void OnClaimClick()
    {
        // The pack is fixed at the press, so the ad pays for this one whatever the popup shows
        // later.
        var pack = DATA.Pack.First(pack => pack.Name == _PopUpreward.GetNamePack);
        AdsController.Instance.ShowRewarded(() => Claim(pack), $"Reward {pack.Name}");
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    }

    void Claim(Rewardpack pack)
    {
        // The callback may come late or twice; an owned pack is not paid again.
        if (pack.IsOwned || IsDestroyed) return;
        foreach (string key in pack.RewardContains) Grant(key);
        PlayerData.SetBool(pack.Name, true);
        Log.Info($"click -----> Disable Pack {pack.Name} - {DATA.Pack[0].IsOwned}");
        HideOwnedButtons();
        FireBaseBridge.Instant.LogEventWithOneParam(claimEvents[DATA.Pack.IndexOf(pack)]);
        Close();
        // Boosters change only the profile in memory, so it is saved after all grants.
        DataManager.Instance.SaveUserData();
        Claimed?.Invoke(pack);
    }

    void Grant(string key)
    {
        if (key.Contains(Rewardpack.Boosters, StringComparison.Ordinal))
        {
            // Each Grant adds a single booster, so a totalReward of 3 means nine calls, three of
            // each kind.
            foreach (var booster in boosters.SelectMany(booster => Enumerable.Repeat(booster, totalReward))) booster.Grant();
        }
        PlayerData.SetBool(key, true);
        Log.Info($"for -----> List Pack {key}");
    }
}
