/*
 * Checks what DataManager and PlayerData make of stored values, including damaged ones, and how
 * maps are chosen from the catalogue. A test first fills the Store, then calls Wake, which adds a
 * DataManager that loads the profile. The result is read back from the Store or from the manager.
 */
namespace Emberhop.Game.Tests;

public class SavedDataTests : EngineTest
{
    /// <summary>
    /// Compared as text, so the order of the fields and the spacing count as well as the values.
    /// </summary>
    const string NewProfile = """
        {"coin":500,"randomList":[],"havePet":0,"currentSelectId":0,"currentPetSelectId":-1,"currentWeaponSelectId":0,
        """ + """
        "currentHammerAmount":1,"currentFlyAmount":1,"currentShieldAmount":1,"currentSpeedAmount":0,"FreeSpin":false}
        """;

    /// <summary>
    /// Ids start at 1, so the map at index i has the id i + 1.
    /// </summary>
    static List<Map> Maps(int count) =>
        [.. Enumerable.Range(1, count)
            .Select(id => new Map { id = id, skyboxMat = new(), mapSpawnPos = default, MapCheckPoint = new("map", _ => { }) })];

    /// <summary>
    /// The lists differ in length, which shows in the results which of them a mode has used.
    /// </summary>
    static DataManager Wake() => Scene.Child("data").Add(new DataManager
    {
        MapData = new() { data = Maps(3), mapMeteo = Maps(2), mapAvalanches = Maps(5) },
        SkinData = new(),
    });

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"currentSelectId":99,"currentPetSelectId":99,"currentWeaponSelectId":-4,"randomList":null,"currentSpeedAmount":-3}""")]
    public void What_a_profile_lacks_or_gets_wrong_takes_a_new_profiles_values(string stored)
    {
        Store.SetString("USERDATA", stored);
        Wake().SaveUserData();
        // Values that parse but make no sense, such as a selection of 99 or -4, a null list or an
        // amount of -3, are replaced without an error in the log.
        Assert.Equal(NewProfile, Store.GetString("USERDATA"));
        Assert.Empty(TakeLog(LogLevel.Error));
    }

    [Theory]
    [InlineData("""{"coin":12""")]
    [InlineData("null")]
    [InlineData("""{"coin":"many"}""")]
    public void A_profile_that_cannot_be_read_is_kept_aside(string stored)
    {
        Store.SetString("USERDATA", stored);
        Wake();
        // Cut-off JSON, a bare null and a wrong type each count as unreadable. The new profile is
        // stored on waking, with no call to SaveUserData, so the old text survives only under the
        // second key.
        Assert.Equal((NewProfile, stored), (Store.GetString("USERDATA"), Store.GetString("USERDATA_DAMAGED")));
        Assert.Single(TakeLog(LogLevel.Error));
    }

    [Fact]
    public void An_unsaved_change_is_saved_in_the_background_and_at_quit()
    {
        Wake().userData.coin = 7;
        App.SetBackground(true);
        Assert.StartsWith("""{"coin":7,""", Store.GetString("USERDATA"));
        DataManager.Instance.userData.coin = 8;
        // Nothing has saved the 8 yet, so it can reach the next Wake only if ending the old run
        // writes it.
        Launch();
        Assert.Equal(8, Wake().userData.coin);
    }

    [Fact]
    public void The_draw_gives_every_map_once_and_starts_again_when_none_is_free()
    {
        var data = Wake();
        // Sorted because the order of the draw is random. The third draw uses up the last free
        // map, which empties the list.
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(_ => data.RandomMapIndex()).Order());
        Assert.Empty(data.userData.randomList);

        (data.CurrentMode, data.userData.randomList) = (GameMode.ROCK, [0, 1]);
        // Both meteor maps are already listed as drawn, so the list has to be cleared before this
        // draw and then holds only its result.
        int index = data.RandomMapIndex();
        Assert.Equal([index], data.userData.randomList);
        Assert.Equal(index + 1, data.CurrentMap().id);
    }

    [Theory]
    [InlineData(-2, 1, 1)]
    [InlineData(5, 5, 5)]
    [InlineData(7, 2, 3)]
    [InlineData(10, 3, 1)]
    public void Avalanche_levels_wrap_round_the_maps(int level, int map, int reportedId)
    {
        Store.SetInt("AvalancheLevel", level);
        var data = Wake();
        data.CurrentMode = GameMode.AVALANCHE;
        // The tuple is evaluated from left to right, so currentMapID is read after CurrentMap has
        // run. The two ids need not agree: level 7 plays map 2 but reports 3.
        Assert.Equal((map, reportedId), (data.CurrentMap().id, data.currentMapID));
    }

    [Fact]
    public void Stored_dates_lists_and_shapes_that_do_not_parse_do_no_harm()
    {
        foreach (string key in (string[])["FirstDayKey", "LockAdsDay", "RollList", "ShapeInLevel1"]) Store.SetString(key, "77");
        Assert.Equal(0, Wake().GetDaysSinceFirstDay());
        Assert.True(PlayerData.UnlockDailyClaim);
        Assert.Empty(PlayerData.RollIDList());
        // Level 1 has an unreadable shape and level 2 has none stored. The fallback depends on the
        // level, so the two differ.
        Assert.Equal((ShapeRun.HEXAGON, ShapeRun.CIRCLE), (PlayerData.CurrentLevelShape(1), PlayerData.CurrentLevelShape(2)));
    }
}
