/*
 * Draws one ShopItem from what ItemKind has on record, and keeps no ownership of its own. Init
 * binds the item and its kind, which nearly all the rest reads. A click raises EquipEvent or
 * SelectEvent for the panel and the previews. ConfirmEvent then leads to OnConfirm, which takes
 * coins in Buy or shows an ad that ends in OnAdWatched. Either path calls Unlock once the price is
 * met, and ShowState redraws the panels.
 */
using Oxlo;

namespace Emberhop.Game;

/// <summary>One item's cell in the shop: it shows how the item stands, announces clicks and carries out the purchase.</summary>
public sealed class UI_SkinItem : ListeningComponent
{
    const int NoPet = -1;

    public ITEMMODE CurrentItemMode;
    public required Button btn;
    public required Image skinImage, coinPanel, adPanel;
    public required Label coinUI, adsUI;
    public required GameObject unlockedPanel, usedImage, limitedPanel, selected, noneTxt;

    public ShopItem Item { get; private set; } = null!;

    public int SkinID => skinID;

    public bool IsLimited => isLimited;

    public bool isUnlocked => Kind.Owns(skinID);

    public bool isSelected
    {
        get => selected.IsActiveSelf;
        set => selected.SetActive(value);
    }

    public int adsAmount => Kind.AdsWatched(skinID);

    public int totalAdsAmount => Item.totalAdsRequire;

    int skinID => Item.id;

    int coinAmount => Item.coinAmount;

    bool isAds => Item.isAds;

    bool isLimited => Item is Skin { isLimited: true };

    ItemKind Kind => ItemKind.Of(CurrentItemMode);

    /// <summary>Call it before the cell wakes. An item that costs nothing becomes the player's here.</summary>
    public void Init(ShopItem item, ITEMMODE kind)
    {
        (Item, CurrentItemMode) = (item, kind);
        skinImage.Sprite = item.Icon;
        bool isNoPet = kind == ITEMMODE.PET && skinID == NoPet;
        noneTxt.SetActive(isNoPet);
        if (isNoPet) skinImage.Rect.Place = Place.Center(item.Icon.Size.X, item.Icon.Size.Y);
        // An item that is owned already passes through Unlock too, which stores its flags again
        // and raises UnlockEvent. A limited item with a price of 0 stays locked.
        if (isUnlocked || (coinAmount == 0 && !isAds && !isLimited)) Unlock();
    }

    public override void SubscribeEvents()
    {
        this.Listen(Kind.ConfirmEvent, OnConfirm);
        // The cells of the whole kind redraw, so the one that was equipped before loses its mark.
        this.Listen(Kind.UseEvent, ShowState);
    }

    /// <summary>Turns the cell into the view of a native ad unit.</summary>
    public void ShowNativeAd(int id)
    {
        foreach (var part in (SceneItem[])[skinImage, adPanel, coinPanel, limitedPanel, unlockedPanel, usedImage]) part.SetActive(false);
        btn.Interactable = false;
        AdBridge.Instant.ShowAd(Transform, id);
    }

    protected override void OnWake()
    {
        base.OnWake();
        btn.OnClick(this, OnBtnClick);
    }

    protected override void OnEnable() => ShowState();

    void OnBtnClick()
    {
        ShowState();
        if (isUnlocked) Bus.Raise(Kind.EquipEvent, new(idValue: skinID));
        else Bus.Raise(Kind.SelectEvent, new(idValue: skinID, intValue: isAds ? adsAmount : coinAmount, boolValue: isAds));
    }

    void OnConfirm(EventData data)
    {
        // ConfirmEvent goes to the whole kind, so the id picks out one cell. An item that is owned
        // by now is not paid for again.
        if (data.E_ID != skinID || isUnlocked || isLimited) return;
        if (isAds) AdsController.Instance.ShowRewarded(OnAdWatched, Kind.Placement(skinID));
        else Buy();
    }

    void Buy()
    {
        var profile = DataManager.Instance.userData;
        if (profile.coin < coinAmount) return;
        // The coins go before Unlock, because UnlockEvent makes ShopUI read the balance again.
        profile.coin -= coinAmount;
        Unlock();
        Report(Kind.BoughtReport);
        Bus.Raise(EventName.EVENT_UPDATE_UI);
        DataManager.Instance.SaveUserData();
    }

    void OnAdWatched()
    {
        // The cell can be destroyed while the ad runs, and the ad then goes uncounted.
        if (IsDestroyed) return;
        Kind.CountAd(skinID);
        Log.Info($"{Kind.Placement(skinID)}: {adsAmount} ads watched");
        // With 3 ads required, a stored count of 1 has just become 2 and the cell shows 2/3; the
        // next ad makes it 3 and unlocks the item.
        if (adsAmount >= totalAdsAmount)
        {
            Unlock();
            Report(Kind.EarnedReport);
        }
        else
        {
            ShowState();
            // This refreshes the count on the shop's button; after an unlock, UnlockEvent does the
            // same.
            Bus.Raise(EventName.EVENT_UPDATE_SHOP_UI, new(idValue: skinID, intValue: totalAdsAmount));
        }
        Bus.RaiseMission(EventName.UpdateMission3);
        DataManager.Instance.SaveUserData();
    }

    void Unlock()
    {
        Kind.Unlock(skinID);
        ShowState();
    }

    void Report(string eventName) => FireBaseBridge.Instant.LogEventWith(eventName, "item_id", skinID);

    void ShowState()
    {
        // StateOf puts equipped before owned and gives a single state, so just one of the five
        // panels is on.
        var state = Kind.StateOf(Item);
        (isAds ? adsUI : coinUI).Text = Kind.PriceOf(Item);
        coinPanel.SetActive(state == ItemState.ForCoins);
        adPanel.SetActive(state == ItemState.ForAds);
        limitedPanel.SetActive(state == ItemState.Limited);
        unlockedPanel.SetActive(state == ItemState.Owned);
        usedImage.SetActive(state == ItemState.Equipped);
    }
}
