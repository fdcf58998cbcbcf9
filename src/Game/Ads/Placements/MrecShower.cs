/*
 * Shows or hides MREC unit 0 for a popup and shifts the popup's content while the ad is open.
 * ShowWhenCloseNative is the way in from the native ad: it checks the remote switch and whether
 * the ad is loaded, then AdsController calls OnOpen when the ad opens. OnEnable stores the
 * content's position, which OnDisable puts back, so enabling must come before the move.
 */
using Oxlo;

namespace Emberhop.Game;

/// <summary>
/// The names form remote keys, so renaming a member can change the key that is read.
/// </summary>
public enum MrecType
{
    BoosterPackPopup, CharacterPackPopup, LoadingMap, LosePopup, PremiumPackPopup, SettingPopup, SpinPopup, WinPopup, WinningStreakPopup,
    ResumeLosePopup, ResumeWinPopup,
}

/// <summary>A popup's MREC: while its remote switch is on it shows the ad, and moves the popup's content aside.</summary>
public sealed class MrecShower : Component
{
    public required UiRect content;

    /// <summary>The content's local position while the MREC shows.</summary>
    public Vector3 positionShow;
    public MrecType mrecType;

    Vector3 positionHide;

    public void SetPositionShow(Vector2 position) => positionShow = new(position, 0);

    /// <summary>
    /// The switch is evaluated before the concatenation, so ResumeLosePopup reads MREC_LosePopup.
    /// </summary>
    public bool IsRemoteConfigActive() => FireBaseBridge.GetValueRemote("MREC_" + mrecType switch
    {
        MrecType.ResumeLosePopup => MrecType.LosePopup,
        MrecType.ResumeWinPopup => MrecType.WinPopup,
        _ => mrecType,
    }).IsOn;

    public void ShowWhenCloseNative()
    {
        if (IsRemoteConfigActive()) HandleMRecByLoaded(AdBridge.Instant.IsAdLoaded(AD_TYPE.MRecs, 0));
        else HideMRec();
    }

    public void HandleMRecByLoaded(bool isLoaded)
    {
        if (isLoaded) ShowMRec();
        else HideMRec();
        Engine.Log.Info("MREC SHOWER: " + GameObject.Name);
    }

    public void ShowMRec()
    {
        AdsController.Instance.ShowMREC(0, OnOpen);
        Log("SHOW MREC");
    }

    public void HideMRec()
    {
        AdBridge.Instant.HideAd(AD_TYPE.MRecs, 0);
        Log("HIDE MREC");
    }

    /// <summary>
    /// Moves the streak of the panel that matches the type; with another type, or no such panel,
    /// nothing moves.
    /// </summary>
    public void MoveObjectAttached()
    {
        StreakPanel? panel = mrecType switch
        {
            MrecType.LosePopup => Find<LosePanel>(),
            MrecType.WinPopup => Find<LevelWinUI>(),
            MrecType.ResumeLosePopup => Find<ResumeLoseUI>(),
            MrecType.ResumeWinPopup => Find<WinPanel>(),
            _ => null,
        };
        panel?.MoveStreak();
    }

    /// <summary>
    /// Engine.Log is qualified because this method hides the Log class by name.
    /// </summary>
    public void Log(string text) => Engine.Log.Info($"{GameObject.Name} MREC SHOWER: {text}");

    protected override void OnEnable() => positionHide = content.Transform.LocalPosition;

    protected override void OnDisable()
    {
        Log("disable ");
        content.Transform.LocalPosition = positionHide;
        HideMRec();
    }

    void OnOpen()
    {
        // The ad opens a few frames after it was asked for, when the popup may be gone.
        if (!IsLive)
        {
            HideMRec();
            return;
        }
        content.Transform.LocalPosition = positionShow;
        MoveObjectAttached();
    }
}
