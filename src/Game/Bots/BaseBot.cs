namespace Emberhop.Game;

/// <summary>
/// What all computer-controlled opponents share: they start once their model has loaded, use boosters, are thrown about and die.
/// The agent drives a bot while it is on and seated; at any other time the body falls freely. Delayed calls count real time.
/// </summary>
public abstract class BaseBot : Component, EventListener
{
    const float StandingSpeed = 0.1f;

    /// <summary>Three seconds of free fall: no map has ground that far down.</summary>
    const float FatalFallSpeed = 30;

    /// <summary>The strength of a kick that the bot receives, sideways and upward.</summary>
    public float kickForce = 3, kickHeight = 5;
    public bool CanUseBooster;

    /// <summary>The shortest and the longest wait between boosters, in seconds.</summary>
    public float TimeMinuseItem = 8, TimeMaxuseItem = 15;

    protected NavAgent agent = null!;
    protected Rigidbody rb = null!;
    protected SpriteRenderer emoji = null!;
    protected WorldLabel botName = null!;
    protected GameMode mode;
    protected Transform? player;

    /// <summary>True while the bot is being thrown, which is when it can not be kicked.</summary>
    protected bool canBeKicked;

    /// <summary>The step under the bot has vanished, so its agent stays off.</summary>
    protected bool inDisableStep;

    /// <summary>The last hit came from the player's float, who is credited if the bot dies of it.</summary>
    protected bool touchedPlayerFloat;
    protected bool isDead;

    Animator? anim;
    Scheduled? emojiHiding;
    bool hasStarted;
    bool canMoveValue = true;

    /// <summary>True while the bot stands, for all its name.</summary>
    bool isMoving;

    BoosterType _CurrentBoosterType;
    float RandomTimeuseItem, CurrentTimeCheckItem;

    public BoosterForBot BoosterControl => field ??= Get<BoosterForBot>();

    public Bot_SkinLoader Skin => field ??= FindInChildren<Bot_SkinLoader>()!;

    public bool IsThrown => canBeKicked;

    public bool IsDead => isDead;

    protected bool canMove { get => canMoveValue; set => canMoveValue = value; }

    protected virtual string IdleClip => AnimationName.Idle;

    protected virtual string RunClip => AnimationName.Run;

    protected bool IsStanding => agent.Velocity.Length() <= StandingSpeed;

    public virtual void SubscribeEvents()
    {
        this.Listen(EventName.EVENT_START_GAME, () => StartRoutine(BeginPlay()));
        this.ListenForSelf(EventName.HIT_METEO, _ => Perish(Burn));
        this.ListenForSelf(EventName.EVENT_LAVA_HIT, _ => Perish(Burn));
        this.ListenForSelf(EventName.EVENT_TRAP_HIT, _ => Perish(DieInTrap));
        this.ListenForSelf(EventName.GOT_KICK, kick => OnGotKick(kick.E_Vector3));
        this.Listen(EventName.EVENT_WIN_GAME, OnMatchEnd);
        this.Listen(EventName.EVENT_LOSE_GAME, OnMatchEnd);
        this.Listen(EventName.EVENT_SET_PlAYER, data => OnSetPlayer(data.E_Transform));
        this.Listen(EventName.RESUME_MODE, RandomTarget);
    }

    public void UnSubscribeEvents() => this.StopListening();

    /// <summary>Chooses the next destination, for a bot that chooses its own.</summary>
    public virtual void RandomTarget() { }

    /// <summary>Switches the agent on and lets it move.</summary>
    public void BackToNav()
    {
        rb.IsKinematic = false;
        agent.Enabled = true;
        agent.IsStopped = false;
    }

    /// <summary>The step under the bot has vanished.</summary>
    public void OnGroundTrigger()
    {
        inDisableStep = true;
        LetGo();
    }

    public void SetAnim(Animator? animator) => anim = animator;

    public Animator? GetAnim() => anim;

    protected sealed override void OnWake()
    {
        (agent, rb) = (Get<NavAgent>(), Get<Rigidbody>());
        agent.Enabled = false;
        (emoji, botName) = (FindInChildren<SpriteRenderer>()!, FindInChildren<WorldLabel>()!);
        OnAwake();
    }

    protected virtual void OnAwake() => SubscribeEvents();

    protected override void OnFirstFrame()
    {
        mode = DataManager.Instance.CurrentMode;
        RandomTimeuseItem = Chance.Range(TimeMinuseItem, TimeMaxuseItem);
        After(Wait.EndOfFrame, () => After(Wait.Until(() => Skin.initDone), StartUp));
    }

    /// <summary>The model is in place and the agent is on.</summary>
    protected abstract void OnReady();

    protected virtual void OnPlayBegun() { }

    protected virtual void OnSetPlayer(Transform? announced) => player = announced;

    protected virtual void OnMatchEnd()
    {
        Halt();
        Enabled = false;
    }

    protected override void OnFixedStep()
    {
        if (rb.Velocity.Y < -FatalFallSpeed) Perish(Burn);
        if (!hasStarted || !canMove || isDead) return;

        if (agent.IsOnLink) OnHop();
        else if (!canBeKicked && !BoosterControl.isFlying && !BoosterControl.IsUsingHammer) Steer();
    }

    /// <summary>Each step of a jump across a link.</summary>
    protected virtual void OnHop()
    {
        if (!BoosterControl.IsUsingHammer && anim?.State != AnimationName.Fall) KeepPlaying(AnimationName.Jump);
    }

    /// <summary>Each step in which the bot is its own master.</summary>
    protected virtual void Steer()
    {
        bool isFalling = rb.Velocity.Y < -3;
        isMoving = IsStanding;
        KeepPlaying(isFalling ? AnimationName.Fall : isMoving ? IdleClip : RunClip);
    }

