/*
 * Scrolls the mode list back to its start each time the panel is enabled, because leaving only
 * deactivates the panel, and its back button shows an interstitial before hiding it.
 */
namespace Emberhop.Game;

/// <summary>The panel that lists the modes.</summary>
public sealed class ModeSelectUI : Component
{
    public required ScrollView scrollMode;
    public required Button backHomeBtn;

    protected override void OnEnable() => scrollMode.ScrollTo(0, 0.01f);

    protected override void OnFirstFrame() => backHomeBtn.OnClick(this, OnBackHome);

    void OnBackHome()
    {
        AdsController.Instance.ShowInterstitial();
        AudioManager.Instance.PlaySound(AudioName.TapButton);
        SetActive(false);
    }
}
