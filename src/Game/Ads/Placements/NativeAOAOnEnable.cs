using Oxlo;

namespace Emberhop.Game;

/// <summary>
/// The native ad that greets the first home screen of a run. The banner follows it, or comes at once when it is switched off.
/// </summary>
public sealed class NativeAOAOnEnable : NativePopup
{
    const float ShownSeconds = 11;

    public required HomeManager homeManager;

    /// <summary>The name of its remote switch.</summary>
    public string remoteConfig = "";

    Scheduled? closing;

    public void CallShowNative()
    {
        if (remoteConfig == "")
        {
            Log.Error("Remote config is null or empty");
        }
        else if (FireBaseBridge.GetValueRemote(remoteConfig).IsOn)
        {
            Show();
        }
        else
        {
            CloseAdNative();
            AdsController.Instance.ShowBanner();
        }
    }

    public void Show()
    {
        Log.TraceError("ShowAOANative");
        After(Wait.Until(() => AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, nativeID)), () =>
        {
            homeManager.RotateMainCamera(true);
            nativePopup?.SetActive(true);
            ShowView();
            closing = After(ShownSeconds, CloseAdNative);
        });
    }

    public void Hide() => HideView();

    public override void CloseAdNative()
    {
        if (nativePopup is null) return;
        closing?.Stop();
        homeManager.RotateMainCamera(false);
        Hide();
        AdsController.Instance.ShowBanner();
        nativePopup.SetActive(false);
    }

    public void showCloseButtonNativeAOA() => closeButton.SetActive(true);

    protected override void OnFirstFrame() => closeButton.OnClick(this, CloseAdNative);
}
