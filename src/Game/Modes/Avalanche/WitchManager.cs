namespace Emberhop.Game;

/// <summary>Sends the witch over the slope, across it and along it in turn. It stands high above the slope.</summary>
public sealed class WitchManager : SlopeSpawner
{
    const float FlightHeight = 8, Margin = 5;

    public required Witch witch;
    public required Transform goalTransform;
    public float timeGap = 10;

    /// <summary>Pumpkins in one pass.</summary>
    public int numbObject = 2;

    /// <summary>Passes in one scene, revives included.</summary>
    public int availableSpawnTurn = 5;

    int currentTurn;
    float yPos;
    bool? horiziontialTurn;

    public WitchManager() => availableLevel = 2;

    protected override IEnumerator<Wait> Spawn()
    {
        horiziontialTurn ??= Chance.Of(0.5);
        while (currentTurn < availableSpawnTurn)
        {
            yield return Wait.Seconds(timeGap);
            witch.SetActive(true);
            if (horiziontialTurn.Value) PassAcross();
            else PassAlong();
            AudioManager.Instance.PlaySound("WitchLaugh1");
            horiziontialTurn = !horiziontialTurn;
            currentTurn++;
        }
    }

    void PassAcross()
    {
        var (from, to, yaw) = Chance.Of(0.5) ? (maxRange, minRange, -90) : (minRange, maxRange, 90);
        PlaceWitch(from, Chance.Range(player.Position.Z + Margin, goalTransform.Position.Z - Margin), yaw);
        witch.FlyAcross(to, numbObject);
    }

    void PassAlong()
    {
        PlaceWitch(RandomX(), goalTransform.Position.Z, yaw: 180);
        witch.FlyAlong(player.Position.Z, numbObject);
    }

    /// <summary>With no ground below that point, the witch starts from where she was.</summary>
    void PlaceWitch(float x, float z, float yaw)
    {
        Transform.Position = new(0, Transform.Position.Y, z);
        if (Physics.Raycast(Transform.Position, Vector3.Down, out var ground, mask: Layer.Ground))
        {
            yPos = ground.Point.Y + FlightHeight;
            witch.Transform.Position = new(x, yPos, z);
        }
        witch.Transform.Euler = new(0, yaw, 0);
    }
}
