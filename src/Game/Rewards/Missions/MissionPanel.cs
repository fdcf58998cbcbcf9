namespace Emberhop.Game;

/// <summary>Fills its rows from a mission list each time it is shown; rows beyond the list are hidden.</summary>
public abstract class MissionPanel : ClosablePanel
{
    public List<E_Mission> ListMissionUi = [];

    protected abstract IMissionList Missions { get; }

    protected override void OnEnable()
    {
        var missions = Missions.GetMissions();
        foreach (var (i, row) in ListMissionUi.Index())
        {
            row.SetActive(i < missions.Count);
            if (i < missions.Count) row.GetMissionValue(missions[i]);
        }
    }
}

public sealed class DailyMissionUI_Manager : MissionPanel
{
    protected override IMissionList Missions => DailyMissionManager.Instance;
}
