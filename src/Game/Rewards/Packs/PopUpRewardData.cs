namespace Emberhop.Game;

public sealed class PopUpRewardData
{
    /// <summary>The booster pack, the character pack and the premium pack, in this order.</summary>
    public List<Rewardpack> Pack = [];
}

/// <param name="Name">Also the stored key that marks the pack as owned.</param>
/// <param name="RewardContains">The stored keys that a claim sets.</param>
public sealed record Rewardpack(string Name, IReadOnlyList<string> RewardContains, Sprite SpriteData)
{
    public const string BoosterPack = "Booster Pack";
    public const string CharacterPack = "Character Pack";
    public const string PremiumPack = "Premium Pack";

    /// <summary>The entry that also pays boosters.</summary>
    public const string Boosters = "BOOSTER_PACK";

    public bool IsOwned => Store.GetInt(Name) != 0;

    /// <summary>Whether the player has come by all of it elsewhere, which boosters never are.</summary>
    public bool HasNothingNew => RewardContains.All(key => key != Boosters && Store.Has(key));
}
