using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Emberhop.Engine;

/// <summary>
/// Makes one moving thing of the colliders on and below its object. While dynamic it moves the object, and setting the
/// transform teleports it; otherwise it follows the transform, pushes dynamic bodies aside and ignores forces.
/// </summary>
public sealed class Rigidbody : Component
{
    MassLayout layout;
    Vector3 centerBeforeStep;

    public bool IsKinematic { get; set => Switch(ref field, value); }

    /// <summary>Set while something else, such as a navigation agent, moves the object: the body then acts as a kinematic one.</summary>
    public bool IsDriven { get; set => Switch(ref field, value); }

    public bool IsDynamic => !IsKinematic && !IsDriven;

    public float Mass
    {
        get;
        set
        {
            if (value > 0 && float.IsFinite(value)) field = value;
            else Log.Error($"{this} was given a mass that is not a positive number.");
        }
    } = 1;

    /// <summary>The rate, per second, at which the velocity dies away.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Keeps contacts and torques from turning the body; its transform can still be turned.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>Zero unless the body is dynamic; lost when the body is switched off.</summary>
    public Vector3 Velocity { get; set => SetMotion(ref field, value); }

    /// <summary>Radians per second, about the axes of the world.</summary>
    public Vector3 AngularVelocity { get; set => SetMotion(ref field, value); }

    /// <summary>The body belongs to a navigation agent, which drives it at times.</summary>
    internal bool IsWalker { get; set; }

    internal List<ColliderProxy> Parts { get; } = [];

    /// <summary>The body in the solver; null unless this one is live and dynamic.</summary>
    internal RigidBody? Counterpart { get; private set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Physics.Accepts(force, this, "force")) Velocity += force * Duration(mode) / (HeedsMass(mode) ? Mass : 1);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Physics.Accepts(torque, this, "torque")) return;
        Physics.Space.Refresh();
        var inertia = HeedsMass(mode) ? MassLayout.Of(Parts, Transform).Inertia * Mass : Vector3.One;
        AngularVelocity += Transform.Rotation.Rotate(Quaternion.Conjugate(Transform.Rotation).Rotate(torque) / inertia) * Duration(mode);
    }

    /// <summary>
    /// Pushes the body away from <paramref name="position"/> with a force that fades to nothing where its nearest surface is
    /// <paramref name="radius"/> away. The push comes from <paramref name="upwardsModifier"/> further down, so that it lifts.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 position, float radius, float upwardsModifier = 0)
    {
        if (!Physics.Accepts(position, this, "blast position")) return;
        Physics.Space.Refresh();
        float distance = position.DistanceTo(Transform.Position);
        foreach (var part in Parts) distance = Math.Clamp(Gap.Between(Convex.Sphere(position, 0), part.Shape).Distance, 0, distance);
        if (distance >= radius) return;
        var away = (position + Vector3.Down * upwardsModifier).DirectionTo(Transform.Position);
        AddForce((away == Vector3.Zero ? Vector3.Up : away) * force * (1 - distance / radius));
    }

    protected override void OnEnable() => Resettle();

    protected override void OnDisable()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        Resettle();
    }

    internal void BeginStep(float seconds)
    {
        if (UseGravity) Velocity += Physics.Gravity * seconds;
        Velocity /= 1 + Drag * seconds;
        AngularVelocity = FreezeRotation ? Vector3.Zero : AngularVelocity / (1 + AngularDrag * seconds);

        // Even a body that has not moved needs its contacts found again, or nothing would hold it up.
        foreach (var part in Parts) part.Touch();

        layout = MassLayout.Of(Parts, Transform);
        centerBeforeStep = Transform.Position + Transform.Rotation.Rotate(layout.Center);
        var turning = FreezeRotation ? Vector3.Zero : Vector3.One / (layout.Inertia * Mass);
        var counterpart = Counterpart!;
        counterpart.SetMassInertia(new JSymmetricMatrix(turning.X, 0, 0, turning.Y, 0, turning.Z), 1 / Mass, setAsInverse: true);
        counterpart.Position = centerBeforeStep;
        counterpart.Orientation = Quaternion.Normalize(Transform.Rotation);
        counterpart.Velocity = Velocity;
        counterpart.AngularVelocity = AngularVelocity;
    }

    internal void EndStep()
    {
        var counterpart = Counterpart!;
        (Velocity, AngularVelocity) = (counterpart.Velocity, counterpart.AngularVelocity);
        var center = centerBeforeStep + StoppedAtWalls((Vector3)counterpart.Position - centerBeforeStep);
        if (!FreezeRotation) Transform.Rotation = counterpart.Orientation;
        Transform.Position = center - Transform.Rotation.Rotate(layout.Center);
    }

    static bool HeedsMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.Delta : 1;

    /// <summary>Ends a long stride a little way into the first solid on it, where the next step finds the contact.</summary>
    Vector3 StoppedAtWalls(Vector3 stride)
    {
        if (stride.Length() < layout.Thinnest / 2) return stride;
        var heart = Convex.Sphere(centerBeforeStep, layout.Thinnest * 0.8f);
        return Physics.Cast(heart, stride, QueryFilter.Solids, GameObject, out var hit) ? stride.Normalized * hit.Distance : stride;
    }

    void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (Physics.Accepts(value, this, "velocity")) motion = IsDynamic ? value : Vector3.Zero;
    }

    void Switch(ref bool flag, bool value)
    {
        bool wasDynamic = IsDynamic;
        flag = value;
        if (IsDynamic == wasDynamic) return;
        Velocity = AngularVelocity = Vector3.Zero;
        if (IsLive) Resettle();
    }

    void Resettle()
    {
        if (Counterpart is not null) Physics.Solver.Remove(this, Counterpart);
        Counterpart = IsLive && IsDynamic ? Physics.Solver.Add(this) : null;
        foreach (var collider in FindAllInChildren<Collider>()) collider.Proxy?.Invalidate();
    }
}
