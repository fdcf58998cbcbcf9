namespace Emberhop.Game;

/// <summary>The root of every map: it hands checkpoints to the bots, and knows the map's bots.</summary>
public sealed class MapCheckPoint : Component
{
    public readonly List<Transform> checkPoint = [];

    BotsInMapCtrl? botInMapCtrl;

    public BotsInMapCtrl? BotsInMapCtrl => botInMapCtrl;

    public int TotalBotInMap => BotsInMapCtrl?.BotCount ?? 0;

    /// <summary>Distinct checkpoints in random order; all of them when there are fewer than <paramref name="count"/>.</summary>
    public List<Transform> GetRandomCheckpoints(int count) => [.. Chance.Shuffled(checkPoint).Take(count)];

    /// <summary>For the map's builder, once the bots are placed.</summary>
    public void GetBotsIntoList()
    {
        botInMapCtrl = FindInChildren<BotsInMapCtrl>();
        botInMapCtrl?.GetBotsIntoList();
    }
}
