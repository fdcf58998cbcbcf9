namespace Oxlo;

/// <summary>A fake that covers the screen until its view's first button closes it.</summary>
public abstract class FullScreenFake(string templateName) : FakeAdModule(templateName)
{
    public override void Hide(int ID = 0) =>
        throw new NotImplementedException($"Only the player can close an ad of the format {_adFomart}.");

    protected override void Initialize() => unitPrefab.FindInChildren<Button>()!.OnClick(this, fakeCloseAd);

    protected override void OnShown(int ID) => _isUnitShowed = true;

    protected virtual void OnClosed(int ID) { }

    void fakeCloseAd()
    {
        SdkLog.Info($"==> {_adFomart} close! <==");
        OnClosed(_shownID);
        _isUnitShowed = false;
        InvokeCallback(_shownID, AdUnitState.Closed);
        Load(_shownID);
    }
}

/// <summary>A full-screen fake whose log lines name the unit as well as the format.</summary>
public abstract class BreakFake(string templateName) : FullScreenFake(templateName)
{
    /// <summary>The unit last shown.</summary>
    public int ID => _shownID;

    protected override string Subject(int ID) => $"{_adFomart} - {_unitIDs[ID]}";

    protected override string LoadFailedLine(int ID) => $"==>  {Subject(ID)}  load failed! <==";
}

public sealed class AdUnitModuleInter_Base() : BreakFake(FakeTemplate.Interstitial);

/// <summary>Each press of the view's second button earns the reward.</summary>
public sealed class AdUnitmoduleReward_Base() : BreakFake(FakeTemplate.Rewarded)
{
    /// <summary>Close, then reward.</summary>
    List<Button> buttons = [];

    protected override void Initialize()
    {
        base.Initialize();
        buttons = unitPrefab.FindAllInChildren<Button>();
        buttons[1].OnClick(this, fakeRewarded);
    }

    void fakeRewarded()
    {
        SdkLog.Info($"==> {_adFomart} reward! <==");
        InvokeCallback(ID, AdUnitState.Watched);
        Raise(AdUnitEvent.OnRewarded);
    }
}

/// <summary>The one fake that reports its loads and shows as events. <see cref="AdBridge.IsNoAds"/> switches it off.</summary>
public sealed class AdUnitModuleAoa_Base() : FullScreenFake(FakeTemplate.Aoa)
{
    /// <summary>The unit last shown.</summary>
    public int openedID => _shownID;

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        if (AdBridge.IsNoAds) callback?.Invoke(ID, AdUnitState.Closed);
        else base.Show(ID, callback, placement);
    }

    public override void Hide(int ID = 0) => OnClosed(ID);

    protected override bool BeginLoad(int ID)
    {
        Unload(ID);
        return !AdBridge.IsNoAds;
    }

    protected override void OnLoaded(int ID) => Raise(AdUnitEvent.OnLoaded, _unitIDs[ID]);

    protected override void OnLoadFailed(int ID) => Raise(AdUnitEvent.OnLoadFailed, _unitIDs[ID], "fake load fail, dont worry!");

    protected override void OnShown(int ID)
    {
        Raise(AdUnitEvent.OnShowed, _unitIDs[ID]);
        base.OnShown(ID);
    }

    protected override void OnShowFailed(int ID) => Raise(AdUnitEvent.OnShowFailed, _unitIDs[ID], "fake show fail!");

    protected override void OnClosed(int ID) => Raise(AdUnitEvent.OnClosed, _unitIDs[ID]);
}
