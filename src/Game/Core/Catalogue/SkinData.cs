/*
 * Keeps the shop's items in one list per kind and finds them by their id, not by their place in
 * the list.
 */
namespace Emberhop.Game;

/// <summary>The shop's items. A lookup answers null for an id that no record has.</summary>
public sealed class SkinData
{
    public IReadOnlyList<Skin> skin = [];
    public IReadOnlyList<PET> Pet = [];
    public IReadOnlyList<Weapon> Weapon = [];
    public IReadOnlyList<FloatSkin> FloatSkin = [];

    public int SkinFloatCount => FloatSkin.Count;

    public int SkinCount() => skin.Count;

    public int PetCount() => Pet.Count;

    public int WeaponCount() => Weapon.Count;

    public Skin? GetSkin(int id) => WithId(skin, id);

    public PET? GetPet(int id) => WithId(Pet, id);

    public Weapon? GetWeapon(int id) => WithId(Weapon, id);

    public FloatSkin? GetFloatSkin(int id) => WithId(FloatSkin, id);

    /// <summary>
    /// Scans in list order, so of two records with the same id the first one wins. The constraint
    /// gives access to the shared id.
    /// </summary>
    static T? WithId<T>(IReadOnlyList<T> items, int id) where T : ShopItem => items.FirstOrDefault(item => item.id == id);
}
