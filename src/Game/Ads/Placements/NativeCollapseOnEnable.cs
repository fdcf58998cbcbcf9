/*
 * Opens a popup's native ad if native_collapse gives its screen a number above 0, and otherwise
 * goes straight to CloseAdNative, which passes control to mrecShower. Opening starts in OnEnable
 * or in CallShowNative, depending on isShopOnEnable. Open first lets HandleCloseButton lock the
 * button and read the delay, then Unfold shows the popup and unlocks the button once that delay is
 * over.
 */
using System.Globalization;
using System.Text.Json;
using Oxlo;

namespace Emberhop.Game;

/// <summary>
/// Member names become JSON keys: WinPopup is looked up as natve_win_popup.
/// </summary>
public enum NativeCollapseType
{
    BoosterPackPopup, CharacterPackPopup, LoadingMap, LosePopup, PremiumPackPopup, SettingPopup, SpinPopup, WinPopup, WinningStreakPopup,
}

/// <summary>
/// A popup's native ad, which can be closed after a remote delay. Closed or switched off, it hands over to the popup's MREC.
/// </summary>
public sealed class NativeCollapseOnEnable : NativePopup
{
    public NativeCollapseType nativeCollapseType;
    public MrecShower? mrecShower;

    /// <summary>Whether it opens whenever it is enabled, rather than on <see cref="CallShowNative"/>.</summary>
    public bool isShopOnEnable = true;

    float timeActiveCloseButton;

    public void CallShowNative(NativeCollapseType type)
    {
        if (isShopOnEnable) return;
        nativeCollapseType = type;
        Open();
    }

    /// <summary>The screen's key within "native_collapse".</summary>
    public string GetRemoteConfigValue() => "natve_" + JsonNamingPolicy.SnakeCaseLower.ConvertName(nativeCollapseType.ToString());

    /// <summary>The screen's number, which is above 0 when it has the ad; 0 when it can't be read.</summary>
    public int IsConfigActive()
    {
        try
        {
            // ToString lets both 2 and "2" give 2; a missing key, a fraction or true gives 0.
            return JsonElement.Parse(FirebaseKeys.native_collapse.StringValue) is { ValueKind: JsonValueKind.Object } screens
                && screens.TryGetProperty(GetRemoteConfigValue(), out var screen)
                && int.TryParse(screen.ToString(), CultureInfo.InvariantCulture, out int number) ? number : 0;
        }
        catch (JsonException)
        {
            return 0;
        }
    }

    public void HandleCloseButton()
    {
        // Each opening adds the listeners anew, so the old ones must go first, or one press would
        // close and count several times.
        closeButton.RemoveListeners();
        closeButton.Interactable = false;
        closeButton.OnClick(this, CloseAdNative).OnClick(this, () => AdsController.Instance.HandleLoadNativeCollapse(nativeID));
        timeActiveCloseButton = (float)FirebaseKeys.native_closebtn_time.Number;
    }

    public void ShowNative() => StartRoutine(Unfold());

    public void HideNative() => HideView();

    public override void CloseAdNative()
    {
        HideNative();
        nativePopup?.SetActive(false);
        mrecShower?.ShowWhenCloseNative();
    }

    public void OnClick(AD_NETWORK network, object?[] data)
    {
        // The second element must be an int equal to nativeID; null, shorter or other data is
        // ignored.
        if (data is not [_, int clicked, ..] || clicked != nativeID) return;
        Log.TraceError("ClickNative");
        AdsController.Instance.LoadNativeAds(nativeID);
        // The click has just reloaded the ad, so the count of close presses, which AdsController
        // shares between popups, starts again.
        AdsController.Instance.ResetNativeCollapseCount();
    }

    protected override void OnFirstFrame()
    {
        if (!FirebaseKeys.native_callback.IsOn) return;
        var ads = AdBridge.Instant;
        ads.AddCallback(AD_TYPE.Native, AdUnitEvent.OnClick, OnClick);
        WhenDestroyed(() => ads.RemoveCallback(AD_TYPE.Native, AdUnitEvent.OnClick, OnClick));
    }

    protected override void OnEnable()
    {
        if (isShopOnEnable) Open();
    }

    void Open()
    {
        if (IsConfigActive() <= 0)
        {
            CloseAdNative();
            return;
        }
        HandleCloseButton();
        ShowNative();
    }

    IEnumerator<Wait> Unfold()
    {
        nativePopup?.SetActive(true);
        // The popup is active for a frame before the ad is shown in it.
        yield return Wait.Frame;
        ShowView();
        yield return Wait.Frame;
        yield return Wait.RealSeconds(timeActiveCloseButton);
        closeButton.Interactable = true;
    }
}
