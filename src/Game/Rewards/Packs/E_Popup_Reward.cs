/*
 * Shows one pack's picture and places the ads that go with it. SetPopUp keeps the pack's name,
 * which Popup_manager reads back through GetNamePack to find the pack being claimed. Each call
 * replaces the pack before it.
 */
using Oxlo;

namespace Emberhop.Game;

/// <summary>The popup that shows one pack.</summary>
public sealed class E_Popup_Reward : Component
{
    public required Image _MainImg;
    public required MrecShower mrecShower;
    public required NativeCollapseOnEnable nativeCollapse;
    public bool isShowMREC;

    string PopUpName = "";
    IReadOnlyList<string> ListRewardObtain = [];

    public string GetNamePack => PopUpName;

    public IReadOnlyList<string> GetListReward => ListRewardObtain;

    /// <summary>Call it once the popup is shown: its ads only open on a live popup.</summary>
    public void SetPopUp(string name, IReadOnlyList<string> list, Sprite sprite)
    {
        (PopUpName, ListRewardObtain) = (name, list);
        _MainImg.Sprite = sprite;
        // These names must match the packs' own; any other name keeps the earlier MREC type and
        // calls for no native ad.
        switch (name)
        {
            case "Booster Pack": PlaceAds(MrecType.BoosterPackPopup, NativeCollapseType.BoosterPackPopup); break;
            case "Character Pack": PlaceAds(MrecType.CharacterPackPopup, NativeCollapseType.CharacterPackPopup); break;
            case "Premium Pack": PlaceAds(MrecType.PremiumPackPopup, NativeCollapseType.PremiumPackPopup); break;
        }
        // Screens under twice as tall as wide get -450: 1080 by 1920 does, 1080 by 2400 gets -200.
        mrecShower.SetPositionShow(new(Screen.Height < 2 * Screen.Width ? -450 : -200, 0));
    }

    protected override void OnDisable()
    {
        if (isShowMREC) AdBridge.Instant.HideAd(AD_TYPE.MRecs);
    }

    void PlaceAds(MrecType mrec, NativeCollapseType native)
    {
        mrecShower.mrecType = mrec;
        nativeCollapse.CallShowNative(native);
    }
}
