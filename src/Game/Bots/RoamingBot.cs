namespace Emberhop.Game;

/// <summary>A bot that visits two or three of its targets and then keeps to a final spot, attacking whoever stays in its rays.</summary>
public abstract class RoamingBot : BaseBot, IAttacker, IBeAttacked
{
    const float Jitter = 1.5f, SearchRadius = 20;
    const float DashImpulse = 8, BumpImpulse = 2.5f;

    public LayerMask kickableLayer;
    public float maxRayDistance = 15;

    /// <summary>Seconds for which someone must stay in the rays before the bot attacks.</summary>
    public float requiredHitDuration = 2;

    /// <summary>Where a bot on a float goes, in place of checkpoints.</summary>
    public IReadOnlyList<Transform> botTargets = [];

    protected List<Transform> targets = [];

    /// <summary>The bot has reacted to its last arrival.</summary>
    protected bool hasChangeTarget;

    /// <summary>A kick or a dash is running.</summary>
    protected bool startAttack;

    readonly AttackScan scan = new();
    readonly Scramble scramble = new();
    int randomIndex, changePosCount;
    int currentRandomIndex = -1;
    bool hasFinalPos;
    bool isDashing;
    double hopEnd;
    Vector3? FlyToPos;
    Scheduled? delayTween;

    /// <summary>Whether the bot plays by the rules of the Dash arena.</summary>
    protected abstract bool RidesFloat { get; }

    protected override string IdleClip => RidesFloat ? AnimationName.DashIdle : base.IdleClip;

    protected override string RunClip => RidesFloat ? AnimationName.DashRun : base.RunClip;

    public void SetListTarget(IEnumerable<Transform> list) => targets = [.. list];

    public override void RandomTarget()
    {
        if (agent.IsOnMesh) ChooseTarget();
    }

    /// <summary>A jump counts as well, and for a moment after it.</summary>
    public bool IsAttacking() => startAttack || Time.Real < hopEnd;

    /// <summary>Dashes at the target.</summary>
    public void Attacking(GameObject target)
    {
        if (!agent.Enabled || isDead) return;
        Transform.Face(DirectionTo(target).Flat);
        startAttack = isDashing = true;
        GetAnim()?.SetTrigger(AnimationName.Dash);
        LetGo();
        rb.AddForce(Transform.Forward * DashImpulse, ForceMode.Impulse);
        ShowEmoji(GameManager.Instance.emojiFun, seconds: 1.5f);
        AfterReal(1.5, () =>
        {
            startAttack = isDashing = false;
            if (canBeKicked) return;
            BackToNav();
            RandomTarget();
        });
    }

    public virtual void BeAttacked(GameObject attacker, bool dashing, bool isByPlayer)
    {
        if (RidesFloat) touchedPlayerFloat = isByPlayer;
        if (!ShieldAbsorbs()) BePushed(DirectionTo(attacker), dashing);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetListTarget(RidesFloat ? botTargets : DrawCheckpoints());
    }

    protected override void OnReady()
    {
        if (RidesFloat)
        {
            canMove = false;
            KeepPlaying(IdleClip);
        }
        randomIndex = Chance.Range(2, 4);
        RandomTarget();
        requiredHitDuration = 4;
    }

    protected override void OnPlayBegun()
    {
        if (!RidesFloat) return;
        canMove = true;
        RandomTarget();
    }

    protected override void OnSetPlayer(Transform? announced)
    {
        base.OnSetPlayer(announced);
        if (!RidesFloat || announced is null) return;
        SetListTarget(targets.Where(target => target.Exists() && target.GameObject.IsActive).Append(announced));
    }

    protected override void OnHop()
    {
        hopEnd = Time.Real + 0.3;
        base.OnHop();
    }

    protected override void Steer()
    {
        // The agent would take the body back in the first step of a dash, while the mesh is still under it.
        if (isDashing) return;
        if (!startAttack || GetAnim()?.State != AnimationName.Kick) base.Steer();

        if (agent.IsOnMesh)
        {
            if (RidesFloat && IsStanding) RandomTarget();
            if (agent.RemainingDistance <= agent.StoppingDistance) Arrive();
            touchedPlayerFloat = false;
        }
        else if (!inDisableStep) Recover();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (scan.Watch(Transform.Position, maxRayDistance, kickableLayer, requiredHitDuration) is not { } seen || canBeKicked || isDead)
            return;
        Transform.Face(DirectionTo(seen).Flat);
        Attack(seen.GameObject);
    }

    protected abstract void Attack(GameObject target);

    /// <summary>Asked only while there are targets.</summary>
    protected abstract Vector3 FinalSpot();

    /// <summary>Only a bot that has been somewhere has somewhere to fly to.</summary>
    protected override void UseBooster(BoosterType booster)
    {
        if (booster == BoosterType.Jetpack && FlyToPos is { } landing)
        {
            BoosterControl.UsingJet(landing + Vector3.Up * agent.BaseOffset);
            LetGo();
        }
        else base.UseBooster(booster);
    }

    protected override void LoseFooting()
    {
        base.LoseFooting();
        hasChangeTarget = false;
    }

    protected override void Halt()
    {
        base.Halt();
        scan.Stop();
        delayTween?.Stop();
    }

    /// <summary>The level push of a float or of an obstacle.</summary>
    protected virtual void BePushed(Vector3 towardAttacker, bool dashing, float strength = 1)
    {
        if (isDead) return;
        string? clip = !RidesFloat ? AnimationName.FallBack : dashing || touchedPlayerFloat ? AnimationName.HitBack : null;
        var impulse = -towardAttacker * (dashing ? kickForce : BumpImpulse) * strength;
        KnockBack(impulse, clip, recovery: dashing ? 1.5f : 0.5f, () => hasChangeTarget = true);
    }

    protected void ChooseTarget()
    {
        if (!canMove || !IsLive || isDead || targets.Count == 0) return;
        bool isFinal = hasFinalPos || changePosCount >= randomIndex;
        var spot = isFinal ? FinalSpot() : targets[currentRandomIndex = Chance.Below(targets.Count)].Position;
        if (Navigation.Nearest(spot + Chance.InsideUnitSphere() * Jitter, SearchRadius) is not { } destination) return;

        agent.SetDestination(destination);
        FlyToPos = destination;
        scan.Start(Transform.Rotation);
        if (isFinal) hasFinalPos = true;
        else (hasChangeTarget, changePosCount) = (false, changePosCount + 1);
    }

    void Arrive()
    {
        if (!hasChangeTarget)
        {
            hasChangeTarget = true;
            if (RidesFloat) RandomTarget();
            else if (mode != GameMode.AVALANCHE) delayTween = AfterReal(3, RandomTarget);
        }
        if (hasFinalPos) requiredHitDuration = 1;
    }

    void Recover()
    {
        if (agent.NearestSeat is null)
        {
            scramble.Step(rb, agent.Feet);
            return;
        }
        BackToNav();
        RandomTarget();
    }
}
