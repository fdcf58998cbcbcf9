/*
 * Turns button presses into calls on the player's CharacterControl, which arrives with
 * EVENT_SET_PlAYER; until then presses do nothing. Jump, kick and dash cost nothing, while fly,
 * shield, hammer and speed go through Spend, which takes one from the stock or offers an ad whose
 * reward Grant adds. Both end in CommitStocks, so the HUD is redrawn and the profile saved after a
 * change. The Dash and Avalanche HUDs hand over their own buttons through BindDash and BindSpeed.
 */
namespace Emberhop.Game;

/// <summary>Binds the action and booster buttons to the player. A booster is paid from the profile's stock, which an ad refills.</summary>
public sealed class MobileInput : Component
{
    const float CoolDown = 0.9f;

    CharacterControl? m_Control;
    Button jumpBtn = null!, kickBtn = null!, flyBtn = null!, shieldBtn = null!, hammerBtn = null!;
    Button? dashBtn, speedBtn;
    int totalReward;

    /// <summary>
    /// Returns a reference to the stock field itself, so that shared code can test, lower and raise
    /// any booster's count in the profile.
    /// </summary>
    delegate ref int Stock(UserData profile);

    protected override void OnWake()
    {
        var hud = GuiManager.Instance;
        jumpBtn = Bind(hud.JumpBtn, OnClickJump);
        kickBtn = Bind(hud.KickBtn, OnClickKick);
        flyBtn = Bind(hud.FlyBtn, OnClickFly);
        shieldBtn = Bind(hud.ShieldBtn, OnClickShield);
        hammerBtn = Bind(hud.HammerBtn, OnClickHammer);
        this.Listen(EventName.EVENT_SET_PlAYER, player => m_Control = player.E_Transform?.Find<CharacterControl>());
        totalReward = DataManager.Instance.InGameRewardAmount;
    }

    /// <summary>Read ahead of the player's own step, so that the jump shows in the very next picture.</summary>
    protected override void OnFixedStep()
    {
        // The key works only while the jump button is reachable, and it skips the tap sound that
        // Bind adds.
        if (m_Control is not null && Input.WasPressed(Key.Space) && Ui.IsReachable(jumpBtn)) OnClickJump(m_Control);
    }

    /// <summary>For the Dash HUD, on its first frame.</summary>
    public void BindDash(Button button) => dashBtn = Bind(button, OnClickDash);

    /// <summary>For the Avalanche HUD, on its first frame.</summary>
    public void BindSpeed(Button button) => speedBtn = Bind(button, OnClickSpeed);

    static void OnClickJump(CharacterControl player) => player.Jump(player.jumpHeight);

    /// <summary>An empty stock offers an ad; otherwise a booster that is <paramref name="usable"/> is paid for and used.</summary>
    static void Spend(Stock stock, string placement, int reward, bool usable, Action use)
    {
        ref int left = ref stock(DataManager.Instance.userData);
        if (left <= 0)
        {
            // Nothing is used on this press: with a reward of 2, a stock of 0 becomes 2 when the
            // ad pays out, and the next press can use one. Grant selects the stock anew, because a
            // lambda cannot capture a ref local.
            AdsController.Instance.ShowRewarded(() => Grant(stock, reward), placement);
        }
        else if (usable)
        {
            left--;
            use();
        }
        CommitStocks();
    }

    static void Grant(Stock stock, int amount)
    {
        stock(DataManager.Instance.userData) += amount;
        CommitStocks();
    }

    static void CommitStocks()
    {
        Bus.Raise(EventName.EVENT_UPDATE_SKILL);
        DataManager.Instance.SaveUserData();
    }

    static void OnClickSpeed(CharacterControl player)
    {
        // While the boost runs, a press neither spends nor offers an ad, even with an empty stock.
        if (player.IsUsingSpeed)
        {
            CommitStocks();
            return;
        }
        Spend(profile => ref profile.currentSpeedAmount, "ads_speed_mode_5_reward", reward: 1, usable: true, () =>
        {
            player.UseSpeed();
            Bus.Raise(EventName.SHOW_HAND_TUT, new(boolValue: false));
        });
    }

    Button Bind(Button button, Action<CharacterControl> press) => button.OnClick(this, () =>
    {
        if (m_Control is null) return;
        press(m_Control);
        AudioManager.Instance.PlaySound(AudioName.TapButton);
    });

    void OnClickKick(CharacterControl player)
    {
        player.Kick();
        Rest(kickBtn);
    }

    void OnClickDash(CharacterControl player)
    {
        player.Dash();
        // Set by now, since only BindDash wires this handler.
        Rest(dashBtn!);
    }

    void OnClickFly(CharacterControl player) =>
        Spend(profile => ref profile.currentFlyAmount, "ads_jetback_reward", totalReward, usable: true, player.FlyClick);

    /// <summary>
    /// With a shield up a press costs nothing, yet an empty stock still offers the ad.
    /// </summary>
    void OnClickShield(CharacterControl player) =>
        Spend(profile => ref profile.currentShieldAmount, "ads_shield_reward", totalReward, !player.IsUseShield, player.UseShield);

    void OnClickHammer(CharacterControl player)
    {
        bool usable = player.currentState is not (PlayerHammerState or PlayerGotKickedState);
        Spend(profile => ref profile.currentHammerAmount, "ads_hammer_reward", totalReward, usable, player.UseHammer);
    }

    void Rest(Button button)
    {
        button.Interactable = false;
        AfterReal(CoolDown, () => button.Interactable = true);
    }
}
