namespace Emberhop.Engine;

/// <summary>Behaviour or data on a <see cref="Engine.GameObject"/>. Override the hooks that you need.</summary>
public abstract partial class Component : SceneItem
{
    bool enabled = true;
    bool isAwake;
    bool destroyHookRan;
    Action? cleanUp;

    /// <summary>The component's own switch: while off it gets no step, frame or late hooks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (GameObject is not null) Refresh();
        }
    }

    /// <summary>Whether the component is enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal int RoutineGeneration { get; private set; }

    /// <summary>Once, when the object is first active. All that was built with it is in place, but may not be awake yet.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, early in the tick after waking, before any step, frame or contact hook.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every tick in which time flows, before physics.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Every tick, also during a pause.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every tick, after routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>
    /// Runs <paramref name="steps"/> to its first wait now, and the rest as the waits end. The routine stops when the object is
    /// deactivated, and does not start on an inactive one.
    /// </summary>
    public Scheduled StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = Scheduler.Add(new Routine(this, steps));
        if (GameObject.IsActive) routine.Begin();
        else routine.Stop();
        return routine;
    }

    /// <summary>Stops this component's routines; its delayed calls, awaits and tweens go on.</summary>
    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls <paramref name="call"/> when the wait is over, even if the object is inactive by then.</summary>
    public Scheduled After(Wait wait, Action call) => Scheduler.Add(new DelayedCall(this, wait, call));

    /// <summary>A delayed call in game time.</summary>
    public Scheduled After(double seconds, Action call) => After(Wait.Seconds(seconds), call);

    /// <summary>A delayed call in real time: it fires during a pause too.</summary>
    public Scheduled AfterReal(double seconds, Action call) => After(Wait.RealSeconds(seconds), call);

    /// <summary>
    /// Calls <paramref name="call"/> after <paramref name="first"/> (by default one interval), then after every interval.
    /// </summary>
    public Scheduled Every(Wait interval, Action call, Wait? first = null) =>
        Scheduler.Add(new DelayedCall(this, first ?? interval, call, interval));

    /// <summary>For async methods on the main loop: <c>await Await(Wait.EndOfFrame)</c>.</summary>
    public WaitAwaiter Await(Wait wait) => new(this, wait);

    /// <summary>Runs <paramref name="action"/> when the component is destroyed: how a subscription ends with its owner.</summary>
    public void WhenDestroyed(Action action) => cleanUp += action;

    public override string ToString() => $"{GameObject?.Name} ({GetType().Name})";

    internal void Refresh()
    {
        if (destroyHookRan) return;
        if (GameObject.IsActive && !isAwake)
        {
            isAwake = true;
            Run(Hook.Wake);
        }

        bool live = enabled && GameObject.IsActive;
        if (live == IsLive) return;
        IsLive = live;
        if (live && !HadFirstFrame) Hooks.QueueFirstFrame(this);
        Run(live ? Hook.Enable : Hook.Disable);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppBackground: OnAppPause(true); break;
                case Hook.AppForeground: OnAppPause(false); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RunDestroyHook()
    {
        if (destroyHookRan) return;
        Enabled = false;
        destroyHookRan = true;
        if (isAwake) Run(Hook.Destroy);
        if (cleanUp is not null) Log.Guard(cleanUp);
        cleanUp = null;
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal override void DestroyNow()
    {
        RunDestroyHook();
        MarkDestroyed();
        GameObject.ComponentList.Remove(this);
    }
}
