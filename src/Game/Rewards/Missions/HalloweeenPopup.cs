/*
 * Shows the event's countdown and starts the Avalanche mode, directly or after a rewarded ad.
 * OnFirstFrame settles through RequireAd whether an ad is needed, and OnPlayClick follows the flag
 * that it leaves. A watched ad also unlocks the mode, so later popups no longer ask for the remote
 * value.
 */
using Oxlo;

namespace Emberhop.Game;

/// <summary>The event's missions, the time that it has left, and the way into the Avalanche mode.</summary>
public sealed class HalloweeenPopup : MissionPanel
{
    public required Label timeText;
    public required Button playModeBtn;
    public required Image adsIcon;

    /// <summary>Whether playing takes no ad.</summary>
    public bool unlockedAd;

    /// <summary>
    /// The minutes last drawn; -1 never equals a clamped count, so the first frame draws the text.
    /// </summary>
    int shownMinutes = -1;

    protected override IMissionList Missions => HalloweenMissionManager.Instance;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        playModeBtn.OnClick(this, OnPlayClick);
        // Until the remote value arrives, unlockedAd keeps its starting value, so by default a
        // press goes through the ad.
        if (PlayerData.IsUnlockMode(GameMode.AVALANCHE)) RequireAd(false);
        else FireBaseBridge.Instant.GetValueRemoteAsync(nameof(FirebaseKeys.ModeAvalancheAd), value => RequireAd(value.IsOn), this);
    }

    protected override void OnFrame()
    {
        // Whole minutes, held at 0 once the event is over: 1505 becomes 01d 01h 05m.
        int minutes = int.CreateSaturating(Math.Max(0, (HalloweenMissionManager.Instance.EndEventTime - Calendar.Now).TotalMinutes));
        if (minutes == shownMinutes) return;
        var left = TimeSpan.FromMinutes(shownMinutes = minutes);
        timeText.Text = $"Event end\n{left.Days:00}d {left.Hours:00}h {left.Minutes:00}m";
    }

    static void Play()
    {
        DataManager.Instance.CurrentMode = GameMode.AVALANCHE;
        Scenes.Load(SceneName.Avalanche);
    }

    static void PlayAndUnlock()
    {
        Play();
        PlayerData.UnlockMode(GameMode.AVALANCHE, true);
    }

    void RequireAd(bool isRequired)
    {
        unlockedAd = !isRequired;
        adsIcon.SetActive(isRequired);
    }

    void OnPlayClick()
    {
        AudioManager.Instance.PlaySound(AudioName.TapButton);
        if (!unlockedAd)
        {
            AdsController.Instance.ShowRewarded(PlayAndUnlock, "Popupevents_playnow_btn_ads");
            return;
        }
        Play();
        FireBaseBridge.Instant.LogEventWithOneParam("Popupevents_playnow_btn");
    }
}
