namespace Emberhop.Game;

/// <summary>What the HUD managers of all modes share: the start countdown, and the panels that a result or a revive swaps.</summary>
public abstract class HudManager : ListeningComponent
{
    public required Label titleText;

    /// <summary>The controls.</summary>
    public required GameObject inGamePanel;

    /// <summary>The backdrop of the result panels.</summary>
    public required GameObject endGamePanel;
    public required WinPanel winGamePanel;
    public required ConsolationPanel loseGamePanel;
    public int totalTimeStart = 3;

    protected static string ClockText(int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>Shows each second's line down to 0, and then starts the match.</summary>
    protected IEnumerator<Wait> CountDown(Func<int, string> line)
    {
        while (totalTimeStart >= 0)
        {
            titleText.Text = line(totalTimeStart--);
            yield return Wait.Seconds(1);
        }
        titleText.SetActive(false);
        StartMatch();
    }

    protected virtual void StartMatch() => Bus.Raise(EventName.EVENT_START_GAME);
}
