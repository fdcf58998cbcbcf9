/*
 * Starts the bid service, then configures and starts the mediation network, whose Initialized
 * event leads to onSDKInitDone and so to the modules.
 */
namespace Oxlo;

/// <summary>The network module of the <see cref="MediationNetwork"/>, which takes bids from the <see cref="BidService"/>.</summary>
public sealed class Init_Applovin() : Init_(AD_NETWORK.Max)
{
    static MediationNetwork Network => MediationNetwork.Current;

    /// <summary>
    /// Stricter than the wait in Show, which reads the _isInitDone field alone.
    /// </summary>
    public override bool isInitDone() => Network.IsInitialized && _isInitDone;

    public override Init_ InitSDK(Oxlo_Data data, DictUnitCallback callbacks)
    {
        base.InitSDK(data, callbacks);
        StartBidService(data.AmazonAppID);
        // Subscribed before Initialize, so that an early completion is not missed.
        Network.Initialized += onSDKInitDone;
        Network.VerboseLogging = true;
        Network.HasUserConsent = true;
        Network.DoNotSell = true;
        Network.SdkKey = data.AppLovin_SDK_Key;
        Network.Initialize();
        return this;
    }

    public override void ShowAdDebugger() => this.When(() => _isInitDone, () =>
    {
        if (Oxlo_Data is { IsMediationDebugger: true, MEDIATION_NETWORK: AD_NETWORK.Max }) Network.OpenDebugger();
    });

    /// <summary>
    /// Catches its own exceptions, so that InitSDK still goes on to start the mediation network.
    /// The settings after a line that throws are skipped.
    /// </summary>
    static void StartBidService(string appId)
    {
        try
        {
            var bids = BidService.Current;
            bids.Initialize(appId);
            bids.Logging = true;
            bids.UsesLocation = true;
            bids.RichMediaPolicy = RichMediaPolicy.Custom;
            bids.RichMediaVersions = ["1.0", "2.0", "3.0"];
        }
        catch (Exception)
        {
            Log.Error("Init Amazon fail!!!");
        }
    }
}
