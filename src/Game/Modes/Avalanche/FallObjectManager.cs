namespace Emberhop.Game;

/// <summary>Drops things from its own height, a little ahead of the player.</summary>
public sealed class FallObjectManager : SlopeSpawner
{
    /// <summary>The draw never reaches the last entry.</summary>
    public required IReadOnlyList<Template> prefabs;
    public required Transform startTransform, goalTransform;

    /// <summary>Both the objects in one drop and the kinds in one level.</summary>
    public int numbObjectFall = 2;
    public float timeSpawn = 5, offset = 2;

    readonly List<Template> currentPrefabs = [];

    public FallObjectManager() => availableLevel = 3;

    protected override void OnFirstFrame()
    {
        List<int> left = [.. Enumerable.Range(0, prefabs.Count)];
        for (int picked = 0; picked < numbObjectFall; picked++)
        {
            int index = Chance.Range(left[0], left[^1]);
            currentPrefabs.Add(prefabs[index]);
            left.Remove(index);
        }
    }

    protected override IEnumerator<Wait> Spawn()
    {
        while (true)
        {
            for (int dropped = 0; dropped < numbObjectFall; dropped++)
                Chance.Pick(currentPrefabs).Spawn(new Vector3(RandomX(), Transform.Position.Y, DropZ()));
            yield return Wait.Seconds(timeSpawn);
        }
    }

    float DropZ()
    {
        float ahead = MathF.Max(player.Position.Z, startTransform.Position.Z) + 5 + offset, goal = goalTransform.Position.Z;
        return ahead < goal ? ahead : goal - 2;
    }
}
