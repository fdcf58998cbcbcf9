namespace Emberhop.Game;

/// <summary>A native ad in a little popup of its own, with a button that closes it.</summary>
public abstract class NativePopup : Component
{
    public required Transform nativeParent;
    public GameObject? nativePopup;
    public required Button closeButton;
    public int nativeID;

    public abstract void CloseAdNative();

    protected void ShowView() => AdsController.Instance.ShowNativeAds(nativeID, nativeParent);

    protected void HideView() => AdsController.Instance.HideNativeAds(nativeID);

    protected override void OnDisable() => HideView();
}
