namespace Emberhop.Game;

/// <summary>Keeps the meteor mode's card locked, and shows the time left, until <see cref="TimerSet"/> has counted down.</summary>
public sealed class CheckTimeOpen : Component
{
    public required Button moreGamesBtn;
    public required Label Description, TimeTxt;
    public required GameObject LockObj, mirrorFX_GO;
    public GameObject? UnlockFX_GO;
    public required Image buttonBG, buttonText;

    /// <summary>The locked look, then the unlocked one.</summary>
    public required IReadOnlyList<Sprite> backgrounds, texts;

    /// <summary>Whether the player has seen the countdown running, and so gets to see it open.</summary>
    bool availableVFX;

    static TimerSet Timers => TimerSet.Instance;

    static bool IsCounting => Timers.remainingTime > 0;

    protected override void OnEnable()
    {
        availableVFX = IsCounting;
        StartRoutine(DisplayRemainingTime());
        this.ScaleTo(1, 0.8f).Ease(Ease.Linear).Then(() =>
        {
            Timers.GetTimeFromFirebase();
            availableVFX = IsCounting;
        });
    }

    protected override void OnDisable()
    {
        moreGamesBtn.KillTweens();
        moreGamesBtn.Transform.LocalScale = Vector3.One;
    }

    IEnumerator<Wait> DisplayRemainingTime()
    {
        while (IsCounting)
        {
            TimeTxt.Text = Timers.FormatTimeModeMeteo();
            ShowLock(true);
            yield return Wait.Frame;
        }
        Unlock();
    }

    void Unlock()
    {
        ShowLock(false);
        if (availableVFX && UnlockFX_GO is { } effect)
        {
            effect.SetActive(true);
            AfterReal(1, () => effect.SetActive(false));
        }
        moreGamesBtn.ScaleTo(1.1f, 0.3f).Ease(Ease.Linear).Loop(Tween.Forever, LoopType.Yoyo);
    }

    void ShowLock(bool isLocked)
    {
        TimeTxt.SetActive(isLocked);
        Description.SetActive(isLocked);
        LockObj.SetActive(isLocked);
        mirrorFX_GO.SetActive(!isLocked);
        int look = isLocked ? 0 : 1;
        (buttonBG.Sprite, buttonText.Sprite) = (backgrounds[look], texts[look]);
    }
}
