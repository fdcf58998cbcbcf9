namespace Emberhop.Game;

/// <summary>Flies one pass, dropping pumpkins on the way, and is hidden between passes.</summary>
public sealed class Witch : Component
{
    public required Transform spawnTrs;
    public required IReadOnlyList<Template> pumkins;
    public float durationTime = 3;

    public void Fly(Vector3 target, int totalSpawn)
    {
        StartRoutine(Drop(Chance.Pick(pumkins), totalSpawn));
        this.MoveTo(target, durationTime).Ease(Ease.Linear).Then(() => SetActive(false));
    }

    IEnumerator<Wait> Drop(Template pumpkin, int totalSpawn)
    {
        yield return Wait.Seconds(RandomGap());
        float gap = RandomGap();
        for (int dropped = 0; dropped < totalSpawn; dropped++)
        {
            pumpkin.Spawn(spawnTrs.Position);
            yield return Wait.Seconds(gap);
        }

        float RandomGap() => Chance.Range(1, durationTime / totalSpawn);
    }
}
