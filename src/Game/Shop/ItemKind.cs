using static System.FormattableString;

namespace Emberhop.Game;

public enum ITEMMODE { SKIN, PET, WEAPON }

/// <summary>How an item stands with the player.</summary>
public enum ItemState { ForCoins, ForAds, Limited, Owned, Equipped }

/// <summary>All that differs between skins, pets and weapons, and the record of which of them the player has.</summary>
public sealed class ItemKind
{
    public static ItemKind Skins { get; } = new(ITEMMODE.SKIN, items => items.skin, profile => ref profile.currentSelectId)
    {
        OwnershipPrefix = PlayerPrefsKey.SKIN_UNLOCK,
        AdProgressPrefix = PlayerPrefsKey.AD_REQUIRE_SKIN,
        TabEvent = EventName.EVENT_SHOPSKIN_SELECT,
        SelectEvent = EventName.EVENT_SKIN_SELECT,
        EquipEvent = EventName.EVENT_EQUIP_SKIN,
        ConfirmEvent = EventName.EVENT_CONFIRM_SKIN,
        UnlockEvent = EventName.EVENT_UNLOCK_SKIN,
        UseEvent = EventName.EVENT_USE_SKIN,
        PlacementPrefix = "Skin",
        BoughtReport = "btn_select_skin_character_shop",
        EarnedReport = "btn_select_skin_character_ads_shop",
    };

    public static ItemKind Pets { get; } = new(ITEMMODE.PET, items => items.Pet, profile => ref profile.currentPetSelectId)
    {
        OwnershipPrefix = PlayerPrefsKey.PET_UNLOCK,
        HasAnyKey = PlayerPrefsKey.HAS_PET,
        AdProgressPrefix = PlayerPrefsKey.AD_REQUIRE_PET,
        TabEvent = EventName.EVENT_SHOPPET_SELECT,
        SelectEvent = EventName.EVENT_PET_SELECT,
        EquipEvent = EventName.EVENT_EQUIP_PET,
        ConfirmEvent = EventName.EVENT_CONFIRM_PET,
        UnlockEvent = EventName.EVENT_UNLOCK_PET,
        UseEvent = EventName.EVENT_USE_PET,
        PlacementPrefix = "PET",
        BoughtReport = "btn_select_skin_pet_coin_shop",
        EarnedReport = "btn_select_skin_pet_ads_shop",
    };

    public static ItemKind Weapons { get; } = new(ITEMMODE.WEAPON, items => items.Weapon, profile => ref profile.currentWeaponSelectId)
    {
        OwnershipPrefix = PlayerPrefsKey.WEAPON_UNLOCK,
        HasAnyKey = PlayerPrefsKey.HAS_WEAPON,
        AdProgressPrefix = PlayerPrefsKey.AD_REQUIRE_WEAPON,
        TabEvent = EventName.EVENT_SHOPWEAPON_SELECT,
        SelectEvent = EventName.EVENT_WEAPON_SELECT,
        EquipEvent = EventName.EVENT_EQUIP_WEAPON,
        ConfirmEvent = EventName.EVENT_CONFIRM_WEAPON,
        UnlockEvent = EventName.EVENT_UNLOCK_WEAPON,
        UseEvent = EventName.EVENT_USE_WEAPON,
        PlacementPrefix = "WEAPON",
        BoughtReport = "btn_select_skin_weapon_coin_shop",
        EarnedReport = "btn_select_skin_weapon_ads_shop",
    };

    readonly Func<SkinData, IReadOnlyList<ShopItem>> records;
    readonly ProfileField equipped;

    ItemKind(ITEMMODE mode, Func<SkinData, IReadOnlyList<ShopItem>> records, ProfileField equipped) =>
        (Mode, this.records, this.equipped) = (mode, records, equipped);

    delegate ref int ProfileField(UserData profile);

    /// <summary>In the order of <see cref="ITEMMODE"/>.</summary>
    public static IReadOnlyList<ItemKind> All { get; } = [Skins, Pets, Weapons];

    public ITEMMODE Mode { get; }

    public required string OwnershipPrefix { get; init; }

    /// <summary>A flag that is stored with every item of this kind.</summary>
    public string? HasAnyKey { get; init; }

    public required string AdProgressPrefix { get; init; }

    public required string TabEvent { get; init; }

    /// <summary>An item that is not owned is looked at.</summary>
    public required string SelectEvent { get; init; }

    /// <summary>An owned item is looked at. It is <see cref="UseEvent"/> that follows a change of equipment.</summary>
    public required string EquipEvent { get; init; }

    public required string ConfirmEvent { get; init; }

    public required string UnlockEvent { get; init; }

    public required string UseEvent { get; init; }

    public required string PlacementPrefix { get; init; }

    /// <summary>The analytics event of a purchase with coins.</summary>
    public required string BoughtReport { get; init; }

    /// <summary>The analytics event of an unlock by ads.</summary>
    public required string EarnedReport { get; init; }

    public IReadOnlyList<ShopItem> Items => records(DataManager.Instance.SkinData);

    public ref int EquippedId => ref equipped(DataManager.Instance.userData);

    public static ItemKind Of(ITEMMODE mode) => All[(int)mode];

    public ShopItem Item(int id) => Items.First(item => item.id == id);

    public bool Owns(int id) => Store.Has(WithId(OwnershipPrefix, id));

    /// <summary>Makes the item the player's, without telling anyone.</summary>
    public void Grant(int id)
    {
        Store.SetInt(WithId(OwnershipPrefix, id), 1);
        if (HasAnyKey is not null) Store.SetInt(HasAnyKey, 1);
    }

    /// <summary>Makes the item the player's, and announces it.</summary>
    public void Unlock(int id)
    {
        Grant(id);
        Bus.Raise(UnlockEvent, new(idValue: id));
    }

    /// <summary>Only ever counted up from none, so a stored count below that is damaged.</summary>
    public int AdsWatched(int id) => Math.Max(0, Store.GetInt(WithId(AdProgressPrefix, id)));

    public void CountAd(int id) => Store.SetInt(WithId(AdProgressPrefix, id), int.CreateSaturating(AdsWatched(id) + 1L));

    public string Placement(int id) => WithId(PlacementPrefix, id);

    public ItemState StateOf(ShopItem item) => item switch
    {
        _ when item.id == EquippedId => ItemState.Equipped,
        _ when Owns(item.id) => ItemState.Owned,
        Skin { isLimited: true } => ItemState.Limited,
        { isAds: true } => ItemState.ForAds,
        _ => ItemState.ForCoins,
    };

    /// <summary>The coins to pay, or the ads watched out of those required.</summary>
    public string PriceOf(ShopItem item) =>
        item.isAds ? Invariant($"{AdsWatched(item.id)}/{item.totalAdsRequire}") : Invariant($"{item.coinAmount}");

    static string WithId(string prefix, int id) => Invariant($"{prefix}{id}");
}
