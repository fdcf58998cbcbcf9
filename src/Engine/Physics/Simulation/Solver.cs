using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Emberhop.Engine;

/// <summary>
/// Moves the dynamic bodies. Jitter gets bodies without shapes and, on every step, the contacts found for them: transforms stay
/// the one truth about where things are, and a collider can change in any way between two steps.
/// </summary>
sealed class Solver : IDisposable
{
    readonly List<Rigidbody> bodies = [];
    World? world;

    World World => world ??= new World
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        PersistentContactManifold = false,
    };

    /// <summary>Takes in a body that has become dynamic, and returns its counterpart.</summary>
    public RigidBody Add(Rigidbody body)
    {
        bodies.Add(body);
        return Create(MotionType.Dynamic);
    }

    public void Remove(Rigidbody body, RigidBody counterpart)
    {
        bodies.Remove(body);
        World.Remove(counterpart);
    }

    public void BeginStep(float seconds)
    {
        foreach (var body in bodies) body.BeginStep(seconds);
    }

    /// <summary>Keeps two overlapping colliders from going further into each other in this step.</summary>
    public void Separate(ColliderProxy a, ColliderProxy b, in Gap gap)
    {
        RigidBody first = CounterpartOf(a), second = CounterpartOf(b);
        ulong firstKey = KeyOf(a, first), secondKey = KeyOf(b, second);
        World.GetOrCreateArbiter(firstKey, secondKey, first, second, out var arbiter);
        arbiter.Handle.Data.Friction = (a.Collider.Friction + b.Collider.Friction) / 2;
        arbiter.Handle.Data.Restitution = MathF.Max(a.Collider.Bounce, b.Collider.Bounce);

        JVector normal = -gap.Normal;
        if (a.Shape.IsSphere || b.Shape.IsSphere || !(CanTumble(a) || CanTumble(b)))
        {
            World.RegisterContact(arbiter, gap.PointOnFirst, gap.Point, normal);
            return;
        }

        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            a.Shape, b.Shape, a.Shape.Rotation, b.Shape.Rotation, a.Shape.Center, b.Shape.Center, gap.PointOnFirst, gap.Point, normal);
        World.RegisterContact(firstKey, secondKey, first, second, normal, ref manifold);
    }

    public void EndStep(float seconds)
    {
        if (bodies.Count == 0) return;
        World.Step(seconds, multiThread: false);
        foreach (var body in bodies) body.EndStep();
    }

    public void Dispose() => world?.Dispose();

    static bool CanTumble(ColliderProxy proxy) => proxy.Body is { IsDynamic: true, FreezeRotation: false };

    static ulong KeyOf(ColliderProxy proxy, RigidBody counterpart) => (counterpart.RigidBodyId << 32) | (uint)proxy.Id;

    RigidBody CounterpartOf(ColliderProxy proxy)
    {
        if (proxy.Body?.Counterpart is { } dynamic) return dynamic;
        if (!proxy.HasChanged || proxy.Pace == Vector3.Zero) return World.NullBody;
        var pusher = proxy.Pusher ??= Create(MotionType.Kinematic);
        pusher.Position = proxy.Shape.Center;
        pusher.Velocity = proxy.Pace;
        return pusher;
    }

    RigidBody Create(MotionType motion)
    {
        var body = World.CreateRigidBody();
        body.MotionType = motion;
        body.Damping = (0, 0);
        return body;
    }
}
