namespace Emberhop.Game;

/// <summary>What the panels and their rows ask of either mission list.</summary>
public interface IMissionList
{
    List<DailyMission> GetMissions();

    bool CanClaim(string text);

    void ClaimReward(string text);
}

/// <summary>
/// A persistent list of missions, stored under <paramref name="storeKey"/>, that counts the bus's <paramref name="events"/>.
/// </summary>
public abstract class MissionManager<T>(string storeKey, params string[] events)
    : Kroa.Singleton<T>, IMissionList where T : MissionManager<T>
{
    public List<DailyMission> ListMission = [];

    public required DailyMissionData Data { get; init; }

    /// <summary>The list with the templates' icons, which a stored list of another length has to do without.</summary>
    public List<DailyMission> GetMissions()
    {
        if (ListMission.Count != Data.Mission.Count) return ListMission;
        foreach (var (mission, template) in ListMission.Zip(Data.Mission)) mission.RewardAvatar ??= template.RewardAvatar;
        return ListMission;
    }

    public void UpdateMissionProgress(EventData data)
    {
        if (Find(data.E_String, mission => !mission.IsCompleted) is not { } open) return;
        if (++open.CurrentProgress >= open.MaxProgress) CompleteMission(open.MissionString);
        else SaveMissions();
    }

    public void CompleteMission(string text)
    {
        if (Find(text) is not { } mission) return;
        mission.IsCompleted = true;
        Log.Info($"Mission {text} completed. Reward: {mission.RewardType} {mission.RewardValue}");
        SaveMissions();
    }

    public bool CanClaim(string text) => Claimable(text) is not null;

    /// <summary>Marks the reward as taken; its row pays it.</summary>
    public void ClaimReward(string text)
    {
        if (Claimable(text) is { } mission)
        {
            mission.IsRewardClaimed = true;
            SaveMissions();
            Log.Info($"Reward for mission {text} has been claimed.");
        }
        DataManager.Instance.SaveUserData();
    }

    public bool IsRewardClaimed(string text) => Find(text) is { IsRewardClaimed: true };

    /// <summary>Takes the stored list; when there is none that can be read, begins one from the templates.</summary>
    public void LoadMissions()
    {
        var stored = Store.Has(storeKey) ? DailyMission.ListFromJson(Store.GetString(storeKey)) : null;
        ListMission = stored ?? Data.Mission.ConvertAll(template =>
            new DailyMission(
                template.MissionString, template.RewardType, template.RewardValue, template.MaxProgress, rewardId: template.RewardID));
        if (stored is null) SaveMissions();
    }

    /// <summary>The profile goes to the disk in the same write, so a claim is never there without its pay.</summary>
    public void SaveMissions()
    {
        Store.SetString(storeKey, DailyMission.ToJson(ListMission));
        DataManager.InstanceOrNull?.SaveUserData();
        Store.Flush();
    }

    protected override void OnFirstFrame()
    {
        foreach (string name in events) this.Listen(name, UpdateMissionProgress);
        LoadMissions();
    }

    protected override void OnDisable() => this.StopListening();

    DailyMission? Claimable(string text) => Find(text, mission => mission.IsClaimable);

    DailyMission? Find(string text, Predicate<DailyMission>? also = null) =>
        ListMission.Find(mission => mission.MissionString == text && (also is null || also(mission)));
}
