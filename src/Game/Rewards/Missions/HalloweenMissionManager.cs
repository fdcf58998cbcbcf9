using Oxlo;

namespace Emberhop.Game;

/// <summary>The Halloween event's missions, which never start over, and the event's end.</summary>
public sealed class HalloweenMissionManager()
    : MissionManager<HalloweenMissionManager>("SavedEventMissions", EventName.UpdateMissionEvent1, EventName.UpdateMissionEvent2)
{
    const string EndKey = "EndTimeEvent";

    DateTime endEventTime;

    public DateTime EndEventTime => endEventTime;

    public bool IsEndEvent => endEventTime <= Calendar.Now;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(LearnEnd());
    }

    static DateTime LastDayOfMonth(DateTime day) => new(day.Year, day.Month, DateTime.DaysInMonth(day.Year, day.Month));

    /// <summary>The remote date holds for this run only; the stored one is what later runs fall back on.</summary>
    IEnumerator<Wait> LearnEnd()
    {
        endEventTime = Store.GetDate(EndKey) ?? LastDayOfMonth(Calendar.Today);
        yield return Wait.Until(() => FireBaseBridge.Instant.isFetchDOne);
        FireBaseBridge.Instant.GetValueRemoteAsync(nameof(FirebaseKeys.EndHalloweenEvent), MoveEnd, this);
        Store.SetDate(EndKey, endEventTime);
        Log.Info($"DateTime : {Calendar.Format(endEventTime)}");
    }

    void MoveEnd(ZorvicConfigValue date) => endEventTime = Calendar.Parse(date.StringValue) ?? endEventTime;
}
