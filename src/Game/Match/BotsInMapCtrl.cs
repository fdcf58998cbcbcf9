/*
 * Holds a snapshot of the active bots below it, empty until GetBotsIntoList is called and unaware
 * of bots switched on or off afterwards.
 */
namespace Emberhop.Game;

/// <summary>The parent of a map's bots.</summary>
public sealed class BotsInMapCtrl : Component
{
    List<BaseBot> botList = [];

    public IReadOnlyList<BaseBot> BotList => botList;

    public int BotCount => BotList.Count;

    public void GetBotsIntoList() => botList = FindAllInChildren<BaseBot>().FindAll(bot => bot.GameObject.IsActiveSelf);
}
