namespace Emberhop.Engine;

/// <summary>
/// Walks its object over the scene's mesh. Switched on, it takes a seat on the mesh as soon as one is near, and from then on
/// drives the object whatever mode the body is in. Switched off, it forgets its path and that it was stopped.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>An agent whose feet are farther than this from the mesh is left to fall.</summary>
    public const float SeatDistance = 1;

    /// <summary>An agent that has fallen this far past an edge is not pulled back up.</summary>
    const float DeepestSeat = 0.4f;

    /// <summary>Per second: how fast the object catches up after taking a seat or a step.</summary>
    const float SettleRate = 16;

    readonly PathFollower follower = new();
    Vector3 lag;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    /// <summary>The agent has arrived once its path has no more than this left.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The room that it claims among other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>The height of the object's origin above its feet.</summary>
    public float BaseOffset { get; set; }

    /// <summary>A stopped agent keeps its path. It finishes a jump that it has begun.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnMesh
    {
        get;
        private set
        {
            field = value;
            Find<Rigidbody>()?.IsDriven = value;
        }
    }

    public bool IsOnLink => follower.IsJumping;

    /// <summary>Its own movement, without the nudges of other agents.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Along the path, to its end; 0 without one.</summary>
    public float RemainingDistance => follower.RemainingDistance;

    /// <summary>Of the path to the last destination.</summary>
    public NavPathStatus PathStatus => follower.Status;

    public Vector3 Feet => IsOnMesh ? follower.Feet : Transform.Position - Vector3.Up * BaseOffset;

    /// <summary>Where the agent would sit if it were switched on now, or null if it would be left to fall.</summary>
    public Vector3? NearestSeat => FindSeat()?.Position;

    internal bool IsOnGround => IsOnMesh && !IsOnLink;

    /// <summary>The velocity that other agents add in this step.</summary>
    internal Vector3 Nudge { get; set; }

    /// <summary>Sets out for a point, or for as near to it as the mesh leads. Does nothing while the agent is not on the mesh.</summary>
    public void SetDestination(Vector3 point)
    {
        if (IsOnMesh) follower.HeadFor(point);
    }

    /// <summary>Fills <paramref name="path"/> without following it; it is invalid while the agent is not on the mesh.</summary>
    public void FindPath(Vector3 point, NavPath path)
    {
        if (IsOnMesh) Navigation.Mesh!.FindPath(follower.Footing, point, path);
        else path.Clear();
    }

    protected override void OnWake() => Find<Rigidbody>()?.IsWalker = true;

    protected override void OnEnable()
    {
        Navigation.Agents.Add(this);
        TakeSeat();
    }

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        Unseat();
        IsStopped = false;
    }

    internal void Unseat()
    {
        IsOnMesh = false;
        Velocity = Vector3.Zero;
        follower.Reset(default);
    }

    internal void Step(float seconds)
    {
        if (!IsOnMesh && !TakeSeat()) return;

        var before = follower.Feet;
        follower.Advance(this, seconds);
        Velocity = (follower.Feet - before) / seconds;
        if (IsOnGround)
        {
            follower.Shift(Nudge * seconds);
            SmoothSteps(follower.Feet - before);
        }
        Nudge = Vector3.Zero;

        lag = lag.LengthSquared() < 1e-6f ? Vector3.Zero : lag * MathF.Exp(-SettleRate * seconds);
        Transform.Position = follower.Feet + Vector3.Up * BaseOffset + lag;
        if (Velocity.Flat.LengthSquared() > 0.01f)
        {
            Transform.Rotation = Transform.Rotation.TurnedToward(Quaternion.Facing(Velocity.Flat), TurnSpeed * seconds);
        }
    }

    /// <summary>A rise that is steeper than any slope is a step.</summary>
    void SmoothSteps(Vector3 moved)
    {
        if (MathF.Abs(moved.Y) > moved.Flat.Length() * 1.2f && !follower.HasJustLanded) lag.Y -= moved.Y;
    }

    NavPoint? FindSeat() => Navigation.Mesh?.Locate(Feet, SeatDistance) is { } seat && seat.Position.Y - Feet.Y < DeepestSeat ? seat : null;

    bool TakeSeat()
    {
        if (FindSeat() is not { } seat) return false;
        lag = Feet - seat.Position;
        follower.Reset(seat);
        return IsOnMesh = true;
    }
}
