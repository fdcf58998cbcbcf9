namespace Emberhop.Services;

/// <summary>
/// Runs a full-screen ad's countdown while it holds the game. Only a rewarded ad can be left before the end, and then pays nothing.
/// </summary>
public sealed class FullScreenAdView : Component
{
    const double RewardSeconds = 5;
    const double BreakSeconds = 2;

    FullScreenAd ad = null!;
    int ticksShown;

    /// <summary>The ad that holds the game now, if any.</summary>
    public static FullScreenAdView? Current => Hold.Holder?.Find<FullScreenAdView>();

    /// <summary>Shown from the moment that the ad can be left.</summary>
    public required Button Close { get; init; }

    /// <summary>Takes the place of the <see cref="Countdown"/> when that is over.</summary>
    public required Button Continue { get; init; }

    public required Slider Countdown { get; init; }

    public required Label Status { get; init; }

    public bool IsOver => ticksShown >= Length;

    bool IsRewarded => ad.Kind == AdKind.Rewarded;

    int Length => Time.TicksIn(IsRewarded ? RewardSeconds : BreakSeconds);

    internal void Play(FullScreenAd shown)
    {
        ad = shown;
        Hold.Begin(GameObject);
        Close.OnClick(this, End).SetActive(false);
        Continue.OnClick(this, End).SetActive(false);
        Continue.FindInChildren<Label>()?.Text = IsRewarded ? "Collect" : "Continue";
        ShowSecondsLeft();
    }

    protected override void OnFirstFrame()
    {
        ad.ReportOpened();
        Close.SetActive(IsRewarded);
    }

    protected override void OnFrame()
    {
        if (IsOver) return;
        Countdown.Value = (float)++ticksShown / Length;
        if (IsOver) Finish();
        else if (ticksShown % Time.TicksPerSecond == 0) ShowSecondsLeft();
    }

    void ShowSecondsLeft() => Status.Text = $"{(IsRewarded ? "Reward" : "Continue")} in {(Length - ticksShown) / Time.TicksPerSecond}";

    void Finish()
    {
        Countdown.SetActive(false);
        Continue.SetActive(true);
        Close.SetActive(true);
        if (IsRewarded) ad.Notify(AdSignal.Rewarded);
    }

    void End()
    {
        Hold.Release();
        Get<AdCard>().Dismiss();
        ad.Notify(AdSignal.Closed);
    }
}
