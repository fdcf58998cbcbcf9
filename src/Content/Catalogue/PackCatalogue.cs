/*
 * Composes the three reward packs, each with a name, a colour, a group picture and item cards, and
 * derives from the cards the keys that the pack unlocks. Offers builds new offers at each call,
 * while the group pictures are made once and kept. The cards read icons and amounts from
 * DataManager, so its instance must have its items before Offers is called.
 */
namespace Emberhop.Content;

/// <summary>One thing in a pack: its card, and the stored key that gives it.</summary>
public sealed record PackItem(Sprite Icon, string Caption, string Key);

/// <summary>A pack as it is offered.</summary>
public sealed record PackOffer(string Name, Tone Tone, Sprite Picture, IReadOnlyList<PackItem> Items)
{
    /// <summary>
    /// The booster pack's three cards share one key, so Distinct leaves it a single key, while the
    /// premium pack keeps three. This is worked out once, at construction: a copy made by "with"
    /// would carry the old Pack along.
    /// </summary>
    public Rewardpack Pack { get; } = new(Name, [.. Items.Select(item => item.Key).Distinct()], Picture);
}

/// <summary>The three packs, each with a group picture of what is in it.</summary>
public static class PackCatalogue
{
    /// <summary>
    /// Skin ids, equal to positions in ItemCatalogue's skin table. Cosmo and Sprinkles must stay on
    /// the two entries priced as found in a pack.
    /// </summary>
    const int Ember = 0, Chef = 6, Strawberry = 11, Cosmo = 17, Sprinkles = 18;
    const int Gizmo = 6, PremiumWeapon = 3;

    static Sprite BoosterPicture => field ??= GroupPicture(Rewardpack.BoosterPack, group =>
    {
        new BoosterGear(Posed(group, Chef, 1.7f, "Jump", yaw: 50), isPlayer: false).Jetpack.SetActive(true);
        new BoosterGear(Posed(group, Ember, 0, "Dance"), isPlayer: false).Hammer.SetActive(true);
        new BoosterGear(Posed(group, Strawberry, -1.7f, "Jump", yaw: -50), isPlayer: false).Jetpack.SetActive(true);
    });

    static Sprite CharacterPicture => field ??= GroupPicture(Rewardpack.CharacterPack, group =>
    {
        Posed(group, Chef, 1.5f, "Idle", yaw: -18);
        Posed(group, Sprinkles, 0, "Dance");
        Posed(group, Strawberry, -1.5f, "Idle", yaw: 18);
    });

    static Sprite PremiumPicture => field ??= GroupPicture(Rewardpack.PremiumPack, group =>
    {
        Posed(group, Cosmo, 0, "Dance");
        Weapons.Model(PremiumWeapon)
            .Spawn(new(-1.3f, 0.4f, 0), Quaternion.Euler(new Vector3(0, 0, 24)), group).Transform.LocalScale = new(1.3f);
        Pets.Model(Gizmo).Spawn(new(1.6f, 1.1f, 0), Quaternion.Euler(new Vector3(0, -18, 0)), group).Transform.LocalScale = new(1.8f);
    });

    public static PackOffer[] Offers() =>
    [
        new(Rewardpack.BoosterPack, Tone.Green, BoosterPicture, [Boosters(Icons.Jetpack), Boosters(Icons.Hammer), Boosters(Icons.Shield)]),
        new(Rewardpack.CharacterPack, Tone.Blue, CharacterPicture, [Skin(Chef), Skin(Sprinkles), Skin(Strawberry)]),
        new(Rewardpack.PremiumPack, Tone.Purple, PremiumPicture, [Pet(Gizmo), Skin(Cosmo), Weapon(PremiumWeapon)]),
    ];

    /// <summary>
    /// The amount is written into the caption when the offer is made, so an offer that is kept
    /// doesn't follow later changes.
    /// </summary>
    static PackItem Boosters(Sprite icon) => new(icon, $"x{DataManager.Instance.InGameRewardAmount}", Rewardpack.Boosters);

    static PackItem Skin(int id) => new(PrizeCatalogue.SkinIcon(id), Skins.Name(id), PlayerPrefsKey.SKIN_UNLOCK + id);

    static PackItem Pet(int id) => new(PrizeCatalogue.PetIcon(id), Pets.Model(id).Name, PlayerPrefsKey.PET_UNLOCK + id);

    static PackItem Weapon(int id) =>
        new(DataManager.Instance.GetWeapon(id)!.Icon, Weapons.Model(id).Name, PlayerPrefsKey.WEAPON_UNLOCK + id);

    static ModelSprite GroupPicture(string name, Action<GameObject> arrange) =>
        new(name, new(760, 400), new Template(name, arrange)) { Angles = new(6, 180, 0), FieldOfView = 18, Fill = 0.96f };

    /// <summary>
    /// Figures stand further back the further they are from the middle: x = 1.7 gives z = -0.85,
    /// and x = 0 gives z = 0. As faces look along +z, the middle one stands in front.
    /// </summary>
    static GameObject Posed(GameObject group, int skin, float x, string state, float yaw = 0)
    {
        var model = Skins.Model(skin).Spawn(new(x, 0, -MathF.Abs(x) / 2), Quaternion.Euler(new Vector3(0, yaw, 0)), group);
        model.Get<Animator>().Play(state, state == "Dance" ? 0.1f : 0.3f);
        return model;
    }
}
