namespace Emberhop.Game;

/// <summary>The daily missions. They start over at the first launch that is 24 hours or more after their last restart.</summary>
public sealed class DailyMissionManager() : MissionManager<DailyMissionManager>("SavedMissions",
    EventName.UpdateMission1, EventName.UpdateMission2, EventName.UpdateMission3, EventName.UpdateMission4,
    EventName.UpdateMission5, EventName.UpdateMission6, EventName.UpdateMission7, EventName.UpdateMission8)
{
    const string LastResetKey = "LastResetTime";

    DateTime lastResetTime;

    public void CheckAndResetMissions()
    {
        if ((Calendar.Now - lastResetTime).Days <= 0) return;
        ResetMissions();
        Store.SetDate(LastResetKey, lastResetTime = Calendar.Now);
    }

    public void ResetMissions()
    {
        foreach (var mission in ListMission) (mission.CurrentProgress, mission.IsCompleted, mission.IsRewardClaimed) = (0, false, false);
        SaveMissions();
        Log.Info("Missions have been reset.");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        lastResetTime = Store.GetDate(LastResetKey) ?? DateTime.MinValue;

        // A restart later than now was not written by this clock. Counting it from now starts the list over in a day, not in years.
        if (lastResetTime > Calendar.Now) Store.SetDate(LastResetKey, lastResetTime = Calendar.Now);
        CheckAndResetMissions();
    }
}
