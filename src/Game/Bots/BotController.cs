/*
 * Adds to the roaming bot what depends on the game mode: the final spot, the booster, the kick and
 * how a match starts and ends. The base class steers, scans and calls Attack once someone has
 * stayed in the rays. Attack then runs on timers and hands back to roaming through RandomTarget.
 */
namespace Emberhop.Game;

/// <summary>The bot of LAVA, ROCK and Avalanche, which can play the other modes too. It makes for high ground and kicks.</summary>
public sealed class BotController : RoamingBot, ICheckGround
{
    protected override bool RidesFloat => DataManager.Instance.CurrentMode == GameMode.DASH;

    public void SubscribeColorRunEvents()
    {
        if (DataManager.Instance.CurrentMode != GameMode.COLORRUN) return;
        // While inDisableStep is set, Steer leaves a bot that is off the mesh where it is; a new
        // colour lifts that.
        this.Listen(EventName.EVENT_UPDATE_COLOR, () => inDisableStep = false);
        this.Listen(EventName.EVENT_DISABLE_STEP, OnGroundTrigger);
    }

    public void UnSubscribeColorRunEvents()
    {
        this.StopListening(EventName.EVENT_UPDATE_COLOR);
        this.StopListening(EventName.EVENT_DISABLE_STEP);
    }

    /// <summary>In LAVA and ROCK the bots do not wait for the countdown.</summary>
    protected override void OnReady()
    {
        agent.IsStopped = mode is not (GameMode.LAVA or GameMode.ROCK);
        base.OnReady();
        SubscribeColorRunEvents();
    }

    protected override void OnDisable() => UnSubscribeColorRunEvents();

    protected override void OnMatchEnd()
    {
        if (mode == GameMode.DASH) Halt();
        else if (mode != GameMode.AVALANCHE) base.OnMatchEnd();
    }

    protected override Vector3 FinalSpot() => mode == GameMode.COLORRUN
        ? GetColorTransform().Position.WithX(Chance.Range(-3.5f, 4.5f))
        : GetHighestTransform().Position;

    /// <summary>
    /// The upper bound of Range is left out, so (1, 3) draws a shield or a hammer and (0, 3) any
    /// booster.
    /// </summary>
    protected override BoosterType GetBooosterSType() => mode switch
    {
        GameMode.DASH or GameMode.AVALANCHE => BoosterType.Shield,
        GameMode.COLORRUN => (BoosterType)Chance.Range(1, 3),
        _ => (BoosterType)Chance.Range(0, 3),
    };

    protected override void Attack(GameObject target)
    {
        if (!agent.Enabled) return;
        startAttack = true;
        GetAnim()?.SetTrigger(AnimationName.Kick);
        ShowEmoji(GameManager.Instance.emojiFun, seconds: 2);
        // Taken before the delay, so the push follows the positions at the start of the kick.
        var towardKicker = -DirectionTo(target);
        AfterReal(0.25, () => Bus.Raise(EventName.GOT_KICK, new(gameObject: target, vector3Value: towardKicker)));
        AfterReal(1.5, () =>
        {
            // The scan stopped itself when it reported the target; choosing a destination starts
            // it again.
            RandomTarget();
            startAttack = false;
        });
    }

    Transform GetColorTransform() => targets.MaxBy(target => target.Position.Z)!;

    Transform GetHighestTransform() => targets.MaxBy(target => target.Position.Y)!;
}
