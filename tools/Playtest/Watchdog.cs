namespace Emberhop.Playtest;

/// <summary>What must hold whatever the player does.</summary>
sealed class Watchdog
{
    /// <summary>Longer than any wait in the game, and far longer than random play stays on a screen that it can leave.</summary>
    const double LongestStay = 300;

    string lastScreen = "";
    double changedAt;

    /// <exception cref="PlaytestFailure">Something doesn't hold.</exception>
    public void Check()
    {
        CheckProfile(DataManager.Instance.userData);

        string screen = $"{Scenes.Current}: {string.Join(", ", Ui.Pressable())}";
        if (screen != lastScreen) (lastScreen, changedAt) = (screen, Time.Real);
        if (Time.Real - changedAt > LongestStay) throw new PlaytestFailure($"There seems to be no way out of {screen}");
    }

    static void CheckProfile(UserData profile)
    {
        var fresh = new UserData();
        int[] amounts =
        [
            profile.coin, profile.currentFlyAmount, profile.currentHammerAmount, profile.currentShieldAmount, profile.currentSpeedAmount,
        ];
        bool sound = amounts.Min() >= 0
            && MayWear(PlayerPrefsKey.SKIN_UNLOCK, profile.currentSelectId, fresh.currentSelectId)
            && MayWear(PlayerPrefsKey.PET_UNLOCK, profile.currentPetSelectId, fresh.currentPetSelectId)
            && MayWear(PlayerPrefsKey.WEAPON_UNLOCK, profile.currentWeaponSelectId, fresh.currentWeaponSelectId);
        if (!sound) throw new PlaytestFailure($"The profile has a negative amount, or wears what it doesn't own: {profile.ToJson()}");

        static bool MayWear(string keyPrefix, int id, int first) => id == first || Store.Has(keyPrefix + id);
    }
}
