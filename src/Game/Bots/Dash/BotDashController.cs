/*
 * Adapts the roaming bot to being pushed, launched and dropped from the Dash arena. Ordinary hits,
 * hits by the grown player and dash events all end in BePushed, which reads isScalePlayerAtk, so
 * each path sets that flag before it pushes. A spring sets airing, which turns such pushes away
 * until Land clears it. Deaths elsewhere shrink the target list and send the bot somewhere new.
 */
using Emberhop.Game;

namespace Quillon.LavaDash;

/// <summary>The bot of the Dash arena: it never rests, rams whoever it keeps seeing, and plays on when the match has ended.</summary>
public sealed class BotDashController : RoamingBot, IBeScaleAttacked, ISpringPush, IBeElementToucher
{
    const float LowestHeight = -6;
    const float GrownPlayerStrength = 1.5f;
    /// <summary>
    /// The speed given by a spring, and also the upward part of the impulse from an element.
    /// </summary>
    const float LaunchSpeed = 10;

    /// <summary>The last push came from the grown player.</summary>
    bool isScalePlayerAtk;

    /// <summary>In the air after a spring.</summary>
    bool airing;
    Vector3 lastPos;
    Transform? _tfCurrentTarget;

    /// <summary>
    /// Scales the push that this bot receives from a dash, not one that it deals.
    /// </summary>
    public float dashForce { get => kickForce; set => kickForce = value; }

    public float dashHeight { get => kickHeight; set => kickHeight = value; }

    protected override bool RidesFloat => true;

    public void SubscribeDashModeEvents()
    {
        if (DataManager.Instance.CurrentMode != GameMode.DASH) return;
        this.Listen(EventName.DEAD, death => OnUpdateTargets(death.E_GameObject));
        this.ListenForSelf(EventName.GOT_DASH_ATTACK, OnGotDashAttacked);
    }

    public void UnSubscribeDashModeEvents()
    {
        this.StopListening(EventName.DEAD);
        this.StopListening(EventName.GOT_DASH_ATTACK);
    }

    /// <summary>As <see cref="RoamingBot.RandomTarget"/>, but also off the mesh.</summary>
    public void ChangeTarget() => ChooseTarget();

    public override void BeAttacked(GameObject attacker, bool dashing, bool isByPlayer)
    {
        isScalePlayerAtk = false;
        base.BeAttacked(attacker, dashing, isByPlayer);
    }

    /// <summary>Only the player grows, so the hit is the player's.</summary>
    public void BeScaleAttacked(GameObject dasher, bool dashing)
    {
        isScalePlayerAtk = true;
        // Goes to the base method, because this class's own BeAttacked would clear the flag again.
        base.BeAttacked(dasher, dashing, isByPlayer: true);
    }

    public void BeSpringPush(GameObject spring)
    {
        airing = true;
        // A shield saves the bot's footing, but the launch below happens either way.
        if (!ShieldAbsorbs()) LoseFooting();
        rb.Velocity = Quaternion.Euler(Chance.Range(-5, 5), 0, Chance.Range(-5, 5)).Rotate(Vector3.Up * LaunchSpeed);
        ShowSadEmoji();
        // Ends the flight of a bot that meets no ground.
        AfterReal(2, Land);
    }

    public void BeTouched(GameObject toucher)
    {
        if (isDead || ShieldAbsorbs()) return;
        // Bypasses BePushed, so neither airing nor the grown player's strength affects this throw.
        KnockBack(Transform.Up * LaunchSpeed - DirectionTo(toucher) * 2.5f, clip: null, recovery: 2.5f, () => hasChangeTarget = true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Every(Wait.Seconds(1), ReseatIfStuck);
    }

    protected override void OnReady()
    {
        agent.IsStopped = true;
        // The base clears canMove for a float, so no target is chosen until play begins.
        base.OnReady();
        SubscribeDashModeEvents();
    }

    protected override void OnDisable() => UnSubscribeDashModeEvents();

    protected override void OnFrame()
    {
        base.OnFrame();
        // The height counts only once the model has loaded.
        if (!Skin.initDone || Transform.Position.Y >= LowestHeight) return;
        Log.Info($"Dead by unknown reason =>> {GameObject.Name} - {botName.Text}");
        Perish(Vanish);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        base.OnCollisionEnter(hit);
        if (airing && hit.HasTag(Tag.GROUND)) Land();
    }

    protected override void OnMatchEnd() { }

    protected override void Burn() => Vanish();

    protected override void DieInTrap() => Vanish();

    protected override void Attack(GameObject target) => Attacking(target);

    protected override Vector3 FinalSpot() => GetDashTransform().Position;

    protected override BoosterType GetBooosterSType() => BoosterType.Shield;

    /// <summary>
    /// After a hit by the grown player the given strength is replaced: a plain bump of 2.5 becomes
    /// 2.5 * 1.5 = 3.75.
    /// </summary>
    protected override void BePushed(Vector3 towardAttacker, bool dashing, float strength = 1)
    {
        if (!airing) base.BePushed(towardAttacker, dashing, isScalePlayerAtk ? GrownPlayerStrength : strength);
    }

    /// <summary>
    /// Drawn anew on each call, so the bot keeps roaming even after its final spot is due.
    /// </summary>
    Transform GetDashTransform() => _tfCurrentTarget = Chance.Pick(targets);

    void OnGotDashAttacked(EventData hit)
    {
        // Despite its name, canBeKicked turns the hit away when true, and then the shield is not
        // asked.
        if (canBeKicked || ShieldAbsorbs()) return;
        touchedPlayerFloat = isScalePlayerAtk = false;
        BePushed(hit.E_Vector3, dashing: hit.E_Bool);
        RandomTarget();
    }

    void OnUpdateTargets(GameObject? dead)
    {
        if (dead != GameObject)
        {
            // Targets are matched by name, so all that share the dead one's name go; a null death
            // removes only targets that no longer exist.
            SetListTarget(targets.Where(target => target.Exists() && target.GameObject.Name != dead?.Name));
            ChangeTarget();
        }
        agent.Enabled = true;
    }

    void Land()
    {
        airing = canBeKicked = false;
        hasChangeTarget = true;
        RandomTarget();
    }

    /// <summary>
    /// Runs each second: a bot that has moved 0.1 or less since the last check has its agent
    /// switched off and on.
    /// </summary>
    void ReseatIfStuck()
    {
        if (!isDead && Transform.Position.DistanceTo(lastPos) <= 0.1f)
        {
            agent.Enabled = false;
            agent.Enabled = true;
        }
        lastPos = Transform.Position;
    }
}
