namespace Emberhop.Game;

/// <summary>A result panel that shows the win streak.</summary>
public abstract class StreakPanel : ResultPanel
{
    protected const string CoinSound = "FlyCoin";

    public GameObject _StreakObj = null!;
    public Label StreakText = null!;
    public Slider _SliderStreak = null!;

    /// <summary>The wins that open the chest.</summary>
    public int maxProcess = 10;

    /// <summary>Where the streak display stood before it made room.</summary>
    Vector2? streakHome;

    /// <summary>Makes room for an MREC.</summary>
    public void MoveStreak()
    {
        var display = UiRect.Of(_StreakObj);
        streakHome ??= display.AnchoredPosition;
        display.AnchoredPosition = display.AnchoredPosition with { X = -450 };
    }

    /// <summary>After a revive the panel can come again, and then perhaps without the MREC.</summary>
    protected override void OnDisable()
    {
        if (streakHome is { } home) UiRect.Of(_StreakObj).AnchoredPosition = home;
    }

    protected void WriteStreak(int streak) => StreakText.Text = FormattableString.Invariant($"{Math.Min(streak, maxProcess)}/{maxProcess}");

    protected Tween FillStreakBar(int streak)
    {
        WriteStreak(streak);
        return _SliderStreak.ValueTo(streak * 0.1f, 1).Ease(Ease.Linear);
    }
}
