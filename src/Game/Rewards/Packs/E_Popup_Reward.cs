using Oxlo;

namespace Emberhop.Game;

/// <summary>The popup that shows one pack.</summary>
public sealed class E_Popup_Reward : Component
{
    public required Image _MainImg;
    public bool isShowMREC;

    string PopUpName = "";
    IReadOnlyList<string> ListRewardObtain = [];

    public string GetNamePack => PopUpName;

    public IReadOnlyList<string> GetListReward => ListRewardObtain;

    public void SetPopUp(string name, IReadOnlyList<string> list, Sprite sprite)
    {
        (PopUpName, ListRewardObtain) = (name, list);
        _MainImg.Sprite = sprite;
    }

    protected override void OnDisable()
    {
        if (isShowMREC) AdBridge.Instant.HideAd(AD_TYPE.MRecs);
    }
}
