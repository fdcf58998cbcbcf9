/*
 * Stands in for a real ad module, so that a test decides whether an ad is loaded and when it
 * closes. Install hangs it under a network and enters it for a format, after which the bridge's
 * calls reach it and are written to Calls. Show reports Open at once, and the ad then stays open
 * until the test calls Close.
 */
namespace Emberhop.Sdk.Tests;

/// <summary>A module on the plain contract, which does only what the test tells it to.</summary>
sealed class ScriptedModule : AdUnitModule, INativeViewSource
{
    sealed class View(List<string> calls) : Component, INativeAdView
    {
        public void Show(int ID, float MinX, float MinY, float MaxX, float MaxY) => calls.Add($"view {ID} under {Transform.Parent}");
    }

    public bool Loaded { get; set; } = true;

    public List<string> Calls { get; } = [];

    public DictNativeObject NativeObjects { get; } = [];

    public static ScriptedModule Install(AD_TYPE format, AD_NETWORK on = AD_NETWORK.Base)
    {
        var network = AdBridge.Instant.GetModule(on);
        var module = network.GameObject.Child("Scripted").Add<ScriptedModule>();
        network.AdUnitModule[format] = module.Init(network, format, []);
        return module;
    }

    public override void Load(int ID = 0) => Calls.Add($"load {ID}");

    public override bool IsLoaded(int ID = 0) => Loaded;

    public override void Hide(int ID = 0) => Calls.Add($"hide {ID}");

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        if (!AcceptShow(ID, callback, placement)) return;
        Calls.Add($"show {ID}");
        // Only these two formats count as showing until Close; others leave the flag false.
        _isUnitShowed = _adFomart is AD_TYPE.Inter or AD_TYPE.Reward;
        InvokeCallback(ID, AdUnitState.Open);
    }

    public void Close()
    {
        // Cleared before the callback, so that a callback which shows again does not find the
        // module still busy.
        _isUnitShowed = false;
        InvokeCallback(_shownID, AdUnitState.Closed);
    }

    public bool CreateNativeAd(int adNativeID, int prefabID)
    {
        NativeObjects[adNativeID] = new() { [prefabID] = GameObject.Child("View").Hidden().Add(new View(Calls)) };
        return true;
    }
}
