namespace Emberhop.Engine;

/// <summary>Work spread over later ticks: a routine, a delayed call, an await or a tween. It ends with its owner.</summary>
public abstract class Scheduled
{
    bool stopped;

    private protected Scheduled(SceneItem owner) => Owner = owner;

    public virtual bool IsRunning => !stopped && !Owner.IsDestroyed;

    internal SceneItem Owner { get; }

    /// <summary>No time passes for the work in the tick in which it began to wait.</summary>
    internal long WaitingSince { get; set; } = Time.Tick;

    internal virtual bool AwaitsEndOfFrame => false;

    /// <summary>Ends the work where it is. Stopping twice, or from inside the work, is fine.</summary>
    public void Stop() => stopped = true;

    internal abstract void Advance();

    internal virtual void EndFrame() { }
}

/// <summary>Work that alternates between a <see cref="Wait"/> and a piece of code.</summary>
abstract class Waiting(SceneItem owner, Wait wait) : Scheduled(owner)
{
    Wait wait = wait;

    internal override bool AwaitsEndOfFrame => wait.IsEndOfFrame;

    internal override void Advance()
    {
        if (wait.Pass()) Resume();
    }

    internal override void EndFrame() => Resume();

    protected abstract void Resume();

    protected void WaitFor(Wait next)
    {
        wait = next;
        WaitingSince = Time.Tick;
    }
}

sealed class DelayedCall(SceneItem owner, Wait wait, Action call, Wait? repeat = null) : Waiting(owner, wait)
{
    protected override void Resume()
    {
        if (repeat is { } again) WaitFor(again);
        else Stop();
        Log.Guard(call);
    }
}

sealed class Routine(Component owner, IEnumerator<Wait> steps) : Waiting(owner, Wait.Frame)
{
    readonly int generation = owner.RoutineGeneration;

    public override bool IsRunning => base.IsRunning && generation == owner.RoutineGeneration;

    public void Begin() => Log.Guard(Resume);

    protected override void Resume()
    {
        bool goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            if (goesOn) WaitFor(steps.Current);
            else Stop();
        }
    }
}
