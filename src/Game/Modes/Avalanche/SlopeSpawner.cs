namespace Emberhop.Game;

/// <summary>Throws one kind of hazard at the slope while the run lasts, and again after each revive.</summary>
public abstract class SlopeSpawner : ListeningComponent
{
    /// <summary>The range of x in which hazards appear.</summary>
    public float minRange, maxRange;

    /// <summary>The first level that has this hazard.</summary>
    public int availableLevel = 1;

    protected Transform player = null!;

    bool started;

    public override void SubscribeEvents()
    {
        this.Listen(EventName.EVENT_SET_PlAYER, data => player = data.E_Transform!);
        this.Listen(EventName.EVENT_START_GAME, Begin);
        this.Listen(EventName.RESUME_MODE, Begin);
        this.Listen(EventName.EVENT_WIN_GAME, End);
        this.Listen(EventName.EVENT_LOSE_GAME, End);
    }

    protected abstract IEnumerator<Wait> Spawn();

    protected float RandomX() => Chance.Range(minRange, maxRange);

    void Begin()
    {
        if (started || PlayerData.CurrentAvalancheLevel < availableLevel) return;
        started = true;
        StartRoutine(Spawn());
    }

    void End()
    {
        started = false;
        StopRoutines();
    }
}
