using System.Text.Json;

namespace Emberhop.Game;

/// <summary>Progress that is stored under keys of its own: the daily gift, the minigames' levels and the unlocked modes.</summary>
public static class PlayerData
{
    const string GiftLockKey = "LockAdsDay";
    const string AdGiftAllowedKey = "CanGetDailyReward";
    const string DayClaimedKey = "DayClaimed";
    const string AdGiftClaimedKey = "DayAdsClaimed";
    const string AvalancheLevelKey = "AvalancheLevel";
    const string ColorRunLevelKey = "ColorRunLevel";
    const string DashLevelKey = "DashModeLevel";
    const string RollListKey = "RollList";
    const string FallListKey = "FallList";

    /// <summary>Whether today's gift is still to be had. Reading true also allows the ad claim again.</summary>
    public static bool UnlockDailyClaim
    {
        get
        {
            if (GiftLock > Calendar.Now) return false;
            SetGetAdDailyReward(true);
            return true;
        }
    }

    /// <summary>
    /// Until when the gift is locked. A claim locks it until the next midnight, so a lock that ends later was not written by this
    /// clock: it was set back, or the store was spoilt. Such a lock is cut to the next midnight, rather than holding for years.
    /// </summary>
    static DateTime? GiftLock
    {
        get
        {
            var (until, nextMidnight) = (Store.GetDate(GiftLockKey), Calendar.Today.AddDays(1));
            if (!(until > nextMidnight)) return until;
            Store.SetDate(GiftLockKey, nextMidnight);
            return nextMidnight;
        }
    }

    public static bool CanGetAdDailyReward => GetBool(AdGiftAllowedKey, defaultValue: true);

    /// <summary>The index of the last claimed gift day; -1 when there is none.</summary>
    public static int DayClaimed => Store.GetInt(DayClaimedKey, -1);

    public static bool AdsClaimed => GetBool(AdGiftClaimedKey);

    public static int CurrentAvalancheLevel => Level(AvalancheLevelKey);

    public static int CurrentColorRunLevel => Level(ColorRunLevelKey);

    public static int CurrentDashModeLevel => Level(DashLevelKey);

    public static bool HasShapeData => Store.Has(ShapeKey(CurrentColorRunLevel));

    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue = false) => Store.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetGetAdDailyReward(bool canGet) => SetBool(AdGiftAllowedKey, canGet);

    /// <summary>Locks the gift until the next local midnight.</summary>
    public static void LockDailyClaim() => Store.SetDate(GiftLockKey, Calendar.Today.AddDays(1));

    public static void SetAdsClaimed(bool isClaimed) => SetBool(AdGiftClaimedKey, isClaimed);

    public static void SaveDayClaim(int day) => Store.SetInt(DayClaimedKey, day);

    public static void ResetDayClaim()
    {
        SaveDayClaim(-1);
        SetAdsClaimed(false);
    }

    public static void UnlockMode(GameMode mode, bool unlock) => SetBool($"{mode}Unlocked", unlock);

    public static bool IsUnlockMode(GameMode mode) => GetBool($"{mode}Unlocked");

    public static void IncreaseAvalancheLevel() => Store.SetInt(AvalancheLevelKey, CurrentAvalancheLevel + 1);

    public static void IncreaseColorRunLevel() => Store.SetInt(ColorRunLevelKey, CurrentColorRunLevel + 1);

    public static void IncreaseDashModeLevel() => SetDashModeLevel(CurrentDashModeLevel + 1);

    public static void SetDashModeLevel(int level) => Store.SetInt(DashLevelKey, level);

    public static void SaveRollIDList(List<int> list) => SaveList(RollListKey, list);

    public static List<int> RollIDList() => LoadList(RollListKey);

    public static void SaveFalledIDList(List<int> list) => SaveList(FallListKey, list);

    public static List<int> FallIDList() => LoadList(FallListKey);

    /// <summary>CIRCLE for a level with no stored shape, HEXAGON for a stored text that names none.</summary>
    public static ShapeRun CurrentLevelShape(int level)
    {
        if (!Store.Has(ShapeKey(level))) return ShapeRun.CIRCLE;
        bool named = Enum.TryParse(Store.GetString(ShapeKey(level)), out ShapeRun shape) && shape is >= 0 and < ShapeRun._TOTAL;
        return named ? shape : ShapeRun.HEXAGON;
    }

    public static void SaveCurrentLevelShape(int level, ShapeRun shape) => Store.SetString(ShapeKey(level), shape.ToString());

    static string ShapeKey(int level) => $"ShapeInLevel{level}";

    /// <summary>No map answers to a level below 1, so a stored one counts as the first.</summary>
    static int Level(string key) => Math.Max(1, Store.GetInt(key, 1));

    static void SaveList(string key, List<int> list) => Store.SetString(key, JsonSerializer.Serialize(list, StoredJson.Default.ListInt32));

    static List<int> LoadList(string key)
    {
        try
        {
            return JsonSerializer.Deserialize(Store.GetString(key, "[]"), StoredJson.Default.ListInt32) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
