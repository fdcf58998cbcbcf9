namespace Emberhop.Game;

/// <summary>The parent of a map's bots.</summary>
public sealed class BotsInMapCtrl : Component
{
    public IReadOnlyList<BaseBot> BotList { get; private set; } = [];

    public int BotCount => BotList.Count;

    public void GetBotsIntoList() => BotList = FindAllInChildren<BaseBot>().FindAll(bot => bot.GameObject.IsActiveSelf);
}
