namespace Emberhop.Game;

/// <summary>
/// What the HUD managers of the three minigames share: the level's label, the opening countdown, and the way back from a loss.
/// </summary>
public abstract class MinigameHudManager : HudManager
{
    public required Label levelText;

    protected abstract int Level { get; }

    public override void SubscribeEvents() => this.Listen(EventName.RESUME_MODE, OnResume);

    protected override void OnFirstFrame()
    {
        levelText.Text = FormattableString.Invariant($"Level {Level}");
        StartRoutine(CountDown(seconds => FormattableString.Invariant($"Game will start in <color=red>{seconds}</color> seconds")));
    }

    /// <summary>Brings the controls back in place of the lose panel.</summary>
    protected virtual void OnResume()
    {
        inGamePanel.SetActive(true);
        endGamePanel.SetActive(false);
        loseGamePanel.SetActive(false);
    }
}