    protected override void OnFrame()
    {
        if (!hasStarted || !CanUseBooster || isDead || (CurrentTimeCheckItem += Time.Delta) < RandomTimeuseItem) return;
        _CurrentBoosterType = GetBooosterSType();
        CurrentTimeCheckItem = 0;
        RandomTimeuseItem = Chance.Range(TimeMinuseItem, TimeMaxuseItem);
        UseBooster(_CurrentBoosterType);
    }

    protected abstract BoosterType GetBooosterSType();

    protected virtual void UseBooster(BoosterType booster)
    {
        if (booster == BoosterType.Hammer) BoosterControl.UseHammer();
        else if (booster == BoosterType.Shield) BoosterControl.UseShield();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (canBeKicked || !(other.HasTag(Tag.FOOT) || other.HasTag(Tag.HAMMER))) return;
        FlyFromKick(DirectionTo(player.OrNull() ?? other.Transform), recovery: 3);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.HasTag(Tag.METEORITE)) Bus.Raise(EventName.HIT_METEO, new(gameObject: GameObject));
    }

    protected Vector3 DirectionTo(SceneItem other) => Transform.Position.DirectionTo(other.Transform.Position);

    /// <summary>A raised shield takes the hit, and drops.</summary>
    protected bool ShieldAbsorbs()
    {
        if (!BoosterControl.isUseShield) return false;
        BoosterControl.OffShield();
        return true;
    }

    /// <summary>Throws the bot, which steers again <paramref name="recovery"/> seconds later.</summary>
    protected void KnockBack(Vector3 impulse, string? clip, float recovery, Action? recovered = null)
    {
        LoseFooting();
        if (clip is not null) CrossFade(clip, 0.05f);
        rb.AddForce(impulse, ForceMode.Impulse);
        AfterReal(recovery, () =>
        {
            canBeKicked = false;
            recovered?.Invoke();
        });
        ShowSadEmoji();
    }

    protected virtual void LoseFooting()
    {
        canBeKicked = true;
        LetGo();
    }

    /// <summary>Switches the agent off and leaves the body to gravity.</summary>
    protected void LetGo()
    {
        rb.IsKinematic = BoosterControl.isFlying;
        agent.Enabled = false;
    }

    /// <summary>Lets the body go as well, so that a bot which is stopped in mid-jump does not hang in the air.</summary>
    protected virtual void Halt()
    {
        StopRoutines();
        CrossFade(IdleClip, 0.1f);
        LetGo();
    }

    /// <summary>Dies in the given way, unless already dead.</summary>
    protected void Perish(Action death)
    {
        if (isDead) return;
        isDead = true;
        emoji.Sprite = GameManager.Instance.emojiSad[0];
        death();
    }

    /// <summary>Death by lava or by a meteor.</summary>
    protected virtual void Burn() => AfterReal(0.5, Vanish);

    protected virtual void DieInTrap()
    {
        touchedPlayerFloat = false;
        LoseFooting();
        CrossFade(AnimationName.Die, 0.05f);
        AnnounceDeath();
        After(1.8, () => SetActive(false));
    }

    protected void Vanish()
    {
        AnnounceDeath();
        SetActive(false);
    }

    protected void CrossFade(string name, float fadeTime) => anim?.CrossFade(name, fadeTime);

    protected void KeepPlaying(string clip)
    {
        if (anim?.State != clip) CrossFade(clip, 0.15f);
    }

    protected void ShowEmoji(Sprite sprite, float seconds)
    {
        emoji.Sprite = sprite;
        emoji.SetActive(true);
        emojiHiding?.Stop();
        emojiHiding = AfterReal(seconds, () => emoji.SetActive(false));
    }

    protected void ShowSadEmoji() => ShowEmoji(GameManager.Instance.emojiSad[Chance.Below(2)], seconds: 2);

    /// <summary>The bot's share of its map's checkpoints.</summary>
    protected List<Transform> DrawCheckpoints() =>
        FindInParents<MapCheckPoint>()?.GetRandomCheckpoints(DataManager.Instance.CurrentMap().checkPointPerBot) ?? [];

    void StartUp()
    {
        hasStarted = true;
        BackToNav();
        OnReady();
        emoji.SetActive(false);
        botName.Text = UnusedName();
    }

    /// <summary>A name drawn at random, or the next one along that no other bot of the match wears.</summary>
    string UnusedName()
    {
        var names = DataManager.Instance.namesArray;
        var worn = Scenes.FindAll<BaseBot>().ConvertAll(static bot => bot.botName?.Text);
        int drawn = Chance.Below(names.Length);
        for (int step = 0; step < names.Length; step++)
            if (!worn.Contains(names[(drawn + step) % names.Length])) return names[(drawn + step) % names.Length];
        return names[drawn];
    }

    IEnumerator<Wait> BeginPlay()
    {
        if (!agent.IsOnMesh) yield return Wait.EndOfFrame;
        agent.IsStopped = false;
        OnPlayBegun();
    }

    void OnGotKick(Vector3 towardKicker)
    {
        if (!canBeKicked && !ShieldAbsorbs()) FlyFromKick(towardKicker, recovery: 1);
    }

    void FlyFromKick(Vector3 towardKicker, float recovery)
    {
        if (!isDead) KnockBack(Transform.Up * kickHeight - towardKicker * kickForce, AnimationName.FallBack, recovery);
    }

    void AnnounceDeath() => Bus.Raise(EventName.DEAD, new(gameObject: GameObject, boolValue: touchedPlayerFloat));
}
