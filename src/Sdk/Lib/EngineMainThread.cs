using System.Collections.Concurrent;

namespace Oxlo;

/// <summary>The SDK's queue onto the main loop: jobs run in the order posted, one a frame, and two while the game is paused.</summary>
sealed class EngineMainThread : Component
{
    readonly ConcurrentQueue<Action?> jobs = new();
    readonly int mainThread = Environment.CurrentManagedThreadId;

    public static EngineMainThread wkr => Published<EngineMainThread>.OrNull ?? Create();

    /// <summary>Appends the jobs as one unbroken batch. Any thread may call it.</summary>
    public void AddJob(params ReadOnlySpan<Action?> newJobs)
    {
        lock (jobs)
        {
            foreach (var job in newJobs) jobs.Enqueue(job);
        }
    }

    /// <summary>Runs the job at once on the main loop, and posts it from any other thread.</summary>
    public void Run(Action job)
    {
        if (Environment.CurrentManagedThreadId == mainThread) job();
        else AddJob(job);
    }

    protected override void OnWake()
    {
        if (Published<EngineMainThread>.OrNull is null) Published<EngineMainThread>.Set(this);
        else Destroy();
        GameObject.KeepAcrossScenes();
        StartRoutine(RunExtraJobsWhilePaused());
    }

    protected override void OnFrame() => RunNextJob();

    protected override void OnDestroy()
    {
        while (!jobs.IsEmpty) RunNextJob();
    }

    static EngineMainThread Create()
    {
        SdkLog.Warning("==> Creating the main thread dispatcher <==");
        return Scenes.PersistentRoot.Child("MainThread").Add<EngineMainThread>();
    }

    IEnumerator<Wait> RunExtraJobsWhilePaused()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Time.Scale == 0) RunNextJob();
        }
    }

    void RunNextJob()
    {
        if (!jobs.TryDequeue(out var job)) return;
        try
        {
            job?.Invoke();
        }
        catch (Exception exception)
        {
            SdkLog.Error($"==>: {exception.GetBaseException()}<==");
        }
    }
}
