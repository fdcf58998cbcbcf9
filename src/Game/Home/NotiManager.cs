/*
 * Keeps the home buttons' badges and shaking icons in step with what can be claimed or spun. The
 * daily and spin badges are polled each frame, while the mission badge and the shaking change only
 * in Refresh, which runs on the first frame and on EVENT_UPDATE_UI.
 */
namespace Emberhop.Game;

/// <summary>Shows a badge on, and shakes the icon of, each home button behind which something is waiting.</summary>
public sealed class NotiManager : Component
{
    const float ShakeDegrees = 5;

    public required GameObject missionNoti, dailyNoti, spinNoti;
    public required Transform missionIcon, dailyIcon, halloweenIcon;

    bool availableClaim;

    protected override void OnFirstFrame()
    {
        this.Listen(EventName.EVENT_UPDATE_UI, Refresh);
        Refresh();
    }

    protected override void OnFrame()
    {
        var profile = DataManager.Instance.userData;
        dailyNoti.SetActive(PlayerData.UnlockDailyClaim);
        // Either a free spin or enough coins for the next one lights the badge.
        spinNoti.SetActive(profile.FreeSpin || profile.coin >= LuckyWheel.NextSpinCost);
    }

    void Refresh()
    {
        availableClaim = DailyMissionManager.Instance.GetMissions().Any(mission => mission.IsClaimable);
        missionNoti.SetActive(availableClaim);
        ShakeWhile(availableClaim, missionIcon);
        ShakeWhile(PlayerData.UnlockDailyClaim, dailyIcon);
        if (!HalloweenMissionManager.Instance.IsEndEvent) ShakeWhile(true, halloweenIcon);
    }

    static void ShakeWhile(bool isWaiting, Transform icon)
    {
        // Refresh can run many times, so the old swing is removed and the icon set upright before
        // another starts; otherwise swings would pile up on one icon.
        icon.KillTweens();
        Tilt(0);
        // The icon leans from 0 to -5 degrees in 0.1 seconds, then swings between -5 and 5 with
        // 0.15 seconds for each way. The short lead-in spares it a jump to the first extreme.
        if (isWaiting)
            Swing(0, -ShakeDegrees, 0.1f).Then(() => Swing(-ShakeDegrees, ShakeDegrees, 0.15f).Loop(Tween.Forever, LoopType.Yoyo));

        Tween Swing(float from, float to, float seconds) => icon.Animate(from, to, seconds, Tilt).Ease(Ease.Linear).InRealTime();

        void Tilt(float degrees) => icon.LocalEuler = new(0, 0, degrees);
    }
}
