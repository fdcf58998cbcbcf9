/*
 * Keeps one Tab per item kind, each with its cells and the id it shows, and redraws the buttons
 * from the current one. OnEnable resets the shown ids, builds the cells of a tab that has none and
 * starts on the skin tab. After that, events drive it: tab events go to SwitchTo, select and equip
 * events to Select, and both end up in CheckTab. A purchase is only announced here, through the
 * kind's ConfirmEvent, and the cell with that id carries it out, whereas UseSkin does the
 * equipping itself.
 */
using Oxlo;

namespace Emberhop.Game;

/// <summary>
/// The shop's panel: one list of cells that three tabs share, and the buttons that buy and equip. The buttons always belong to
/// the item that the current tab shows.
/// </summary>
public sealed class ShopUI : ListeningComponent
{
    const int FirstNativeUnit = 4;
    const int VibrationMs = 100;

    static readonly Color adTextColor = Color.Hex(0x843B28), coinTextColor = Color.Hex(0x128000);

    public ITEMMODE CurrentItemMode;
    public required Template skinItem, nativeSlot;
    public required Transform content;
    public required Button confirmBtn, useBtn;
    public required Image usedImage, adsIcon, coinIcon;
    public required Label btnDes;
    public required Sprite adButtonSprite, coinButtonSprite, greySprite;

    /// <summary>
    /// TabOf indexes this by the number of the mode, which works because ItemKind.All follows the
    /// order of ITEMMODE.
    /// </summary>
    readonly Tab[] tabs = [.. ItemKind.All.Select(kind => new Tab(kind))];
    readonly Transform?[] nativeAds = new Transform?[2];
    Image confirmBtnImage = null!;

    /// <summary>Raised with the shown item's cell, whenever the item or its state may have changed.</summary>
    public event Action<UI_SkinItem, ItemState>? ItemShown;

    public int selectId => Current.ShownId;

    public int coinAmount => Current.Shown.coinAmount;

    public IReadOnlyList<UI_SkinItem> skinItems => TabOf(ITEMMODE.SKIN).Cells;

    public IReadOnlyList<UI_SkinItem> petItems => TabOf(ITEMMODE.PET).Cells;

    public IReadOnlyList<UI_SkinItem> weaponItems => TabOf(ITEMMODE.WEAPON).Cells;

    public ShopItem currentsSkinSelected => TabOf(ITEMMODE.SKIN).Shown;

    public ShopItem currentsPetSelected => TabOf(ITEMMODE.PET).Shown;

    public ShopItem currentsWeaponSelected => TabOf(ITEMMODE.WEAPON).Shown;

    Tab Current => TabOf(CurrentItemMode);

    public override void SubscribeEvents()
    {
        foreach (var tab in tabs)
        {
            this.Listen(tab.Kind.TabEvent, () => SwitchTo(tab));
            this.Listen(tab.Kind.SelectEvent, data => Select(tab, data.E_ID));
            this.Listen(tab.Kind.EquipEvent, data => Select(tab, data.E_ID));
            this.Listen(tab.Kind.UnlockEvent, CheckTab);
        }
        this.Listen(EventName.EVENT_UPDATE_SHOP_UI, CheckTab);
        this.Listen(EventName.EVENT_UPDATE_UI, CheckTab);
    }

    protected override void OnWake()
    {
        base.OnWake();
        confirmBtnImage = confirmBtn.FindInChildren<Image>()!;
        confirmBtn.OnClick(this, ConfirmClick);
        useBtn.OnClick(this, UseSkin);
    }

    protected override void OnEnable()
    {
        // The shown ids come first, because building a cell can raise UnlockEvent. Its handler,
        // CheckTab, looks up the shown item, and that lookup throws on an id that is not in the
        // list.
        foreach (var tab in tabs) tab.ShownId = tab.Kind.EquippedId;
        foreach (var tab in tabs.Where(tab => tab.Cells.Count == 0))
            tab.Cells = [.. tab.Kind.Items.Select(item => AddCell(item, tab.Kind))];
        SwitchTo(TabOf(ITEMMODE.SKIN));
        // Slot 0 moves to the front of the list even when no ad is loaded and it stays hidden.
        OfferNativeSlot(0).SetSiblingIndex(0);
        OfferNativeSlot(1);
    }

