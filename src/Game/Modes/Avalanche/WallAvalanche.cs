namespace Emberhop.Game;

/// <summary>Bounces rolling obstacles back up the slope.</summary>
public sealed class WallAvalanche : Component
{
    public float force = 6;

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.HasTag(Tag.ROCK_ROLL)) hit.Body?.AddForce(Vector3.Forward * force, ForceMode.Impulse);
    }
}
