using Oxlo;

namespace Emberhop.Game;

/// <summary>Fills the loading bar, gets the first ads under way and goes home. It waits for nothing but its own timers.</summary>
public sealed class Loading : LoadingSteps
{
    public required Image loadingBar;

    /// <summary>The ad shows once it has loaded, on whatever screen is up by then.</summary>
    public static void StartShowAOA()
    {
        if (FirebaseKeys.native_aoa_loading.IsOn) return;
        int unit = FirebaseKeys.AOA_MAX_On_Off.IsOn ? 1 : 0;
        var sdk = AdBridge.Instant;
        sdk.After(Wait.Until(() => sdk.IsAdLoaded(AD_TYPE.Aoa, unit)), () => sdk.ShowAd(AD_TYPE.Aoa, unit));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        FireBaseBridge.Instant.LogEventWithOneParam("open_app");
    }

    protected override void Begin(Step step, float seconds)
    {
        loadingBar.FillTo(step switch { Step.First => 0.2f, Step.Middle => 0.7f, _ => 1 }, seconds);
        if (step == Step.First)
        {
            AdBridge.Instant.LoadAd(AD_TYPE.Native, 7);
            AdBridge.Instant.LoadAd(AD_TYPE.Native, 6);
        }
        else if (step == Step.Last)
        {
            StartShowAOA();

            // The bar is gone with its scene before it is full, so the timers do the waiting.
            TimerSet.Instance.After(seconds, TimerSet.Instance.GetTimeFromFirebase);
        }
    }

    protected override void Finish() => Scenes.Load(SceneName.Home);
}