    Tab TabOf(ITEMMODE mode) => tabs[(int)mode];

    UI_SkinItem AddCell(ShopItem item, ItemKind kind)
    {
        // Init comes before the parent is set, as the cell must know its kind before it wakes and
        // subscribes to that kind's events.
        var cell = skinItem.Draft().Get<UI_SkinItem>();
        cell.Init(item, kind.Mode);
        cell.Transform.SetParent(content);
        return cell;
    }

    Transform OfferNativeSlot(int index)
    {
        var slot = nativeAds[index] ??= nativeSlot.Spawn(Vector3.Zero, parent: content).Hidden().Transform;
        // Slots 0 and 1 use the native units 4 and 5.
        int unit = FirstNativeUnit + index;
        if (!AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, unit)) return slot;
        slot.SetActive(true);
        AdBridge.Instant.ShowAd(slot, unit);
        return slot;
    }

    void SwitchTo(Tab tab)
    {
        CurrentItemMode = tab.Kind.Mode;
        foreach (var cell in tabs.SelectMany(each => each.Cells)) cell.SetActive(cell.CurrentItemMode == CurrentItemMode);
        CheckTab();

        // The previews of pets and weapons follow their tab; the character stays as it was last dressed.
        if (CurrentItemMode != ITEMMODE.SKIN) Bus.Raise(tab.Kind.EquipEvent, new(idValue: selectId));
    }

    void Select(Tab tab, int id)
    {
        tab.ShownId = id;
        CheckTab();
    }

    void ConfirmClick() => Bus.Raise(Current.Kind.ConfirmEvent, new(idValue: selectId));

    void UseSkin()
    {
        var kind = Current.Kind;
        if (!kind.Owns(selectId)) return;
        // EquippedId is a reference into the profile, so this writes the profile itself. It must
        // precede UseEvent, on which the cells compare their ids with it to redraw.
        kind.EquippedId = selectId;
        Bus.Raise(kind.UseEvent, new(idValue: selectId));
        CheckTab();
        DataManager.Instance.SaveUserData();
        VibrateManager.Instance?.Vibrate(VibrationMs);
    }

    void CheckTab()
    {
        // Events that arrive while the panel is closed are dropped, since OnEnable redraws
        // everything at the next opening.
        if (!GameObject.IsActive) return;
        var state = Current.Kind.StateOf(Current.Shown);
        usedImage.SetActive(state == ItemState.Equipped);
        useBtn.SetActive(state == ItemState.Owned);
        // A limited item that is not owned gets neither this button nor the other two marks, so it
        // offers nothing to press.
        confirmBtn.SetActive(state is ItemState.ForCoins or ItemState.ForAds);
        ShowPrice(Current.Shown);
        foreach (var cell in Current.Cells)
        {
            // Marks change in the current tab only; another tab's cells catch up when SwitchTo
            // makes it current.
            cell.isSelected = cell.SkinID == selectId;
            if (cell.isSelected) ItemShown?.Invoke(cell, state);
        }
    }

    void ShowPrice(ShopItem item)
    {
        adsIcon.SetActive(item.isAds);
        coinIcon.SetActive(!item.isAds);
        btnDes.Text = Current.Kind.PriceOf(item);
        btnDes.Color = item.isAds ? adTextColor : coinTextColor;
        // Ads need no balance. At a price of 500, 499 coins disable the button and 500 enable it.
        // The sprite is chosen from Interactable, so this has to be set first.
        confirmBtn.Interactable = item.isAds || DataManager.Instance.userData.coin >= coinAmount;
        confirmBtnImage.Sprite = item.isAds ? adButtonSprite : confirmBtn.Interactable ? coinButtonSprite : greySprite;
    }

    sealed class Tab(ItemKind kind)
    {
        public ItemKind Kind => kind;

        public List<UI_SkinItem> Cells { get; set; } = [];

        public int ShownId { get; set; }

        public ShopItem Shown => kind.Item(ShownId);
    }
}
