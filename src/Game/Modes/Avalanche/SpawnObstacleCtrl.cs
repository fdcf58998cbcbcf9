namespace Emberhop.Game;

/// <summary>A rolling obstacle; the wait before a circular one is shorter.</summary>
public sealed record RollObstacle(Template Prefab, bool IsCircle);

/// <summary>Sends obstacles down from the top of the slope. Successive levels use different ones until too few fresh ones remain.</summary>
public sealed class SpawnObstacleCtrl : SlopeSpawner
{
    /// <summary>The draw never reaches the last entry.</summary>
    public required IReadOnlyList<RollObstacle> prefabs;
    public float timeSpawnCircleGO = 2, timeSpawnNormalGO = 2.5f;
    public int objectUseInLevel = 4;

    readonly List<RollObstacle> currentPrefabs = [];
    List<int> selectedIdxs = [], availableIdxs = [];

    protected override void OnFirstFrame()
    {
        selectedIdxs = PlayerData.RollIDList();
        if (selectedIdxs.Count >= prefabs.Count - objectUseInLevel) selectedIdxs.Clear();

        availableIdxs = [.. Enumerable.Range(0, prefabs.Count).Except(selectedIdxs)];
        for (int picked = 0; picked < objectUseInLevel; picked++)
        {
            int index = availableIdxs[Chance.Below(availableIdxs.Count - 1)];
            currentPrefabs.Add(prefabs[index]);
            selectedIdxs.Add(index);
            availableIdxs.Remove(index);
        }
        PlayerData.SaveRollIDList(selectedIdxs);
    }

    protected override IEnumerator<Wait> Spawn()
    {
        var obstacle = Chance.Pick(currentPrefabs);
        Place(obstacle);
        yield return WaitFor(obstacle);
        while (true)
        {
            obstacle = Chance.Pick(currentPrefabs);
            yield return WaitFor(obstacle);
            Place(obstacle);
        }
    }

    Wait WaitFor(RollObstacle obstacle) => Wait.Seconds(obstacle.IsCircle ? timeSpawnCircleGO : timeSpawnNormalGO);

    void Place(RollObstacle obstacle)
    {
        var copy = obstacle.Prefab.Spawn(this).Transform;
        copy.LocalPosition = copy.LocalPosition.WithX(RandomX());
        copy.Euler = new(0, Chance.Below(180), 0);
    }
}
