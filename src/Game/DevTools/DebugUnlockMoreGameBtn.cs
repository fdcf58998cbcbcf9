namespace Emberhop.Game;

/// <summary>Ends the wait for the meteor mode. It shows only while there is one.</summary>
public sealed class DebugUnlockMoreGameBtn : Component
{
    public required Button unlockBtn;

    protected override void OnFirstFrame()
    {
        if (TimerSet.Instance.remainingTime <= 0) SetActive(false);
        unlockBtn.OnClick(this, () =>
        {
            TimerSet.Instance.UnlockTime();
            SetActive(false);
        });
    }
}
