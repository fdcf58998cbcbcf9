namespace Emberhop.Content;

/// <summary>What the wheel and the seven-day gift give.</summary>
public static class PrizeCatalogue
{
    /// <summary>Clockwise from the top, with the two great prizes opposite each other.</summary>
    public static WheelPiece[] Wheel() =>
    [
        new(RewardType.CHARACTER, SkinIcon(LuckyWheel.PrizeSkin), 1, Chance: 12),
        new(RewardType.Cash, Icons.Coins, 300, Chance: 80),
        new(RewardType.JetPack, Icons.Jetpack, 1, Chance: 50),
        new(RewardType.Cash, Icons.CoinBag, 2500, Chance: 20),
        new(RewardType.PET, PetIcon(LuckyWheel.PrizePet), 1, Chance: 12),
        new(RewardType.SHIELD, Icons.Shield, 1, Chance: 50),
        new(RewardType.Cash, Icons.CoinPile, 800, Chance: 55),
        new(RewardType.HAMMER, Icons.Hammer, 1, Chance: 50),
    ];

    public static DailyGiftSO Gifts() => new()
    {
        ListReward =
        [
            new(Icons.Coins, RewardType.Cash, 500),
            new(Icons.Jetpack, RewardType.JetPack, 1, "Jetpack"),
            new(Icons.CoinPile, RewardType.Cash, 1500),
            new(Icons.Shield, RewardType.SHIELD, 1, "Shield"),
            new(Icons.CoinBag, RewardType.Cash, 3000),
            new(PetIcon(E_DailyGift.PrizePet), RewardType.PET, 1, Pets.Model(E_DailyGift.PrizePet).Name),
            new(SkinIcon(E_DailyGift.PrizeSkin), RewardType.CHARACTER, 1, Skins.Name(E_DailyGift.PrizeSkin)),
        ],
    };

    /// <summary>A reward popup's table: a picture for each kind of reward.</summary>
    public static RewardIcon[] IconTable(int skin, int pet, Func<RewardType, Sprite, RewardIcon> entry) =>
    [
        entry(RewardType.Cash, Icons.CoinPile),
        entry(RewardType.JetPack, Icons.Jetpack),
        entry(RewardType.SHIELD, Icons.Shield),
        entry(RewardType.HAMMER, Icons.Hammer),
        entry(RewardType.CHARACTER, SkinIcon(skin)),
        entry(RewardType.PET, PetIcon(pet)),
    ];

    /// <summary>The shop's own picture, so that it is rendered only once.</summary>
    public static Sprite SkinIcon(int id) => DataManager.Instance.GetSkin(id)!.Icon;

    /// <inheritdoc cref="SkinIcon"/>
    public static Sprite PetIcon(int id) => DataManager.Instance.GetPet(id)!.Icon;
}
