namespace Oxlo;

/// <summary>An app-open, interstitial or rewarded format on either network: one ad on screen, and a new load when it is over.</summary>
public abstract class FullScreenModule : NetworkAdModule
{
    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        if (!AcceptShow(ID, callback, placement)) return;

        // An app-open ad counts as on screen only once it has opened.
        if (_adFomart != AD_TYPE.Aoa) _isUnitShowed = true;
        Display(ID, callback);
    }

    public override void Hide(int ID = 0) =>
        throw new NotImplementedException($"Only the player can close an ad of the format {_adFomart}.");

    /// <summary>Asks the network to show a unit whose show has been accepted.</summary>
    protected abstract void Display(int ID, Action<int, AdUnitState>? callback);

    protected override string? LineFor(int ID, AdNotice notice) => notice.Signal switch
    {
        AdSignal.Loaded => $"{Prefix}==>Load ad {_adFomart} success! <==",
        AdSignal.LoadFailed => $"{Prefix}==>Load ad {_adFomart}  failed, code: {CodeOf(notice.Error!)} <==",
        AdSignal.Opened => $"{Prefix}==>Show ad {_adFomart}  success! <==",
        AdSignal.DisplayFailed => $"{Prefix}==>show ad {_adFomart} failed, code: {CodeOf(notice.Error!)} <==",
        AdSignal.Clicked => $"{Prefix}==>Click ad {_adFomart} success! <==",
        AdSignal.Paid => $"{Prefix}==> ad {_adFomart} paid! <==",
        AdSignal.Closed => $"{Prefix}==> ad {_adFomart} close! <==",
        _ => null,
    };

    protected abstract string CodeOf(AdError error);

    protected override void OnOpened(int ID, AdObject ad)
    {
        _isUnitShowed = true;
        Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID, Describe(ad));
    }

    protected override void OnDisplayFailed(int ID, AdError error)
    {
        _isUnitShowed = false;
        Report(AdUnitEvent.OnShowFailed, AdUnitState.Interupt, ID, error.Message);
        ReloadAfterFailedDisplay(ID);
    }

    protected virtual void ReloadAfterFailedDisplay(int ID) => Load(ID);

    protected override void OnClosed(int ID, AdObject ad)
    {
        _isUnitShowed = false;
        Announce(AdUnitEvent.OnClosed, ID, Describe(ad));
        PassEnd(ID, ad);
        Load(ID);
    }

    /// <summary>Passes the states that end a show.</summary>
    protected virtual void PassEnd(int ID, AdObject ad) => InvokeCallback(ID, AdUnitState.Closed);
}
