namespace Emberhop.Game;

/// <summary>The values are stored with the missions.</summary>
public enum RewardType { Cash, JetPack, SHIELD, CHARACTER, HAMMER, PET }

/// <summary>What a mission, the wheel or the gift pays: <paramref name="Amount"/> coins, one booster, or a skin or a pet.</summary>
public readonly record struct Reward(RewardType Type, int Amount = 1, int ItemId = -1)
{
    /// <summary>Whether it is a skin or a pet that the player has already.</summary>
    public bool IsOwned => Kind?.Owns(ItemId) ?? false;

    ItemKind? Kind => Type switch
    {
        RewardType.CHARACTER => ItemKind.Skins,
        RewardType.PET => ItemKind.Pets,
        _ => null,
    };

    public static Reward Coins(int amount) => new(RewardType.Cash, amount);

    /// <summary>Saving the profile and telling the screens is up to the caller.</summary>
    public void Grant()
    {
        var profile = DataManager.Instance.userData;
        switch (Type)
        {
            case RewardType.Cash: profile.coin += Amount; break;
            case RewardType.JetPack: profile.currentFlyAmount++; break;
            case RewardType.SHIELD: profile.currentShieldAmount++; break;
            case RewardType.HAMMER: profile.currentHammerAmount++; break;
        }
        Kind?.Grant(ItemId);
    }
}
