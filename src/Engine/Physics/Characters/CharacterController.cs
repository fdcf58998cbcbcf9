namespace Emberhop.Engine;

/// <summary>
/// An upright capsule that goes where it is told, as far as solid colliders let it. It has no velocity and no gravity of its own,
/// and setting its transform teleports it.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    readonly CapsuleMover mover = new();

    /// <summary>The steepest slope that it walks up and stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest edge that it walks over.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The layers that it passes through while it is off the ground.</summary>
    public LayerMask LeapsThrough { get; set; }

    /// <summary>Whether the last move, in whatever direction, left it standing on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>
    /// Gets out of any overlap, then moves: along walls, over steps and, unless the motion lifts it, down with the ground that it
    /// stood on. Does nothing while the controller is off.
    /// </summary>
    public void Move(Vector3 motion)
    {
        if (!Physics.Accepts(motion, this, "motion") || !IsLive) return;
        var capsule = Place();
        (var center, IsGrounded) = mover.Move(this, capsule, motion);
        if (center != capsule.Center) Transform.Position += center - capsule.Center;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsGrounded = false;
    }
}
