/*
 * Shows a native ad on a canvas, within the bounds that the caller gives. Show lets the base class
 * settle the view under its parent, then sets its place, and at the end of the frame clears the
 * offset and extra size of the elements so that they fill their anchors.
 */
namespace Oxlo.Ad.Native;

/// <summary>
/// A native ad on a canvas. Each element fills the slot that the template anchors it in, and takes clicks over all of it.
/// </summary>
public sealed class AdNativeObject_UI() : AdNativeObject<Label>((label, text) => label.Text = text)
{
    public required Image adIcon;
    public required Image adChoice;

    public UiRect rectTransform => UiRect.Of(this);

    public override GameObject? SetIconTexture(Sprite? tex = null)
    {
        // The icon stays active and is returned even without a picture, unlike the logo, which
        // Present hides when there is none.
        adIcon.Sprite = tex;
        return adIcon.GameObject;
    }

    public override GameObject? SetAdChoicesLogoTexture(Sprite? tex = null) => Present(adChoice, tex, (image, logo) => image.Sprite = logo);

    public override void Show(int ID = -1, float MinX = 0, float MinY = 0, float MaxX = 1, float MaxY = 1)
    {
        base.Show(ID, MinX, MinY, MaxX, MaxY);
        rectTransform.Place = Place.Between(MinX, MinY, MaxX, MaxY);
        After(Wait.EndOfFrame, SnapElementsToTheirAnchors);
    }

    public void Close() => AdBridge.Instant.HideAd(AD_TYPE.Native, AdID);

    protected override void SetBackground(GameObject item, Sprite picture)
    {
        var image = item.FindInChildren<Image>()!;
        (image.Sprite, image.PreserveAspect) = (picture, true);
    }

    void SnapElementsToTheirAnchors()
    {
        // Labels that the template leaves out are null, and OfType drops them below. Of a
        // background item the first child is snapped, the same object that setAdBG hands over for
        // registration.
        SceneItem?[] elements =
            [adIcon, adChoice, callToAction, advertiser, headLine, body, price, store,
                .. adBGManager.Children.Select(item => item.Children[0])];
        foreach (var rect in elements.OfType<SceneItem>().Select(UiRect.Of)) rect.AnchoredPosition = rect.SizeDelta = Vector2.Zero;
    }
}
