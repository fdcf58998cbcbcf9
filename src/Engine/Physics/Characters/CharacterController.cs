namespace Emberhop.Engine;

/// <summary>
/// An upright capsule that goes where it is told, as far as solid colliders let it. It has no velocity and no gravity of its own,
/// and setting its transform teleports it. Standing on something that moves, it is carried along.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>Ground that goes further than this between two moves was put somewhere else, and carries nobody with it.</summary>
    const float LongestCarry = 1;

    readonly CapsuleMover mover = new();

    Collider? ground;
    Vector3 placeAfterMove, placeOnGround;

    /// <summary>The steepest slope that it walks up and stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest edge that it walks over.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The layers that it passes through while it is off the ground.</summary>
    public LayerMask LeapsThrough { get; set; }

    /// <summary>Whether the last move, in whatever direction, left it standing on something.</summary>
    public bool IsGrounded => ground is not null;

    /// <summary>
    /// Gets out of any overlap, then moves: first as far as the ground that it stood on has gone sideways since the last move,
    /// then along walls, over steps and, unless the motion lifts it, down with that ground. Does nothing while the controller is off.
    /// </summary>
    public void Move(Vector3 motion)
    {
        if (!Physics.Accepts(motion, this, "motion") || !IsLive) return;
        var capsule = Place();
        (var center, ground) = mover.Move(this, capsule, motion + Carried());
        if (center != capsule.Center) Transform.Position += center - capsule.Center;
        if (ground is null) return;
        placeAfterMove = Transform.Position;
        placeOnGround = ground.Transform.ToLocal(placeAfterMove);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ground = null;
    }

    /// <summary>Only the sideways part: the ground's rise and fall already lift it and take it down.</summary>
    Vector3 Carried()
    {
        if (ground is not { IsLive: true, IsTrigger: false } || Transform.Position != placeAfterMove) return Vector3.Zero;
        var carried = (ground.Transform.ToWorld(placeOnGround) - placeAfterMove).Flat;
        return carried.Length() > LongestCarry ? Vector3.Zero : carried;
    }
}
