/*
 * Builds the daily and the Halloween mission tables, in which each entry ties an event name to a
 * reward, its amount, a goal and an icon.
 */
namespace Emberhop.Content;

/// <summary>The missions and what they pay, the quickest first.</summary>
public static class MissionCatalogue
{
    /// <summary>
    /// A position in ItemCatalogue's skin table, counted from 0, where the Halloween price stands.
    /// It picks both the icon and the skin that is paid out, so the two must move together.
    /// </summary>
    public const int HalloweenSkin = 14;

    public static DailyMissionData Daily() => new()
    {
        Mission =
        [
            new(EventName.UpdateMission2, RewardType.Cash, 300, goal: 10, Icons.Coins),
            new(EventName.UpdateMission6, RewardType.SHIELD, 1, goal: 1, Icons.Shield),
            new(EventName.UpdateMission7, RewardType.HAMMER, 1, goal: 2, Icons.Hammer),
            new(EventName.UpdateMission5, RewardType.JetPack, 1, goal: 2, Icons.Jetpack),
            new(EventName.UpdateMission3, RewardType.Cash, 800, goal: 2, Icons.CoinPile),
            new(EventName.UpdateMission1, RewardType.Cash, 1500, goal: 3, Icons.CoinBag),
            new(EventName.UpdateMission4, RewardType.Cash, 3000, goal: 10, Icons.ChestOpen),
        ],
    };

    public static DailyMissionData Halloween() => new()
    {
        Mission =
        [
            new(EventName.UpdateMissionEvent1, RewardType.Cash, 5000, goal: 5, Icons.ChestOpen),
            new(EventName.UpdateMissionEvent2, RewardType.CHARACTER, 1, goal: 10, ItemIcons.Skin(HalloweenSkin), HalloweenSkin),
        ],
    };
}
