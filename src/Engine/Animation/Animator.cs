namespace Emberhop.Engine;

/// <summary>
/// Moves a rig, in game time, through the states of a controller. The rig is <paramref name="joints"/>, in the order of the
/// clips' poses; where they stand when the animator is made is their rest pose.
/// </summary>
public sealed class Animator(AnimatorController controller, Transform[] joints) : Component
{
    const float TriggerFade = 0.05f;

    static readonly PerLaunch<List<Animator>> live = new(() => []);

    readonly Placement[] rest = [.. joints.Select(Placement.Of)];
    readonly Placement[] fadingFrom = new Placement[joints.Length];
    readonly JointPose[] sampled = new JointPose[joints.Length];
    readonly HashSet<string> trueBooleans = [.. controller.InitiallyTrue];
    AnimatorState state = controller.Default;
    string? trigger;
    float fade;

    /// <summary>The state being played or faded to.</summary>
    public string State => state.Name;

    /// <summary>Seconds since <see cref="State"/> was entered.</summary>
    public float StateTime { get; private set; }

    /// <summary>Blends from the present pose into a state. A looping state that is already playing just goes on.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (name != State || !state.Clip.Loops) Enter(controller[name], seconds);
    }

    /// <summary>Cuts to a state, <paramref name="time"/> seconds in, and poses the rig at once: also a draft's, for a picture.</summary>
    public void Play(string name, float time = 0)
    {
        Enter(controller[name], 0);
        StateTime = time;
        Pose();
    }

    /// <summary>Goes back to the default state and forgets a waiting trigger. Booleans keep their values.</summary>
    public void Rebind()
    {
        trigger = null;
        Enter(controller.Default, 0);
    }

    public bool GetBool(string name) => trueBooleans.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value) trueBooleans.Add(name);
        else trueBooleans.Remove(name);
    }

    /// <summary>Takes effect in the next animation phase. A trigger that the controller doesn't have does nothing.</summary>
    public void SetTrigger(string name)
    {
        if (controller.Triggers.Contains(name)) trigger = name;
    }

    protected override void OnEnable()
    {
        live.Value.Add(this);
        Pose();
    }

    protected override void OnDisable() => live.Value.Remove(this);

    internal static void AdvanceAll()
    {
        if (!Time.IsFlowing) return;
        foreach (var animator in live.Value) animator.Advance();
    }

    void Advance()
    {
        if (trigger is not null) Enter(controller[trigger], TriggerFade);
        else if (OpenTransition() is { } transition) Enter(controller[transition.To], transition.Fade);
        trigger = null;
        StateTime += Time.Delta;
        Pose();
    }

    Transition? OpenTransition()
    {
        foreach (var transition in state.Transitions)
        {
            if (StateTime >= transition.After && (transition.When?.Invoke(this) ?? true)) return transition;
        }
        return null;
    }

    void Enter(AnimatorState next, float seconds)
    {
        (state, StateTime, fade) = (next, 0, seconds);
        for (int i = 0; i < joints.Length; i++) fadingFrom[i] = Placement.Of(joints[i]);
    }

    void Pose()
    {
        state.Clip.Sample(StateTime, sampled);
        for (int i = 0; i < joints.Length; i++)
        {
            Placement target = rest[i].Moved(sampled[i]);
            if (StateTime < fade) target = fadingFrom[i].Toward(target, StateTime / fade);
            (joints[i].LocalPosition, joints[i].LocalRotation, joints[i].LocalScale) = target;
        }
    }

    readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Transform joint) => new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

        public Placement Moved(in JointPose pose) =>
            new(Position + pose.Offset, Rotation * Quaternion.Euler(pose.Euler), Scale * pose.Scale);

        public Placement Toward(in Placement other, float t) => new(
            Vector3.Lerp(Position, other.Position, t), Quaternion.Slerp(Rotation, other.Rotation, t), Vector3.Lerp(Scale, other.Scale, t));
    }
}
