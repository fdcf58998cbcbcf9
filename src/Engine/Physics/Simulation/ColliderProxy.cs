using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Emberhop.Engine;

/// <summary>A live collider as the simulation knows it. What it holds is as of the last <see cref="ColliderSpace.Refresh"/>.</summary>
sealed class ColliderProxy(Collider collider, ColliderSpace space) : IDynamicTreeProxy, IRayCastable
{
    /// <summary>A collider that goes further than this in one step was teleported, and carries no momentum.</summary>
    const float LongestStride = 1;

    Vector3? centerAtLastStep;
    bool isStale;

    public Convex Shape;
    public Bounds Bounds;

    public Collider Collider => collider;

    /// <summary>Changes whenever the collider's contacts are to start afresh; 0 once it is gone.</summary>
    public int Id { get; private set; } = space.NextId();

    public Rigidbody? Body { get; private set; }

    /// <summary>The object of the nearest body or character at or above the collider. The colliders of one carrier never meet.</summary>
    public GameObject? Carrier { get; private set; }

    public bool IsDynamic => Body is { IsDynamic: true };

    /// <summary>Whether its contacts must be looked at again in the next step.</summary>
    public bool HasChanged { get; set; }

    /// <summary>How fast it was last seen to move, whatever moved it.</summary>
    public Vector3 Pace { get; private set; }

    /// <summary>Stands for the collider in the solver when it moves without being dynamic.</summary>
    public RigidBody? Pusher { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JBoundingBox WorldBoundingBox { get; set; }

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    public void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        space.QueueRefresh(this);
    }

    /// <summary>Has its contacts looked at again in the next step.</summary>
    public void Touch()
    {
        if (!HasChanged) space.Changed.Add(this);
        HasChanged = true;
    }

    public void Renew()
    {
        Id = space.NextId();
        Invalidate();
    }

    public void Retire()
    {
        Id = 0;
        JoinBody(null);
    }

    public void Refresh()
    {
        isStale = false;
        Shape = collider.Place();
        Bounds = Shape.Bounds;
        Carrier = CarrierOf(collider.Transform);
        JoinBody(Carrier?.Find<Rigidbody>() is { IsLive: true } body ? body : null);
    }

    public void MeasurePace(float seconds)
    {
        var stride = Shape.Center - (centerAtLastStep ?? Shape.Center);
        Pace = stride.Length() > LongestStride ? Vector3.Zero : stride / seconds;
        centerAtLastStep = Shape.Center;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool hit = Casts.Ray(origin, direction, Shape, out lambda, out var outward);
        normal = outward;
        return hit;
    }

    void JoinBody(Rigidbody? body)
    {
        if (body == Body) return;
        Body?.Parts.Remove(this);
        Body = body;
        Body?.Parts.Add(this);
    }

    static GameObject? CarrierOf(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.GameObject.ComponentList)
            {
                if (component is Rigidbody or CharacterController) return transform.GameObject;
            }
        }
        return null;
    }
}
