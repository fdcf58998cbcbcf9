/*
 * Starts the direct network and takes its completion callback as the signal to build the modules.
 * Adapters that are not ready are logged but do not hold that back.
 */
namespace Oxlo;

/// <summary>The network module of the <see cref="DirectNetwork"/>.</summary>
public sealed class Init_Admob() : Init_(AD_NETWORK.Admob)
{
    public override Init_ InitSDK(Oxlo_Data data, DictUnitCallback callbacks)
    {
        // Comes first because onSDKInitDone reads the data stored here and sets the flag cleared
        // here.
        base.InitSDK(data, callbacks);
        DirectNetwork.Current.Initialize(OnInitialized);
        return this;
    }

    public override void ShowAdDebugger() => this.When(() => _isInitDone, () =>
    {
        if (Oxlo_Data.IsMediationDebugger) DirectNetwork.Current.OpenInspector(OnInspectorClosed);
    });

    void OnInitialized(AdapterStatus status)
    {
        Log.Info($"Admob sdk init done {status}");
        foreach (var (adapter, isReady) in status.Ready) Log.Info($"Adapter: {adapter} {(isReady ? "is initialized." : "not ready.")}");
        onSDKInitDone();
    }

    static void OnInspectorClosed(string? error)
    {
        if (error is not null) SdkLog.Error("==> ADMOB debugger error: " + error);
    }
}
