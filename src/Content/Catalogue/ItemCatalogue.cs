/*
 * Builds the shop's stock by pairing price tables with items by position: an entry's index is the
 * item's id, which also picks its icon and its models. Make walks each table, creates the item and
 * lets Price.Onto write the cost into it. Inserting or moving an entry shifts the ids behind it,
 * and other catalogues refer to those ids by number.
 */
namespace Emberhop.Content;

/// <summary>Everything that can be worn, and what it costs. A new profile has 500 coins and a win pays 1200.</summary>
public static class ItemCatalogue
{
    /// <summary>
    /// Has to stand above the tables, since static fields are initialised in textual order. Below
    /// them, it would still be a blank Price with a null Source when copied, and a null Source
    /// counts as limited.
    /// </summary>
    static readonly Price free = Coins(0);
    static readonly Price wheel = Limited("Win it on the lucky wheel"), halloween = Limited("Earn it in the Halloween event");
    static readonly Price gift = Limited("Collect it from the daily gifts"), pack = Limited("Find it in a reward pack");

    /// <summary>
    /// Halloween sits at 14, the id of MissionCatalogue.HalloweenSkin, and the two pack entries at
    /// 17 and 18, the Cosmo and Sprinkles of PackCatalogue.
    /// </summary>
    static readonly Price[] skins =
    [
        free, Coins(1000), Ads(1), Coins(1500), Coins(2500), Ads(2), Coins(3500), Coins(5000), Ads(3), Coins(6500),
        Coins(8000), Ads(4), wheel, Coins(10000), halloween, Ads(5), gift, pack, pack, Coins(15000),
    ];

    static readonly Price[] pets = [Coins(1200), Ads(2), Coins(3000), Coins(12000), Ads(3), Coins(15000), Coins(6000), Ads(5)];

    static readonly Price[] weapons = [free, Coins(1500), Ads(2), Coins(4000), Ads(4), Coins(9000)];

    /// <summary>Floats are picked up in the arena, never bought.</summary>
    static readonly Price[] floats = [free, free, free, free, free, free, Ads(1), Ads(1)];

    /// <summary>
    /// The pet list opens with an unpriced entry for no pet, so pet 0 stands at position 1, while
    /// in the other lists position and id agree.
    /// </summary>
    public static SkinData Make() => new()
    {
        skin = [.. skins.Select((price, id) => price.Onto(Skin(id, price.Source != "")))],
        Pet = [Pet(Pets.None), .. pets.Select((price, id) => price.Onto(Pet(id)))],
        Weapon = [.. weapons.Select((price, id) => price.Onto(Weapon(id)))],
        FloatSkin = [.. floats.Select((price, id) => price.Onto(Float(id)))],
    };

    /// <summary>Tells the player where a limited skin is to be had.</summary>
    public static string SourceOf(int skinId) => skins[skinId].Source;

    static Skin Skin(int id, bool isLimited) => new()
    {
        id = id,
        isLimited = isLimited,
        Icon = ItemIcons.Skin(id),
        ShopModel = Mannequin(Skins.Model(id)),
        InGameModel = PlayerTemplate.For(Skins.Model(id)),
    };

    static Template Mannequin(Template skin) =>
        skin.Extended(model => model.Add(new Shop_Preview { holder = model.Transform.FindChild("Hand")! }));

    static PET Pet(int id) => new() { id = id, Icon = ItemIcons.Pet(id), ShopModel = Pets.Model(id), InGameModel = Pets.Follower(id) };

    static Weapon Weapon(int id) =>
        new() { id = id, Icon = ItemIcons.Weapon(id), ShopModel = Weapons.Model(id), InGameModel = Weapons.Model(id) };

    static FloatSkin Float(int id) => new()
    {
        id = id,
        Icon = ItemIcons.Float(id),
        ShopModel = Floats.Model(id),
        InGameModel = Floats.Rideable(id),
    };

    static Price Coins(int amount) => new(amount, 0);

    static Price Ads(int count) => new(0, count);

    static Price Limited(string source) => new(0, 0, source);

    readonly record struct Price(int Coins, int Ads, string Source = "")
    {
        /// <summary>
        /// Ads(2) becomes 0 coins, isAds true and 2 ads. A limited price leaves the same 0, false
        /// and 0 as a free one, which is why Skin sets isLimited separately.
        /// </summary>
        public T Onto<T>(T item) where T : ShopItem
        {
            (item.coinAmount, item.isAds, item.totalAdsRequire) = (Coins, Ads > 0, Ads);
            return item;
        }
    }
}
