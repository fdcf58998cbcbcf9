/*
 * Keeps one list of work per launch and goes through it twice a tick: Advance for waits that are
 * over, EndFrame for work awaiting the end of the frame, after which ended work is dropped.
 */
namespace Emberhop.Engine;

/// <summary>Runs all <see cref="Scheduled"/> work, in the order in which it was started.</summary>
static class Scheduler
{
    static readonly PerLaunch<List<Scheduled>> all = new(() => []);

    public static List<Scheduled> All => all.Value;

    public static T Add<T>(T work) where T : Scheduled
    {
        All.Add(work);
        return work;
    }

    public static void Advance() => Run(endOfFrame: false);

    public static void EndFrame()
    {
        Run(endOfFrame: true);
        All.RemoveAll(static work => !work.IsRunning);
    }

    static void Run(bool endOfFrame)
    {
        var list = All;
        // The count is fixed up front, so work added during the pass isn't reached in it.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            var work = list[i];
            bool due = endOfFrame ? work.AwaitsEndOfFrame : work.WaitingSince < Time.Tick;
            if (!due || !work.IsRunning || !Hold.Admits(work.Owner)) continue;
            try
            {
                if (endOfFrame) work.EndFrame();
                else work.Advance();
            }
            catch (Exception exception)
            {
                // Work that throws is stopped, and the rest of the list still runs.
                work.Stop();
                Log.Exception(exception);
            }
        }
    }
}
