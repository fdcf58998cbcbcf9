namespace Emberhop.Game;

/// <summary>
/// The player's character: its settings, its flags and its state machine. The work is done by <see cref="PlayerMotor"/>,
/// <see cref="PlayerAttacks"/>, <see cref="PlayerKnocks"/>, <see cref="PlayerBoosters"/> and <see cref="PlayerFate"/>.
/// </summary>
public sealed class CharacterControl : ListeningComponent, IAttacker, IBeAttacked, ISpringPush
{
    const float EmojiSeconds = 2;

    static readonly EventData Speeding = new(boolValue: true), Standing = new(boolValue: false);

    /// <summary>The visible body, which a trap hides.</summary>
    public required GameObject model;

    /// <summary>The kick's trigger.</summary>
    public required GameObject footCollider;
    public required GameObject shield, hammer, jetPack;
    public required SpriteRenderer emoji;

    public float walkingSpeed = 5.5f, walkingSpeed_Ava = 3;
    public float gravity = 20;

    /// <summary>Also part of the jetpack's thrust.</summary>
    public float jumpHeight = 3;
    public float kickForce = 10, kickHeight = 20, kickDuration = 2;

    public bool canMove = true;
    public bool IsDead, hasEnd;
    public bool inKick, inDash;

    /// <summary>Thrown by a spring, and not yet down again.</summary>
    public bool airing;
    public bool isUseShield, isUsingSpeed, usingHammer;
    public float speed;
    public Vector3 _velocity;

    /// <summary>The joystick's axes in the last step.</summary>
    public float _horizontal, _vertical;

    /// <summary>The last step's level axes of the camera, the way that the joystick pointed along them, and its unit vector.</summary>
    public Vector3 _forward, _right, _direction, _move;

    /// <summary>Which gait a flier on the ground was last given; neither in the air.</summary>
    public bool hasCrossFadeRun, hasCrossFadeIdle;

    public bool _isGrounded;

    /// <summary>Something is in front of the character, and its top is a ledge.</summary>
    public bool canClimb, hitObstacle;

    /// <summary>A point just short of the ledge that was found; zero when there is none.</summary>
    public Vector3 climbPos;

    internal readonly PlayerIdleState playerIdleState = new();
    internal readonly PlayerRunState playerRunState = new();
    internal readonly PlayerClimbState playerClimbState = new();
    internal readonly PlayerDieState playerDieState = new();
    internal readonly PlayerGotKickedState playerGotKickedState = new();
    internal readonly PlayerFlyState playerFlyState = new();
    internal readonly PlayerHammerState playerHammerState = new();
    internal readonly PlayerGotDashedState playerGotAttackedByFloatState = new();
    internal readonly PlayerWinState playerWinState = new();

    internal readonly PlayerMotor motor;
    internal readonly PlayerKnocks knocks;
    internal readonly PlayerBoosters boosters;
    readonly PlayerAttacks attacks;
    readonly PlayerFate fate;

    internal Animator _PlayerAnim = null!;
    internal CharacterController _characterController = null!;
    internal Transform? _cameraTransform;
    internal Joystick joystick = null!;
    internal JetPackBtn jetPackBtn = null!;
    internal GameMode mode;

    Scheduled? emojiTween, stateTimer;

    public CharacterControl() => (motor, knocks, boosters, attacks, fate) = (new(this), new(this), new(this), new(this), new(this));

    /// <summary>Null until the first frame.</summary>
    public PlayerBaseState<CharacterControl>? currentState { get; private set; }

    public GameObject Hammer => hammer;

    public bool IsUseShield => isUseShield;

    public bool IsUsingSpeed => isUsingSpeed;

    public bool InKick => inKick;

    public bool UsingHammer => usingHammer;

    public float Speed => speed;

    public bool IsOnFoot => currentState is PlayerIdleState or PlayerRunState;

    internal bool MoveAble => canMove && !hasEnd && !IsDead;

    bool IsSuspended => !canMove || inKick || inDash;

    public override void SubscribeEvents()
    {
        this.Listen(EventName.CHECK_CAN_CLIMB, ledge => canClimb = ledge.E_Bool);
        this.Listen(EventName.EVENT_UPDATE_EMOJI, pick => ShowEmoji(pick.E_Int));
        knocks.Subscribe();
        fate.Subscribe();
    }

    public void SwitchState(PlayerBaseState<CharacterControl> state)
    {
        var left = currentState;
        currentState = state;
        stateTimer?.Stop();
        if (left != state) left?.ExitState(this);
        state.EnterState(this);
    }

