namespace Emberhop.Services;

/// <summary>An app-open, interstitial or rewarded ad. It can be shown once, and holds the game until it is closed.</summary>
public sealed class FullScreenAd(AdKind kind, string unitId) : AdObject(kind, unitId)
{
    bool isSpent;

    public bool CanShow => Content is not null && !isSpent;

    /// <summary>Answers in the next tick: that it opened, or else that it failed, and then nothing more.</summary>
    public void Show()
    {
        if (!CanShow)
        {
            FailToDisplay(AdError.NotReady);
            return;
        }

        isSpent = true;
        bool fails = Hold.IsOn || AdServer.Happens(StandIns.Settings.Ads.DisplayFailure);
        if (fails || AdCard.Open(AdCard.FullScreen, this) is not { } card) FailToDisplay(AdError.NotDisplayed);
        else card.Get<FullScreenAdView>().Play(this);
    }

    internal void ReportOpened()
    {
        Notify(AdSignal.Opened);
        CountImpression();
    }

    void FailToDisplay(AdError error) => StandIns.Host.After(Wait.Frame, () => Notify(AdSignal.DisplayFailed, error));
}
