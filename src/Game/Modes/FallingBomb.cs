namespace Emberhop.Game;

/// <summary>Something that falls from the sky, marks where it will land, and blows up.</summary>
public abstract class FallingBomb : Component
{
    public const string Alarm = "VFX_Alarm";
    public const float AlarmDelay = 1;

    public float explosionRadius = 5, explosionForce = 500, upwardsModifier = 1;

    readonly List<Collider> nearby = [];

    /// <summary>Whether it has touched anything since it was last enabled.</summary>
    public bool Hastouch { get; protected set; }

    protected Pool Thispool { get; set; } = null!;

    protected abstract void Hit(GameObject character);

    protected IEnumerator<Wait> MarkLandingSpot(LayerMask ground)
    {
        yield return Wait.Seconds(AlarmDelay);
        if (Physics.Raycast(Transform.Position, Vector3.Down, out var spot, mask: ground)) Thispool.Take(Alarm, spot.Point);
    }

    /// <summary>Hits the characters in range, and blows away the bodies that have <paramref name="looseTag"/>.</summary>
    protected void HitNearby(string looseTag)
    {
        var centre = Transform.Position;
        foreach (var collider in Physics.OverlapSphere(centre, explosionRadius, nearby))
        {
            if (collider is CapsuleCollider && collider.IsCharacter) Hit(collider.GameObject);
            if (collider.Body is { } body && body.HasTag(looseTag))
                body.AddExplosionForce(explosionForce, centre, explosionRadius, upwardsModifier);
        }
    }
}
