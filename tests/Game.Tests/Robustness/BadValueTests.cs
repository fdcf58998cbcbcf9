/*
 * Plays the game once for each pair of key and bad value, and fails if the driver reports a line
 * of kind "exception". Stored values are written just before launch through the spoil callback,
 * while remote ones come in with the driver's options. Both tests share Visit, which launches,
 * opens the panels, then starts and wins a match.
 */
using System.Text.Json;
using Emberhop.Services;

namespace Emberhop.Game.Tests;

/// <summary>Whatever one stored or remote value holds, the game starts, its panels open and a match can be played.</summary>
public class BadValueTests
{
    /// <summary>
    /// Kept by hand: a stored key is tested only if it is listed here, and one read by a mode other
    /// than LAVA also needs a case in ModeThatReads.
    /// </summary>
    static readonly string[] storedKeys =
    [
        "USERDATA", "StreakWin", "PetUnlock-1", "FirstDayKey", "HasFinishOneMap", "TimeShowHalloween", "SOUND", "MUSIC", "VIBRATION",
        "HasShowTut", "RemainingTime", "RemainingTimeSpin", "TotalTime", "LockAdsDay", "CanGetDailyReward", "DayClaimed", "DayAdsClaimed",
        "AvalancheLevel", "ColorRunLevel", "DashModeLevel", "RollList", "FallList", "ShapeInLevel1", "DASHUnlocked", "TimeOutGame",
        "TimeInterAds", "OpenGameCount", "REMOTE_DEFAULT", "SkinUnlock1", "PetUnlock1", "WeaponUnLock1", "HasPet", "HasWeapon",
        "AdRequireSkin3", "AdRequirePet2", "AdRequireWeapon2", "SpinCost", "SpinOwedPiece", "HasShowRate", "SavedMissions",
        "SavedEventMissions", "LastResetTime", "EndTimeEvent", "Day1", "Day7", "Booster Pack", "Character Pack", "Premium Pack",
    ];

    /// <summary>
    /// Each entry is JSON, so the quoted ones are stored as strings and the others as numbers,
    /// among them both ends of int.
    /// </summary>
    public static TheoryData<string> StoredValues =>
        ["\"{[garbage\"", "\"[null,{},-7]\"", "\"12/31/9999 23:59:59\"", "2147483647", "-2147483648", "3e38", "-3e38"];

    public static TheoryData<string> RemoteValues => ["{[garbage", "true", "-1e300", "1e300"];

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void A_bad_stored_value_does_no_harm(string json) =>
        Assert.All(storedKeys, key =>
            Visit(new(), ModeThatReads(key), game => game.SetStored(key, StoredValue.FromJson(JsonElement.Parse(json)))));

    [Theory]
    [MemberData(nameof(RemoteValues))]
    public void A_bad_remote_value_does_no_harm(string text) => Assert.All(ShippedRemoteValues.Create().Keys, key =>
        Visit(new() { Services = new() { RemoteConfig = new Dictionary<string, string> { [key] = text } } }, GameMode.LAVA));

    static GameMode ModeThatReads(string key) => key switch
    {
        "AvalancheLevel" or "RollList" or "FallList" => GameMode.AVALANCHE,
        "ColorRunLevel" or "ShapeInLevel1" => GameMode.COLORRUN,
        "DashModeLevel" => GameMode.DASH,
        _ => GameMode.LAVA,
    };

    static void Visit(DriverOptions options, GameMode mode, Action<Driver>? spoil = null)
    {
        List<Line> thrown = [];
        // Exceptions are collected rather than thrown, and checked after the driver is disposed,
        // so those raised while it shuts down count too.
        using (var game = new Driver(options, line => thrown.AddRange(line.Kind == "exception" ? [line] : [])))
        {
            // Stored before the spoiling, so that a bad HasShowTut replaces this value and not the
            // reverse.
            game.Run("store HasShowTut 1");
            spoil?.Invoke(game);
            game.Run("launch\ntry until ad within 4\ntry ad skip\nuntil scene Home\nwait 0.2");
            foreach (string panel in (string[])["HomeManager.missionPanel", "HomeManager.dailyPanel", "HomeManager.halloweenPanel",
                "HomeManager.shopPanel", "LuckyWheel"])
            {
                ((SceneItem)new Target(panel).Resolve()!).SetActive(true);
            }
            game.Tick(2);

            // As the mode's card does, so that the stored level is the one played.
            Bus.Raise(EventName.CHOOSE_MODE, new(e_GameMode: mode));
            // LAVA is started at level 1 explicitly; the other modes start from the event alone.
            if (mode == GameMode.LAVA) game.Start(mode, 1);
            game.Run("until event OnStartGame within 10\nraise OnWinGame\nuntil shown WinPanel._nextStreakBtn within 10");
        }
        Assert.Empty(thrown);
    }
}
