/*
 * Gathers the mediation network's state for one launch and gives each ad kind but native its own
 * store, through which ads are loaded by unit id. Each store raises its own notices; Initialized
 * tells only that start-up is done. Initialize answers later, through that event, so handlers
 * should subscribe before it is called.
 */
namespace Emberhop.Services;

/// <summary>The ad network that is addressed by unit id and reports through events.</summary>
public sealed class MediationNetwork
{
    static readonly PerLaunch<MediationNetwork> current = new(() => new());

    public static MediationNetwork Current => current.Value;

    public event Action? Initialized;

    public MediatedScreens AppOpen { get; } = new(AdKind.AppOpen);

    public MediatedScreens Interstitials { get; } = new(AdKind.Interstitial);

    public MediatedScreens Rewarded { get; } = new(AdKind.Rewarded);

    public MediatedBands Banners { get; } = new(AdKind.Banner);

    public MediatedBands Rectangles { get; } = new(AdKind.Rectangle);

    public bool IsInitialized { get; private set; }

    public string SdkKey { get; set; } = "";

    public bool VerboseLogging { get; set; }

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    /// <summary>Raises <see cref="Initialized"/> after the latency.</summary>
    public void Initialize() => StandIns.Answer(() =>
    {
        // Set before the event is raised, so that a handler of Initialized already reads true.
        IsInitialized = true;
        if (VerboseLogging) Log.Info("The mediation network is initialised.");
        Initialized?.Invoke();
    });

    /// <summary>
    /// The sheet is a snapshot taken on opening, and it tells only whether a key is set, not the
    /// key itself.
    /// </summary>
    public void OpenDebugger() => NetworkReport.Open("MEDIATION",
    [
        $"Initialised: {IsInitialized}    Key set: {SdkKey != ""}",
        $"Consent: {HasUserConsent}    Do not sell: {DoNotSell}",
        BidService.Current.ToString(),
    ]);
}
