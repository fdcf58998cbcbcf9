namespace Emberhop.Game;

/// <summary>A panel that ends a match. Once one way out has been taken, its buttons do nothing more.</summary>
public abstract class ResultPanel : Component
{
    protected static DataManager Data => DataManager.Instance;

    protected bool IsLeaving { get; private set; }

    protected static void Play(string sound) => AudioManager.Instance.PlaySound(sound);

    protected static void Pay(int coins)
    {
        Data.userData.coin += coins;
        Data.SaveUserData();
    }

    /// <summary>What all ways out have in common.</summary>
    protected static void FinishMatch()
    {
        Tweens.KillAll();
        Data.SetMapFinish();
        Data.SaveUserData();
    }

    protected static void GoHome()
    {
        Data.UpdateTimeShowEventPopup();
        Scenes.Load(SceneName.Home);
    }

    protected override void OnEnable() => IsLeaving = false;

    /// <summary>Does <paramref name="first"/> at once, and leaves when the interstitial has closed or been refused.</summary>
    protected void LeaveAfterInterstitial(Action leave, Action? first = null)
    {
        if (IsLeaving) return;
        IsLeaving = true;
        Play(AudioName.TapButton);
        first?.Invoke();
        AdsController.Instance.ShowInterstitial(() =>
        {
            if (!IsDestroyed) leave();
        });
    }

    /// <summary>Leaves only if the ad's reward is earned, and no other way out was taken meanwhile.</summary>
    protected void LeaveForAd(string placement, Action leave)
    {
        if (IsLeaving) return;
        Play(AudioName.TapButton);
        AdsController.Instance.ShowRewarded(() =>
        {
            if (IsDestroyed || IsLeaving) return;
            IsLeaving = true;
            leave();
        }, placement);
    }
}
