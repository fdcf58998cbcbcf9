namespace Emberhop.Game;

/// <summary>Counts down from ten characters as bots die. The player's own death does not count.</summary>
public sealed class CountBotAlive : Component
{
    public required Label CountTxt;

    readonly HashSet<GameObject?> BotNameList = [];
    int CurrentKill = 10;

    protected override void OnFirstFrame()
    {
        this.Listen(EventName.DEAD, OnDead);
        Show();
    }

    void OnDead(EventData death)
    {
        if (!BotNameList.Add(death.E_GameObject)) return;
        CurrentKill--;
        Show();
    }

    void Show()
    {
        if (CurrentKill > 0) CountTxt.Text = FormattableString.Invariant($"ALIVE:{CurrentKill}");
    }
}
