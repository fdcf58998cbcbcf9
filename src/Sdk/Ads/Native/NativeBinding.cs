/*
 * Copies a loaded ad's content into a view and registers the elements with the ad, one asset after
 * another. The view's setters return the element to register, and the local Register logs a
 * refusal. If the icon or an asset after the headline is refused, Fill stops there and leaves the
 * later ones unset.
 */
using Oxlo.Ad.Native;

namespace Oxlo;

static class NativeBinding
{
    /// <summary>
    /// Puts the ad's assets into the view and registers their elements. Any failure but the headline's ends it with false.
    /// </summary>
    public static bool Fill(AdNativeObject view, NativeAd ad)
    {
        var content = ad.Content!;
        // The results are not looked at, so a refused background neither logs an error nor ends
        // the fill.
        foreach (var background in view.setAdBG(content.Images)) ad.Register(background);
        if (!Register(view.SetIconTexture(content.Icon), "adIcon error ")) return false;
        Register(view.SetHeadlineText(content.Headline), "adHeadline error ");
        return Register(view.SetAdChoicesLogoTexture(content.Mark), "adChoiceIcon error ")
            && (string.IsNullOrEmpty(content.CallToAction) || Register(view.SetCallToActionText(content.CallToAction), "CTA error "))
            && Register(view.SetAdvertiserText(content.Advertiser), "advertise text error!")
            && Register(view.SetBodyText(content.Body), "body text error!")
            && Register(view.SetPrice(content.Price), "price text error!")
            && Register(view.SetStore(content.Store), "store text error!");

        bool Register(GameObject? element, string failure)
        {
            // Null means that the view shows no such asset, which counts as success: an ad without
            // a price can still fill the view.
            if (element is null || ad.Register(element)) return true;
            SdkLog.Error($"===> Native Ad register {failure}<====");
            return false;
        }
    }
}
