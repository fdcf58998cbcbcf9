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

    /// <summary>Makes room for an MREC.</summary>
    public void MoveStreak()
    {
        var display = UiRect.Of(_StreakObj);
        display.AnchoredPosition = display.AnchoredPosition with { X = -450 };
    }

    protected void WriteStreak(int streak) => StreakText.Text = FormattableString.Invariant($"{streak}/{maxProcess}");

    protected Tween FillStreakBar(int streak)
    {
        WriteStreak(streak);
        return _SliderStreak.ValueTo(streak * 0.1f, 1).Ease(Ease.Linear);
    }
}
