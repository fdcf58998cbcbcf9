/*
 * Turns a hit into a push and, for the stronger ones, a change of state. Body hits and springs
 * come in through CharacterControl, kicks and float pushes through the bus, and each must pass
 * Lands. Throw moves the character controller from a routine of its own, so it works while inKick
 * or inDash suspends normal movement; PlayerAttacks uses it for the dash too.
 */
namespace Emberhop.Game;

/// <summary>How the player is knocked about by kicks, floats, obstacles and springs, and how a shield spares it.</summary>
sealed class PlayerKnocks(CharacterControl player)
{
    const string PushedLine = "Be Attacked by Dash";
    const float FloatNudge = 0.5f, BodyNudge = 0.1f, AvalancheForce = 6;
    const float SpringLift = 30, SpringSeconds = 1;
    const float ProtectionSeconds = 2.5f;

    bool InAvalanche => player.mode == GameMode.AVALANCHE;

    public void Subscribe()
    {
        player.ListenForSelf(EventName.GOT_KICK, kick => OnKick(kick.E_Vector3));
        player.ListenForSelf(EventName.GOT_DASH_ATTACK, push => OnFloatPush(push.E_Vector3, dashing: push.E_Bool));
    }

    public void OnBodyHit(GameObject attacker, bool dashing)
    {
        if (!Lands(PushedLine)) return;
        if (dashing) player.SwitchState(player.playerGotAttackedByFloatState);
        else if (InAvalanche) player.SwitchState(player.playerGotKickedState);
        // A dashing attacker pushes with kickForce and any other with 6 in AVALANCHE; elsewhere a
        // mere touch gives 0.1 and leaves the state alone.
        Throw(-Toward(attacker) * (dashing ? player.kickForce : InAvalanche ? AvalancheForce : BodyNudge));
        if (InAvalanche) Protect();
    }

    public void OnSpring(GameObject spring)
    {
        if (!Lands(PushedLine)) return;
        // Only inKick is lowered after the second below; airing stays set, and Dash refuses while
        // it is.
        player.airing = player.inKick = true;
        var push = UpAndAway(SpringLift, Toward(spring));
        Log.Info(FormattableString.Invariant($"UpForce: ({push.X:0.00}, {push.Y:0.00}, {push.Z:0.00})"));
        player.SwitchState(player.playerGotAttackedByFloatState);
        Throw(push);
        player.AfterReal(SpringSeconds, () => player.inKick = false);
    }

    /// <summary>Adds a velocity that dies away.</summary>
    public void Throw(Vector3 velocity) => player.StartRoutine(ApplyKick(velocity));

    /// <summary>Shields the player for a short while. A shield that is up when that ends goes with it.</summary>
    public void Protect()
    {
        player.boosters.ShowShield(true);
        player.After(ProtectionSeconds, () => player.boosters.ShowShield(false));
    }

    void OnKick(Vector3 towardKicker)
    {
        // The hammer is tested first, so a kick that it wards off does not use up the shield.
        if (player.usingHammer || !Lands("KICK")) return;
        player.SwitchState(player.playerGotKickedState);
        Throw(UpAndAway(player.kickHeight, towardKicker));
        if (InAvalanche) Protect();
    }

    void OnFloatPush(Vector3 towardFloat, bool dashing)
    {
        if (!Lands(PushedLine)) return;
        if (dashing) player.SwitchState(player.playerGotAttackedByFloatState);
        Throw(dashing ? UpAndAway(player.kickHeight, towardFloat) : -towardFloat * FloatNudge);
    }

    /// <summary>Whether a hit has its effect. A shield takes it instead, and all others of the same frame, and is used up.</summary>
    bool Lands(string logLine)
    {
        if (player.isUseShield)
        {
            player.shield.SetActive(false);
            // Lowering the flag at once would expose the player to a second hit in this frame.
            player.After(Wait.EndOfFrame, () => player.isUseShield = false);
            return false;
        }
        if (player.IsOnFoot) Log.Info(logLine);
        // A hit that switches to a knocked state makes this false, so later hits are ignored until
        // the player is in Idle or Run again.
        return player.IsOnFoot;
    }

    Vector3 Toward(GameObject other) => player.Transform.Position.DirectionTo(other.Transform.Position);

    /// <summary>
    /// For an upright player with a lift of 30 and a kickForce of 10, a cause towards (1, 0, 0)
    /// gives (-10, 30, 0).
    /// </summary>
    Vector3 UpAndAway(float lift, Vector3 towardCause) => player.Transform.Up * lift - towardCause * player.kickForce;

    IEnumerator<Wait> ApplyKick(Vector3 velocity)
    {
        AudioManager.Instance.PlaySound("GotKick");
        for (float elapsed = 0; elapsed < player.kickDuration;)
        {
            // While time stands still the throw neither moves the player nor ages, and it resumes
            // where it left off.
            if (Time.IsFlowing)
            {
                player._characterController.Move(velocity * Time.Delta);
                // The factor compounds from frame to frame: with a kickDuration of 2 it is 1 at
                // the start, and 0.5 for a frame that begins at 1 second.
                velocity *= 1 - elapsed / player.kickDuration;
                elapsed += Time.Delta;
            }
            yield return Wait.Frame;
        }
    }
}
