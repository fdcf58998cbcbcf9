namespace Emberhop.Game;

/// <summary>The Dash HUD: the level, the countdown, the dash button and the call-outs for the player's kills.</summary>
public sealed class DashModeGUIManager : MinigameHudManager
{
    public required Button dashBtn;

    /// <summary>For two kills, for three, and so on; the last one also serves for any more.</summary>
    public required IReadOnlyList<GameObject> killTexts;

    int totalPlayerKill;

    public static DashModeGUIManager Instance => Published<DashModeGUIManager>.Instance;

    public Button DashBtn => dashBtn;

    protected override int Level => PlayerData.CurrentDashModeLevel;

    public override void SubscribeEvents()
    {
        base.SubscribeEvents();
        this.Listen(EventName.DEAD, OnDeath);
    }

    protected override void OnWake()
    {
        if (Published<DashModeGUIManager>.OrNull is null) Published<DashModeGUIManager>.Set(this);
        base.OnWake();
    }

    protected override void OnFirstFrame()
    {
        dashBtn.SetActive(true);
        GuiManager.Instance.Get<MobileInput>().BindDash(dashBtn);
        base.OnFirstFrame();
    }

    void OnDeath(EventData death)
    {
        if (death.E_Bool) totalPlayerKill++;
        if (totalPlayerKill > 1) CallOut(totalPlayerKill);
    }

    void CallOut(int kills)
    {
        int index = kills - 2;
        if (index < killTexts.Count && killTexts[index].IsActiveSelf) return;
        foreach (var text in killTexts) text.SetActive(false);
        killTexts[Math.Min(index, killTexts.Count - 1)].SetActive(true);
        AudioManager.Instance.PlayKillSound(kills);
    }
}
