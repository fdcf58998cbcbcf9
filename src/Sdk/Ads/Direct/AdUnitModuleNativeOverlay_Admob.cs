/*
 * Loads, lays out and shows native ads, built straight on NetworkAdModule with its own table of
 * ads. An ad enters _nativeOverlayAds when it has loaded, so the presence of a key means ready.
 * Show styles the stored ad through RenderAd before showing it, and closing it starts the next
 * load at once.
 */
namespace Oxlo;

/// <summary>A native ad that the network draws itself, across the bottom quarter of the screen.</summary>
public sealed class AdUnitModuleNativeOverlay_Admob : NetworkAdModule
{
    static readonly OverlayStyle style = new(
        Background: Color.White, ActionBackground: new(0, 1, 0), ActionText: Color.White, ActionFontSize: 9);

    readonly Dictionary<int, BandAd> _nativeOverlayAds = [];
    readonly Dictionary<int, int> _nativeRetryAttemps = [];

    protected override Dictionary<int, int> Failures => _nativeRetryAttemps;

    public override void Load(int ID = 0)
    {
        // The ad in hand is destroyed before the new request goes out, so the unit is not loaded
        // until the answer arrives.
        Discard(ID);
        Log.Info("Loading native overlay ad.");
        Watch(ID, new BandAd(AdKind.Native, _unitIDs[ID]) { Extras = { ["aspect"] = "any", ["mark"] = AdAnchor.BottomLeft } }).Load();
    }

    public override bool IsLoaded(int ID = 0) => _nativeOverlayAds.ContainsKey(ID);

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        if (!AcceptShow(ID, callback, placement: null)) return;
        Announce(AdUnitEvent.OnPreOpen, ID);
        // Laid out at show time, so the size follows the screen as it is now and not as it was at
        // loading.
        RenderAd(ID);
        _nativeOverlayAds[ID].Show();
    }

    public override void Hide(int ID = 0)
    {
        // The ad is hidden but stays stored, so IsLoaded remains true and it can be shown again.
        if (CheckID(ID)) _nativeOverlayAds.GetValueOrDefault(ID)?.Hide();
    }

    /// <summary>
    /// Does nothing for a unit without a loaded ad. It sets style, size and position but does not
    /// make the ad visible.
    /// </summary>
    public void RenderAd(int ID = 0)
    {
        if (!_nativeOverlayAds.TryGetValue(ID, out var ad)) return;
        Log.Info("Rendering Native Overlay ad.");
        ad.Style = style;
        // Converts pixels to density-independent units. A 1080 by 2400 screen with density 3 gives
        // 1080 by 600 pixels, and so a size of 360 by 200.
        ad.Size = new Vector2(Screen.Width, Screen.Height / 4) / AdSize.Density;
        ad.Spot = new(AdAnchor.Bottom);
    }

    protected override string? LineFor(int ID, AdNotice notice) => notice.Signal switch
    {
        AdSignal.Loaded => $"Native Overlay ad loaded with response : {notice.Ad.Info}",
        AdSignal.LoadFailed => $"Native Overlay ad failed to load an ad  with error: {notice.Error}",
        AdSignal.Impression => $"{Prefix}===> Native {_unitIDs[ID]} ad Impression.",
        AdSignal.Closed => $"{Prefix}===> Native {_unitIDs[ID]} ad Close.",
        _ => null,
    };

    protected override void OnLoaded(int ID, AdObject ad)
    {
        SdkLog.Info($"===> Native {_unitIDs[ID]} ad loaded.");
        Raise(AdUnitEvent.OnLoaded, ID, null, _placement);
        Failures[ID] = 0;
        // Two loads may overlap, since Load can destroy a stored ad but not one still on its way.
        // The later answer replaces the earlier one, which is destroyed here.
        Discard(ID);
        _nativeOverlayAds[ID] = (BandAd)ad;
    }

    protected override void OnLoadFailed(int ID, AdObject ad, AdError error)
    {
        SdkLog.Error($"===> NativeAd {_unitIDs[ID]} load Fail! error: {error}");
        Announce(AdUnitEvent.OnLoadFailed, ID);
        Retry(ID);
    }

    protected override void OnImpression(int ID)
    {
        Raise(AdUnitEvent.OnImpression, ID, null, _placement);
        InvokeCallback(ID, AdUnitState.Impression);
    }

    protected override void OnClosed(int ID, AdObject ad)
    {
        Raise(AdUnitEvent.OnClosed, ID, null, _placement);
        // Load discards the closed ad first, so it is destroyed after the closed event has been
        // raised.
        Load(ID);
    }

    // The overlay reports neither payments nor clicks.
    protected override void OnPaid(int ID, AdObject ad) { }

    protected override void OnClicked(int ID, AdObject ad) { }

    void Discard(int ID)
    {
        // Taken out of the table before it is destroyed, so IsLoaded does not report a destroyed
        // ad; a unit without one is left alone.
        if (_nativeOverlayAds.Remove(ID, out var ad)) ad.Destroy();
    }
}
