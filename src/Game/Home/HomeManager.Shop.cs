/*
 * Swaps the home screen for the shop and back, and switches between the shop's three tabs.
 * ShowShop toggles both sides together, and a tab press raises the tab's event and then repaints
 * the tab buttons. The selected tab is not stored, so code that needs it has to follow the events.
 */
namespace Emberhop.Game;

// The way into the shop and out of it, and the shop's tabs.
public sealed partial class HomeManager
{
    public required GameObject shopPanel, shopCamera;
    public required Button shopBtn, backBtn, shopSettingBtn, ShopSkinBtn, ShopePetbtn, ShopeWeaponbtn;

    /// <summary>The faces of the selected tab and of the others.</summary>
    public required Sprite ShopOn, ShopOff;

    void BindShopButtons()
    {
        Bind(shopBtn, OpenShop);
        Bind(backBtn, CloseShop);
        Bind(shopSettingBtn, OnClickSetting);
        Bind(ShopSkinBtn, OnClickSkinShop);
        Bind(ShopePetbtn, () => SelectTab(ShopePetbtn, EventName.EVENT_SHOPPET_SELECT));
        Bind(ShopeWeaponbtn, () => SelectTab(ShopeWeaponbtn, EventName.EVENT_SHOPWEAPON_SELECT));
    }

    void OpenShop()
    {
        ShowShop(true);
        // Opening selects the skin tab again, whichever tab was lit when the shop was last closed.
        OnClickSkinShop();
    }

    void CloseShop()
    {
        AdsController.Instance.ShowInterstitial();
        ShowShop(false);
    }

    void ShowShop(bool isOpen)
    {
        foreach (var part in (SceneItem[])[shopPanel, backBtn, shopSettingBtn, shopCamera]) part.SetActive(isOpen);
        // These are the counterparts of the parts above and get the opposite state, so one camera
        // and one setting button are on at a time.
        foreach (var part in (SceneItem[])[mainPanel, settingBtn, mainCamera]) part.SetActive(!isOpen);
        Bus.Raise(EventName.EVENT_SHOP_ON_OFF, new(boolValue: isOpen));
    }

    void OnClickSkinShop() => SelectTab(ShopSkinBtn, EventName.EVENT_SHOPSKIN_SELECT);

    void SelectTab(Button tab, string eventName)
    {
        Bus.Raise(eventName);
        LightTab(tab);
    }

    void LightTab(Button selected)
    {
        // Repainting all three takes the selected face off the former tab without having to know
        // which it was.
        foreach (var tab in (Button[])[ShopSkinBtn, ShopePetbtn, ShopeWeaponbtn])
        {
            tab.FindInChildren<Image>()?.Sprite = tab == selected ? ShopOn : ShopOff;
        }
    }
}
