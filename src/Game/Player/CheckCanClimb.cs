namespace Emberhop.Game;

/// <summary>A trigger in front of the player. While it touches something, it looks for a ledge that the player could stand on.</summary>
public sealed class CheckCanClimb : Component
{
    /// <summary>How far short of the ledge point <see cref="CharacterControl.climbPos"/> lies.</summary>
    internal const float StandOff = 0.5f;

    const float RayLength = 15;
    const float Elbowroom = 0.3f;
    const float LeastLevelness = 0.7f;

    /// <summary>Ahead of the player, and just above the highest ledge that it can climb.</summary>
    public required Transform topCheck;
    public required CharacterControl m_Control;
    public LayerMask groundLayer;

    readonly List<Collider> inTheWay = [];
    bool canCastRay;
    Vector3 hitPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tag.IGNORE_CLIMB)) Report(touching: true);
    }

    protected override void OnTriggerExit(Collider other) => Report(touching: false);

    protected override void OnFrame()
    {
        if (!canCastRay) return;
        var ledge = FindLedge();
        m_Control.hitObstacle = ledge is not null;
        if (ledge is null) return;
        hitPoint = ledge.Value;
        m_Control.climbPos = hitPoint - m_Control.Transform.Forward * StandOff;
    }

    void Report(bool touching)
    {
        Bus.Raise(EventName.CHECK_CAN_CLIMB, new(boolValue: touching));
        canCastRay = touching;
    }

    /// <summary>A ray ignores the wall that it starts in, so a wall too tall to climb is told by what fills the probe's place.</summary>
    Vector3? FindLedge()
    {
        var probe = topCheck.Position;
        if (Physics.Raycast(probe, Vector3.Up, out _, RayLength, groundLayer)) return null;
        if (!Physics.Raycast(probe, Vector3.Down, out var top, RayLength, groundLayer)) return null;

        bool isLedge = top.Point.Y > m_Control.Transform.Position.Y && top.Normal.Y >= LeastLevelness
            && !top.Collider.HasTag(Tag.IGNORE_CLIMB);
        return isLedge && IsFree(top.Point + Vector3.Up * (2 * Elbowroom)) && IsFree(probe + Vector3.Up * Elbowroom) ? top.Point : null;
    }

    bool IsFree(Vector3 place)
    {
        var scenery = LayerMask.Default.Without(Layer.Player).Without(Layer.Bot);
        return Physics.OverlapSphere(place, Elbowroom, inTheWay, scenery, hitTriggers: false).Count == 0;
    }
}
