namespace Emberhop.Game;

/// <summary>Makes the player the owner of every skin, pet and weapon.</summary>
public sealed class DebugUnlockAllSkin : Component
{
    public void OnClick()
    {
        var items = DataManager.Instance.SkinData;
        Unlock(items.SkinCount(), PlayerPrefsKey.SKIN_UNLOCK, EventName.EVENT_UNLOCK_SKIN);

        // One of the pets' entries is "no pet".
        Unlock(items.PetCount() - 1, PlayerPrefsKey.PET_UNLOCK, EventName.EVENT_UNLOCK_PET);
        Store.SetInt(PlayerPrefsKey.HAS_PET, 1);

        Unlock(items.WeaponCount(), PlayerPrefsKey.WEAPON_UNLOCK, EventName.EVENT_UNLOCK_WEAPON);
        Store.SetInt(PlayerPrefsKey.HAS_WEAPON, 1);
    }

    static void Unlock(int count, string keyPrefix, string eventName)
    {
        for (int id = 0; id < count; id++)
        {
            Store.SetInt(keyPrefix + id, 1);
            Bus.Raise(eventName, new(idValue: id));
        }
    }
}
