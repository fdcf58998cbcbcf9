using Oxlo.Lib;

namespace Oxlo.Ad.Native;

/// <summary>Draws a native ad. Each setter answers the object to register for that asset, or null if the view does not show it.</summary>
public abstract class AdNativeObject : Component, INativeAdView
{
    /// <summary>Holds the background items.</summary>
    public required Transform adBGManager;

    /// <summary>A background item: it has the picture among its children, and its first child is what gets registered.</summary>
    public required Template adBGFitter;

    /// <summary>The native unit of the last <see cref="Show"/>.</summary>
    public int AdID;

    /// <summary>Shows each picture in a background item of its own; items beyond the pictures are left as they are.</summary>
    public List<GameObject> setAdBG(IReadOnlyList<Sprite> texs)
    {
        List<GameObject> registered = [];
        foreach (var (i, picture) in texs.Index())
        {
            var item = i < adBGManager.Children.Count ? adBGManager.Children[i].GameObject : adBGFitter.Spawn(adBGManager);
            SetBackground(item, picture);
            item.SetActive(true);
            registered.Add(item.Transform.Children[0].GameObject);
        }
        return registered;
    }

    public abstract GameObject? SetIconTexture(Sprite? tex = null);

    public abstract GameObject? SetHeadlineText(string headline = "");

    public abstract GameObject? SetAdChoicesLogoTexture(Sprite? tex = null);

    public abstract GameObject? SetCallToActionText(string? ctaText = "");

    public abstract GameObject? SetAdvertiserText(string? advertText = "");

    public abstract GameObject? SetBodyText(string? bodyText = "");

    public abstract GameObject? SetPrice(string? price = "");

    public abstract GameObject? SetStore(string? store = "");

    /// <summary>Settles the view under the parent that it was just given, and has the unit hidden when that parent goes.</summary>
    public virtual void Show(int ID = -1, float MinX = 0, float MinY = 0, float MaxX = 1, float MaxY = 1)
    {
        var parent = Transform.Parent!.GameObject;
        AdID = ID;
        SdkLog.Info("==> Set parent native " + parent.Name);
        parent.Add<DestroyListener>().Init(ID);
        (Transform.LocalScale, Transform.LocalPosition, Transform.LocalRotation) = (Vector3.One, Vector3.Zero, Quaternion.Identity);
        if (!GameObject.IsActive) Log.Error("You must active parent BEFORE call show ad native!");
    }

    protected abstract void SetBackground(GameObject item, Sprite picture);

    /// <summary>Puts an asset into its element, or hides the element if the ad has no such asset.</summary>
    protected static GameObject? Present<TElement, TAsset>(TElement? element, TAsset? asset, Action<TElement, TAsset> put)
        where TElement : Component where TAsset : class
    {
        element?.SetActive(asset is not null);
        if (element is null || asset is null) return null;
        put(element, asset);
        return element.GameObject;
    }
}

/// <summary>A view whose texts are labels of one kind. A template may leave out those that it has no room for.</summary>
public abstract class AdNativeObject<TLabel>(Action<TLabel, string> write) : AdNativeObject where TLabel : Component
{
    public TLabel? callToAction;
    public TLabel? advertiser;
    public TLabel? headLine;
    public TLabel? body;
    public TLabel? price;
    public TLabel? store;

    public override GameObject? SetHeadlineText(string headline = "") => Present(headLine, headline, write);

    public override GameObject? SetCallToActionText(string? ctaText = "") => Present(callToAction, ctaText, write);

    public override GameObject? SetAdvertiserText(string? advertText = "") => Present(advertiser, advertText, write);

    public override GameObject? SetBodyText(string? bodyText = "") => Present(body, bodyText, write);

    public override GameObject? SetPrice(string? price = "") => Present(this.price, price, write);

    public override GameObject? SetStore(string? store = "") => Present(this.store, store, write);
}
