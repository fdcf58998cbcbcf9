/*
 * Gives tests of the ad modules a running SDK with a single house ad, bare templates and recorded
 * traffic. A derived test fills in Config first and then calls Start, which registers the assets,
 * adds the units, starts the SDK and passes time for the first loads. After that, Requests and
 * Events grow as loads reach the ad server and callbacks fire, and Count reads the analytics
 * events that the base class gathers in Sent.
 */
using Oxlo.Ad.Native;

namespace Emberhop.Sdk.Tests;

/// <summary>The networks' modules on bare house ads.</summary>
public abstract class ModuleTest : SdkTest
{
    protected List<AdUnitEvent> Events { get; } = [];

    /// <summary>Every load that reached a network.</summary>
    protected List<(AdObject Ad, double At)> Requests { get; } = [];

    protected static AdSettings Serving
    {
        // Only the ad part is replaced and the other service settings are kept. Relaunch assigns
        // the settings afresh, so set this after it.
        set => StandIns.Settings = StandIns.Settings with { Ads = value };
    }

    /// <summary>Starts the SDK with those units, and lets their first loads end.</summary>
    protected void Start(AD_TYPE format, params AD_NETWORK[] units)
    {
        Assets.Register(HouseAd.Catalogue, () => new HouseAd[] { new("Headline", "Body", new SvgSprite("icon", 8, 8, ""), Color.Red) });
        foreach (string name in new[] { AdCard.FullScreen, AdCard.Banner, AdCard.Rectangle, AdCard.Overlay }) AddTemplate(name, BareCard);
        AddTemplate(AdUnitModuleNative_Admob.TemplateName, BareNative);
        AdServer.Requested += ad => Requests.Add((ad, Time.Real));
        AddUnits(format, units);
        SdkServices.AddTo(Scene);
        // Subscribed after the SDK is added but before any tick, so what the ticks in Pass raise
        // is recorded.
        foreach (var adEvent in Enum.GetValues<AdUnitEvent>()) Ads.AddCallback(format, adEvent, (_, _) => Events.Add(adEvent));
        Pass(1.8);
    }

    protected int Count(string analyticsEvent) => Sent.Count(sent => sent.Name == analyticsEvent);

    static void BareCard(GameObject root)
    {
        var frame = root.AddCanvas("Ad").AddImage(Color.White, Place.Fill);
        var (label, close) = (frame.AddLabel("", 30, Place.Fill), frame.AddButton("Close", Place.Fill));
        root.Add(new AdCard
        {
            Frame = frame,
            Ground = frame,
            Icon = frame,
            Headline = label,
            Link = frame.AddButton("Link", Place.Fill),
            Close = close,
        });
        // The full-screen template alone gets the second component, which shares the card's close
        // button and label.
        if (root.Name != AdCard.FullScreen) return;
        root.Add(new FullScreenAdView
        {
            Close = close,
            Continue = frame.AddButton("Continue", Place.Fill),
            Countdown = frame.AddWidget("Countdown", Place.Fill, new Slider()),
            Status = label,
        });
    }

    static void BareNative(GameObject root) => root.With(new UiRect()).Add(new AdNativeObject_UI
    {
        adBGManager = root.Child("Backdrops").Transform,
        adBGFitter = new("Backdrop", item => item.AddImage(Color.White, Place.Fill)),
        adIcon = root.AddImage(Color.White, Place.Fill),
        adChoice = root.AddImage(Color.White, Place.Fill),
        headLine = root.AddLabel("", 30, Place.Fill),
        price = root.AddLabel("", 30, Place.Fill),
    });
}
