namespace Emberhop.Game;

/// <summary>The persistent data service: the profile, the streak, the switches, the data assets, and what is being played.</summary>
public sealed class DataManager : Kroa.Singleton<DataManager>
{
    const string ProfileKey = "USERDATA";
    const string DamagedProfileKey = "USERDATA_DAMAGED";
    const string StreakKey = "StreakWin";
    const string EventPopupKey = "TimeShowHalloween";
    const string SoundKey = "SOUND";
    const string MusicKey = "MUSIC";
    const string VibrationKey = "VIBRATION";

    public int StreakWin;

    /// <summary>Counts openings of the home screen, for the event popup's rule.</summary>
    public int OpenHome;
    public GameMode CurrentMode;

    /// <summary>Counts from 1.</summary>
    public int currentMapID;

    /// <summary>Changed in place; follow a change with <see cref="SaveUserData"/>.</summary>
    public UserData userData = new();

    /// <summary>The names that bots go by.</summary>
    public readonly string[] namesArray =
    [
        "Adelaide", "Agatha", "Agnes", "Alethea", "Alida", "Aliyah", "Alma", "Almira", "Alula", "Alva", "Amanda", "Amelinda",
        "Amity", "Angela", "Annabella", "Anthea", "Aretha", "Arianne", "Artemis", "Aubrey", "Audrey", "Aurelia", "Aurora", "Azura",
        "Bernice", "Bertha", "Blanche", "Brenna", "Bridget", "Calantha", "Calliope", "Celina", "Ceridwen", "Charmaine",
        "Christabel", "Ciara", "Cleopatra", "Cosima", "Daria", "Delwyn", "Dilys", "Donna", "Doris", "Drusilla", "Dulcie", "Edana",
    ];

    readonly MapData mapData = null!;
    readonly SkinData skinData = null!;
    readonly int inGameRewardAmount = 5;
    int countTimeShowHalloween;

    public required MapData MapData { get => mapData; init => mapData = value; }

    public required SkinData SkinData { get => skinData; init => skinData = value; }

    /// <summary>The boosters that one rewarded ad gives during a match.</summary>
    public int InGameRewardAmount => inGameRewardAmount;

    public int SkinFloatCount => SkinData.SkinFloatCount;

    /// <summary>Reading it also refreshes the count that <see cref="UpdateTimeShowEventPopup"/> goes on from.</summary>
    public int CountTimeShowHalloween => countTimeShowHalloween = Store.GetInt(EventPopupKey, 1);

    protected override void OnAwake()
    {
        Store.SetInt(PlayerPrefsKey.PET_UNLOCK + "-1", 1);
        StreakWin = TotalStreak();
        LoadUserData();
        InitDay();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) SaveUserData();
    }

    protected override void OnAppQuit() => SaveUserData();

    public void SaveUserData() => Store.SetString(ProfileKey, userData.ToJson());

    /// <summary>A text that is not a profile is kept under another key, and a new profile begins.</summary>
    public void LoadUserData()
    {
        string stored = Store.GetString(ProfileKey);
        var loaded = stored == "" ? new UserData() : UserData.FromJson(stored);
        userData = loaded ?? new();
        userData.Repair(SkinData);
        if (loaded is not null) return;

        Log.Error($"The saved profile can't be read. It is kept under \"{DamagedProfileKey}\" and a new one begins.");
        Store.SetString(DamagedProfileKey, stored);
        SaveUserData();
    }

    public void InitDay()
    {
        if (Store.GetDate(PlayerPrefsKey.FIRST_DAY_KEY) is null) StoreFirstDay();
    }

    public void StoreFirstDay() => Store.SetDate(PlayerPrefsKey.FIRST_DAY_KEY, Calendar.Now);

    /// <summary>Whole days from the first start to today's midnight; -1 when the first day is not known.</summary>
    public int GetDaysSinceFirstDay()
    {
        if (Store.GetDate(PlayerPrefsKey.FIRST_DAY_KEY) is { } first) return (Calendar.Today - first).Days;
        Log.Warning("First day not stored yet.");
        return -1;
    }

    public bool HasFinishOneMap() => Store.Has(PlayerPrefsKey.HAS_FINISH_ONE_MAP);

    public void SetMapFinish()
    {
        if (!HasFinishOneMap()) Store.SetInt(PlayerPrefsKey.HAS_FINISH_ONE_MAP, 1);
    }

    /// <summary>Adds <paramref name="streak"/>, which may be negative, to the streak.</summary>
    public void SetWinStreak(int streak) => Store.SetInt(StreakKey, StreakWin = int.CreateSaturating((long)StreakWin + streak));

    public int TotalStreak() => Store.GetInt(StreakKey);

    /// <summary>In Avalanche this also sets <see cref="currentMapID"/> from the level.</summary>
    public Map CurrentMap() => CurrentMode switch
    {
        GameMode.ROCK => MapData.GetMapMeteo(currentMapID),
        GameMode.COLORRUN => MapData.GetMapRun(currentMapID),
        GameMode.DASH => MapData.GetMapDash(PlayerData.CurrentDashModeLevel),
        GameMode.AVALANCHE => EnterAvalancheLevel(PlayerData.CurrentAvalancheLevel),
        _ => MapData.GetMap(currentMapID),
    } ?? throw new InvalidOperationException($"{CurrentMode} has no map {currentMapID}.");

    public int TotalMap() => CurrentMode == GameMode.ROCK ? MapData.MapMeteoCount : MapData.MapCount();

    public void ResetMapID() => currentMapID = 1;

    /// <summary>Draws the next map from a shuffle bag that both map modes share, and makes it the current one.</summary>
    public int RandomMapIndex()
    {
        int count = TotalMap();
        var drawn = userData.randomList;
        var all = Enumerable.Range(0, count);
        if (all.All(drawn.Contains)) drawn.Clear();

        int index = Chance.Pick([.. all.Except(drawn)]);
        drawn.Add(index);
        currentMapID = index + 1;
        if (drawn.Count == count) drawn.Clear();
        SaveUserData();
        return index;
    }

    public Skin? GetSkin(int id) => SkinData.GetSkin(id);

    public PET? GetPet(int id) => SkinData.GetPet(id);

    public Weapon? GetWeapon(int id) => SkinData.GetWeapon(id);

    public FloatSkin? GetFloatSkin(int id) => SkinData.GetFloatSkin(id);

    /// <summary>Counts a match that was left.</summary>
    public void UpdateTimeShowEventPopup()
    {
        countTimeShowHalloween++;
        if (countTimeShowHalloween > 3 && OpenHome > 0) countTimeShowHalloween = 1;
        Store.SetInt(EventPopupKey, countTimeShowHalloween);
    }

    public bool IsSoundOn() => IsOn(SoundKey);

    public bool IsMusicOn() => IsOn(MusicKey);

    public bool IsVibrationOn() => IsOn(VibrationKey);

    public void TurnSound() => Flip(SoundKey);

    public void TurnMusic() => Flip(MusicKey);

    public void TurnVibration() => Flip(VibrationKey);

    static bool IsOn(string key) => PlayerData.GetBool(key, defaultValue: true);

    static void Flip(string key) => PlayerData.SetBool(key, !IsOn(key));

    Map? EnterAvalancheLevel(int level)
    {
        int count = MapData.MapAvalanceCount;
        currentMapID = level <= count ? level : level % count + 1;
        return MapData.GetMapAvalanche(level);
    }
}
