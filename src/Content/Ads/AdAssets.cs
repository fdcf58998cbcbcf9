/*
 * Fills the asset registry with makers for the ad configuration, the house ads and the view
 * templates. Register passes methods and lambdas rather than finished objects, so nothing is built
 * here, and it has to run before any of these names is looked up. Data goes in directly, while
 * views go through the private overload, which wraps a build method in a Template.
 */
using Emberhop.Services;
using Oxlo;

namespace Emberhop.Content;

/// <summary>The assets that the SDK and the stand-in services look up by name.</summary>
public static class AdAssets
{
    public static void Register()
    {
        Assets.Register(Oxlo_Data.AssetName, AdConfiguration.Make);

        Assets.Register(HouseAd.Catalogue, HouseAds.All);
        Register(AdCard.FullScreen, HouseAdViews.FullScreen);
        Register(AdCard.Banner, HouseAdViews.Banner);
        Register(AdCard.Rectangle, HouseAdViews.Rectangle);
        Register(AdCard.Overlay, HouseAdViews.Overlay);
        Register(AdUnitModuleNative_Admob.TemplateName, NativeAdViews.Card);

        Register(FakeTemplate.Aoa, root => FakeAdViews.FullScreen(root, "WELCOME BACK", Icons.Flame, Tone.Orange));
        Register(FakeTemplate.Interstitial, root => FakeAdViews.FullScreen(root, "AD BREAK", Icons.Ad, Tone.Blue));
        Register(FakeTemplate.Rewarded, FakeAdViews.Rewarded);
        Register(FakeTemplate.Banner, FakeAdViews.Banner);
        Register(FakeTemplate.Mrecs, FakeAdViews.Resizable);
        Register(NoAdPopUp.TemplateName, SdkViews.NoAdNotice);
        Register(RemoteDataPopup.TemplateName, SdkViews.RemoteValues);

        // Order 1 puts this sheet on canvas 9501, above the other sheets on 9500.
        Register(ServiceSheet.Consent, root => ServiceSheets.Build(root, Icons.Shield, Tone.Blue, order: 1));
        Register(ServiceSheet.Update, root => ServiceSheets.Build(root, Pictures.AppIcon, Tone.Green));
        Register(ServiceSheet.Review, root => ServiceSheets.Build(root, Icons.Star, Tone.Pink));
        Register(ServiceSheet.Report, root => ServiceSheets.Build(root, Icons.Gear, Tone.Orange));
    }

    /// <summary>
    /// One name serves both as the asset's key and as the template's own name.
    /// </summary>
    static void Register(string name, Action<GameObject> build) => Assets.Register(name, () => new Template(name, build));
}
