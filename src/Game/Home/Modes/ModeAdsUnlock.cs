using Oxlo;

namespace Emberhop.Game;

/// <summary>
/// An overlay that keeps a mode behind one rewarded ad, if the remote configuration asks for that. The answer can take minutes, and
/// until it comes the overlay is invisible and lets presses through.
/// </summary>
public sealed class ModeAdsUnlock : Component
{
    public required Button unlockBtn;
    public required GameMode mode;

    public string? ModeKey => Terms.RemoteKey;

    bool unlocked => PlayerData.IsUnlockMode(mode);

    (string? RemoteKey, int Placement) Terms => mode switch
    {
        GameMode.LAVA => (nameof(FirebaseKeys.ModeLavaAd), 1),
        GameMode.ROCK => (nameof(FirebaseKeys.ModeMeteoriteAd), 2),
        GameMode.COLORRUN => (nameof(FirebaseKeys.ModeColorRunAd), 3),
        GameMode.DASH => (nameof(FirebaseKeys.ModeDashAd), 4),
        GameMode.AVALANCHE => (nameof(FirebaseKeys.ModeAvalancheAd), 5),
        _ => (null, 1),
    };

    protected override void OnWake() => Cover(false);

    protected override void OnFirstFrame()
    {
        if (unlocked)
        {
            SetActive(false);
            return;
        }
        if (ModeKey is { } key) FireBaseBridge.Instant.GetValueRemoteAsync(key, OnRemoteAnswer, this);
        unlockBtn.OnClick(this, OnAdsClick);
    }

    void OnRemoteAnswer(ZorvicConfigValue asksForAd)
    {
        Cover(true);
        SetActive(asksForAd.IsOn);
    }

    void Cover(bool covers)
    {
        var overlay = Get<CanvasGroup>();
        (overlay.Alpha, overlay.BlocksPresses) = (covers ? 1 : 0, covers);
    }

    void OnAdsClick() => AdsController.Instance.ShowRewarded(Unlock, $"unlock_mode_{Terms.Placement}_ads_reward");

    void Unlock()
    {
        PlayerData.UnlockMode(mode, true);
        SetActive(false);
    }
}