    public void CrossFadeAnimator(string animName, float time) => _PlayerAnim.CrossFade(animName, time);

    public void SetMove(bool canMove) => this.canMove = canMove;

    public void SetSpeed(float speed) => this.speed = speed;

    /// <summary>From the ground only; at a ledge it is a climb.</summary>
    public void Jump(float jumpHeight)
    {
        if (!_isGrounded) return;
        if (canClimb && hitObstacle) SwitchState(playerClimbState);
        else motor.TakeOff(jumpHeight);
    }

    /// <summary>The fixed step on foot.</summary>
    public void OnUpdate() => motor.Walk();

    /// <summary>The fixed step while knocked over.</summary>
    public void KickUpdate() => motor.Fall();

    /// <summary>The fixed step in flight.</summary>
    public void FlyUpdate() => motor.Fly();

    public void Climb() => motor.Climb();

    public void Kick() => attacks.Kick();

    public void Dash() => attacks.Dash();

    public void UseHammer() => After(Wait.EndOfFrame, boosters.SwingHammer);

    public void EndUseHammer() => boosters.ShowHammer(false);

    public void UseShield() => After(Wait.EndOfFrame, boosters.RaiseShield);

    public void FlyClick() => After(Wait.EndOfFrame, boosters.StartFlight);

    public void UseSpeed() => After(Wait.EndOfFrame, boosters.SpeedUp);

    public bool IsAttacking() => mode == GameMode.DASH ? inDash : inKick;

    /// <summary>The player strikes only when it is told to.</summary>
    public void Attacking(GameObject target) { }

    public void BeAttacked(GameObject attacker, bool dashing, bool isByPlayer) => knocks.OnBodyHit(attacker, dashing);

    public void BeSpringPush(GameObject spring) => knocks.OnSpring(spring);

    /// <summary>Returns to Idle after that much real time, unless the state has changed by then.</summary>
    internal void EndStateAfter(float seconds) => stateTimer = AfterReal(seconds, () => SwitchState(playerIdleState));

    /// <summary>Stands or runs, on foot or on a float.</summary>
    internal void CrossFadeGait(bool running) => CrossFadeAnimator(
        mode == GameMode.DASH ? running ? AnimationName.DashRun : AnimationName.DashIdle : running ? AnimationName.Run : AnimationName.Idle,
        PlayerState.QuickFade);

    protected override void OnWake()
    {
        hammer.SetActive(false);
        _characterController = Get<CharacterController>();
        _PlayerAnim = FindInChildren<Animator>() ?? throw new InvalidOperationException("The player has no animator.");
        base.OnWake();
        (joystick, jetPackBtn) = (GuiManager.Instance.JoyStick, GuiManager.Instance.JetPackBtn);
        mode = DataManager.Instance.CurrentMode;
    }

    protected override void OnFirstFrame()
    {
        _cameraTransform = Camera.Main?.Transform;
        speed = mode == GameMode.AVALANCHE ? walkingSpeed_Ava : walkingSpeed;
        Bus.Raise(EventName.EVENT_SET_PlAYER, new(Transform));
        SwitchState(playerIdleState);
        emoji.SetActive(false);
        if (mode == GameMode.DASH) (_characterController.SlopeLimit, _characterController.StepOffset) = (180, 0);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F) && Ui.IsReachable(joystick)) attacks.Strike();
        if (IsSuspended) return;

        motor.ProbeGround();
        _PlayerAnim.SetBool(PlayerAnimation.Grounded, _isGrounded);
        _PlayerAnim.SetBool(PlayerAnimation.Running, joystick.IsTouched);
        ReportSpeed();
    }

    protected override void OnFixedStep()
    {
        if (IsSuspended) return;
        currentState?.OnUpdate(this);

        PlayerState wanted = joystick.IsTouched ? playerRunState : playerIdleState;
        if (!IsOnFoot || currentState == wanted) return;
        SwitchState(wanted);
        ReportSpeed();
    }

    void ReportSpeed()
    {
        if (isUsingSpeed) Bus.Raise(EventName.USE_SPEED_ITEM, joystick.IsTouched ? Speeding : Standing);
    }

    void ShowEmoji(int index)
    {
        emojiTween?.Stop();
        emoji.Sprite = index == 0 ? GameManager.Instance.emojiFun : GameManager.Instance.emojiSad[index - 1];
        emoji.SetActive(true);
        emojiTween = AfterReal(EmojiSeconds, () => emoji.SetActive(false));
    }
}
