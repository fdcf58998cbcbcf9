namespace Emberhop.Sdk.Tests;

/// <summary>The SDK on a configuration that the test fills in, with bare views and a calendar that follows the ticks.</summary>
public abstract class SdkTest : EngineTest
{
    sealed class TickClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(StartStamp).AddSeconds(Time.Real);
    }

    protected const long StartStamp = 1_791_800_000;

    protected SdkTest() => Relaunch();

    protected static AdBridge Ads => AdBridge.Instant;

    protected static FireBaseBridge Remote => FireBaseBridge.Instant;

    protected Oxlo_Data Config { get; private set; } = null!;

    /// <summary>What the analytics service has received.</summary>
    protected List<AnalyticsEvent> Sent { get; } = [];

    /// <summary>What <see cref="Record"/> has been told.</summary>
    protected List<AdUnitState> States { get; } = [];

    /// <summary>A new launch on the same store, with a fresh configuration and the SDK not yet started.</summary>
    protected void Relaunch(ServiceSettings? services = null, string? dataFolder = null)
    {
        Launch(new() { Store = Settings, Calendar = new TickClock(), DataFolder = dataFolder });
        StandIns.Settings = services ?? ServiceSettings.Shipped;
        AnalyticsService.Received += Sent.Add;
        Config = new() { AmazonAppID = "app" };
        Assets.Register(Oxlo_Data.AssetName, () => Config);
        foreach (string name in new[]
        {
            FakeTemplate.Aoa,
            FakeTemplate.Banner,
            FakeTemplate.Interstitial,
            FakeTemplate.Mrecs,
            FakeTemplate.Rewarded,
        })
        {
            AddTemplate(name, BareView);
        }
    }

    protected static void AddTemplate(string name, Action<GameObject> build) => Assets.Register(name, () => new Template(name, build));

    protected void AddUnits(AD_TYPE format, params AD_NETWORK[] networks)
    {
        var units = Config.UnitsOf(format);
        foreach (var network in networks) units.Add(new() { network = network, UnitId = $"{format}-{units.Count}" });
    }

    /// <summary>Starts the SDK, and waits for the networks and the fetch.</summary>
    protected static void StartSdk()
    {
        SdkServices.AddTo(Scene);
        Pass(1);
    }

    protected void Record(int _, AdUnitState state) => States.Add(state);

    /// <summary>The parameters of the one event with that name, as sorted "name=value" words.</summary>
    protected string SentAs(string name) => string.Join(" ", Assert.Single(Sent, sent => sent.Name == name).Parameters
        .Select(parameter => FormattableString.Invariant($"{parameter.Key}={parameter.Value}")).Order(StringComparer.Ordinal));

    protected static void BareView(GameObject root)
    {
        var panel = root.AddRect("Panel", Place.Fill);
        panel.AddLabel("", 30, Place.Fill);
        panel.AddButton("First", Place.Fill).AddLabel("", 30, Place.Fill);
        panel.AddButton("Second", Place.Fill);
    }
}
