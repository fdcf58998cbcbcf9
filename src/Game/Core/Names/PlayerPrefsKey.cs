namespace Emberhop.Game;

/// <summary>Stored keys of the shop and the first run. An item's key is its prefix followed by its id.</summary>
public static class PlayerPrefsKey
{
    public const string SKIN_UNLOCK = "SkinUnlock";
    public const string PET_UNLOCK = "PetUnlock";
    public const string WEAPON_UNLOCK = "WeaponUnLock";
    public const string AD_REQUIRE_SKIN = "AdRequireSkin";
    public const string AD_REQUIRE_PET = "AdRequirePet";
    public const string AD_REQUIRE_WEAPON = "AdRequireWeapon";
    public const string FIRST_DAY_KEY = "FirstDayKey";
    public const string HAS_FINISH_ONE_MAP = "HasFinishOneMap";
    public const string HAS_PET = "HasPet";
    public const string HAS_WEAPON = "HasWeapon";
    public const string HAS_SHOW_TUT = "HasShowTut";
    public const string HAS_SHOW_RATE = "HasShowRate";
    public const string OPEN_FIRST_TIME = "FirstOpen";
}
