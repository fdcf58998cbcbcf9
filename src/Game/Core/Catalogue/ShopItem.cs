namespace Emberhop.Game;

/// <summary>What all the shop's records share. Each kind also offers its icon and models under names of its own.</summary>
public abstract class ShopItem
{
    public required int id;

    /// <summary>Unlocked by watching <see cref="totalAdsRequire"/> ads, rather than for <see cref="coinAmount"/> coins.</summary>
    public bool isAds;
    public int coinAmount;
    public int totalAdsRequire;

    public required Sprite Icon { get; init; }

    /// <summary>The model of the shop's preview.</summary>
    public required Template ShopModel { get; init; }

    public required Template InGameModel { get; init; }
}

public sealed class Skin : ShopItem
{
    /// <summary>Not for sale: it comes from a pack, a mission, the wheel or the gift.</summary>
    public bool isLimited;

    public Sprite skinSprite => Icon;

    public Template skinShopPrefabs => ShopModel;

    public Template skinInGamePrefabs => InGameModel;
}

public sealed class PET : ShopItem
{
    public Sprite PetSprite => Icon;

    public Template PetShopPrefabs => ShopModel;

    public Template PetInGamePrefabs => InGameModel;
}

public sealed class Weapon : ShopItem
{
    public Sprite WeaponSprite => Icon;

    public Template WeaponShopPrefabs => ShopModel;

    public Template WeaponInGamePrefabs => InGameModel;
}

public sealed class FloatSkin : ShopItem
{
    public Sprite FloatSprite => Icon;

    public Template FloatShopPrefabs => ShopModel;

    public Template FloatInGamePrefabs => InGameModel;
}

public sealed class BombSkin : ShopItem
{
    public Sprite BombSprite => Icon;

    public Template BombShopPrefabs => ShopModel;

    public Template BombInGamePrefabs => InGameModel;
}
