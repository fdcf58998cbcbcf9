namespace Oxlo;

/// <summary>Passes <c>Watched</c> as soon as the reward is earned, and so before <c>Closed</c>.</summary>
public sealed class AdUnitModuleReward_Admob() : DirectScreenModule(AdKind.Rewarded)
{
    Action<int, AdUnitState>? rewardCallback;

    protected override void Display(int ID, Action<int, AdUnitState>? callback)
    {
        rewardCallback = callback;
        base.Display(ID, callback);
    }

    protected override void OnRewarded(int ID)
    {
        var earner = rewardCallback;
        EngineMainThread.wkr.AddJob(() => Log.Guard(() =>
        {
            earner?.Invoke(ID, AdUnitState.Watched);
            Raise(AdUnitEvent.OnRewarded, _unitIDs[ID]);
        }));
    }
}
