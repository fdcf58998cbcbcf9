/*
 * Runs one pass at a time. FlyAcross and FlyAlong record the axis, the end coordinate and the
 * pumpkin count, then Fly starts the drops beside a linear move that hides the witch when it ends.
 * She must be placed before either call, because Target takes its other coordinates from where she
 * is at that moment.
 */
namespace Emberhop.Game;

/// <summary>Flies one pass, dropping pumpkins on the way, and is hidden between passes.</summary>
public sealed class Witch : Component
{
    public required Transform spawnTrs;
    public required IReadOnlyList<Template> pumkins;
    public float durationTime = 3;

    int totalSpawn;
    float xTarget, zTarget;
    bool isMoveX;

    Vector3 Target => isMoveX ? Transform.Position.WithX(xTarget) : Transform.Position.WithZ(zTarget);

    public void FlyAcross(float toX, int pumpkins)
    {
        (isMoveX, xTarget, totalSpawn) = (true, toX, pumpkins);
        Fly();
    }

    public void FlyAlong(float toZ, int pumpkins)
    {
        (isMoveX, zTarget, totalSpawn) = (false, toZ, pumpkins);
        Fly();
    }

    void Fly()
    {
        StartRoutine(Drop(Chance.Pick(pumkins)));
        this.MoveTo(Target, durationTime).Ease(Ease.Linear).Then(() => SetActive(false));
    }

    IEnumerator<Wait> Drop(Template pumpkin)
    {
        yield return Wait.Seconds(RandomGap());
        float gap = RandomGap();
        for (int dropped = 0; dropped < totalSpawn; dropped++)
        {
            pumpkin.Spawn(spawnTrs.Position);
            yield return Wait.Seconds(gap);
        }
    }

    /// <summary>
    /// With 3 seconds and 2 pumpkins a gap is 1 to 1.5 seconds, so the second drop comes at 3
    /// seconds at the latest.
    /// </summary>
    float RandomGap() => Chance.Range(1, durationTime / totalSpawn);
}
