namespace Emberhop.Game;

/// <summary>Counts the characters that are still in the arena, and ends the match when one is left.</summary>
public sealed class CountAliveDashMode : Component
{
    public required Label CountTxt;

    readonly HashSet<GameObject?> BotNameList = [];

    /// <summary>Worked out afresh, so that a death before the label is first written counts like any other.</summary>
    int currentKill => GameManager.Instance.TotalBotInMap + 1 - BotNameList.Count;

    protected override void OnFirstFrame()
    {
        this.Listen(EventName.DEAD, death =>
        {
            if (BotNameList.Add(death.E_GameObject)) Recount(whenOneIsLeft: EventName.END_DASH_MODE);
        });
        this.Listen(EventName.RESUME_MODE, () => Recount(whenOneIsLeft: EventName.EVENT_WIN_GAME));
        AfterReal(0.5, () =>
        {
            Log.Info($"->>>>>>>>>>Current Alive : {GameManager.Instance.TotalBotInMap} / {currentKill}");
            ShowCount();
        });
    }

    void Recount(string whenOneIsLeft)
    {
        ShowCount();
        if (currentKill <= 1) Bus.Raise(whenOneIsLeft);
    }

    void ShowCount() => CountTxt.Text = $"ALIVE:{currentKill}";
}
