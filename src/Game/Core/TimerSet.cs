using Oxlo;

namespace Emberhop.Game;

/// <summary>Two countdowns in play time that survive restarts: the wait for the meteor mode, and the wait for a free spin.</summary>
public sealed class TimerSet : Kroa.Singleton<TimerSet>
{
    const string RemainingTimeKey = "RemainingTime";
    const string RemainingTimeSpinKey = "RemainingTimeSpin";
    const string TotalTimeKey = "TotalTime";

    /// <summary>
    /// A longer remote wait counts as a day. No longer one is meant, and from about six days on, a float clock that loses a tick's
    /// length stays where it is, which would shut the mode for good.
    /// </summary>
    const float LongestMeteorWaitMinutes = 24 * 60;

    public float countdownTimeInMinutes;
    public float countdownTimeInSeconds;

    /// <summary>The seconds left before the meteor mode opens; 0 until the remote length is known.</summary>
    public float remainingTime;

    public bool canchooseMode;
    public float countdownTimeSpinInSecond = 180;
    public float remainingTimeSpin;

    bool isMeteorWaitKnown;

    public void GetTimeFromFirebase() => countdownTimeInMinutes = WholeMinutes(FirebaseKeys.TimeToPlayMeteoMode);

    public string FormatTimeModeMeteo() => MinutesAndSeconds(remainingTime);

    public string FormatTimeSpin() => "Free in " + MinutesAndSeconds(remainingTimeSpin);

    public void UnlockTime()
    {
        Store.SetFloat(RemainingTimeKey, remainingTime = 0);
        CountdownFinished();
    }

    public void CountdownFinished() => canchooseMode = true;

    protected override void OnFirstFrame()
    {
        remainingTimeSpin = StoredWait(RemainingTimeSpinKey, countdownTimeSpinInSecond, fallback: 0);
        Store.SetFloat(TotalTimeKey, countdownTimeSpinInSecond);
        FireBaseBridge.Instant.GetValueRemoteAsync(nameof(FirebaseKeys.TimeToPlayMeteoMode), StartMeteorWait, this);
    }

    protected override void OnFrame()
    {
        if (DataManager.InstanceOrNull is not { } data) return;
        if (remainingTimeSpin <= 0) data.userData.FreeSpin = true;
        remainingTimeSpin = MathF.Max(0, remainingTimeSpin - Time.Delta);
        remainingTime = MathF.Max(0, remainingTime - Time.Delta);
        Store.SetFloat(RemainingTimeSpinKey, remainingTimeSpin);

        // Storing the 0 of before the answer would wipe out the wait that the answer is about to read.
        if (isMeteorWaitKnown) Store.SetFloat(RemainingTimeKey, remainingTime);
        if (remainingTime <= 0) CountdownFinished();
    }

    static float WholeMinutes(ZorvicConfigValue value) => Math.Clamp((float)Math.Truncate(value.Number), 0, LongestMeteorWaitMinutes);

    /// <summary>What is left of a wait is never more than the whole of it, whatever the store holds.</summary>
    static float StoredWait(string key, float length, float fallback) => Math.Clamp(Store.GetFloat(key, fallback), 0, length);

    static string MinutesAndSeconds(float seconds) => $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}";

    void StartMeteorWait(ZorvicConfigValue length)
    {
        countdownTimeInMinutes = WholeMinutes(length);
        countdownTimeInSeconds = countdownTimeInMinutes * 60;
        remainingTime = StoredWait(RemainingTimeKey, countdownTimeInSeconds, countdownTimeInSeconds);
        canchooseMode = remainingTime <= 0;
        isMeteorWaitKnown = true;
    }
}
