namespace Emberhop.Game;

/// <summary>A pooled meteor: it marks where it will land, hits whoever it touches, and blows up a while after landing.</summary>
public sealed class MeteoControl : Component
{
    public const string PoolName = "Rock", Meteor = "Rock", Alarm = "VFX_Alarm", Explosion = "VFX_Meteor_Ex";
    public const float AlarmDelay = 1, Fuse = 5;

    const float LongestLife = 20;

    public float explosionRadius = 5, explosionForce = 500, upwardsModifier = 1;

    readonly List<Collider> nearby = [];
    Pool Thispool = null!;
    float CounttimeReset;

    /// <summary>Whether it has touched anything since it left the pool; its fuse burns from then on.</summary>
    public bool Hastouch { get; private set; }

    protected override void OnFirstFrame() => Thispool = Pool.Named(PoolName)!;

    protected override void OnEnable()
    {
        (Hastouch, CounttimeReset) = (false, 0);
        StartRoutine(MarkLandingSpot());
    }

    protected override void OnFrame()
    {
        if ((CounttimeReset += Time.Delta) > LongestLife) Thispool.Return(GameObject);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        // A routine ends when the meteor goes back to the pool, so no fuse outlives the meteor that lit it.
        if (!Hastouch) StartRoutine(BurnFuse());
        Hastouch = true;

        if (IsCharacter(hit.GameObject)) Hit(hit.GameObject);
        else if (hit.HasTag(Tag.LAVA)) Explode();
    }

    static bool IsCharacter(SceneItem item) => item.HasTag(Tag.PLAYER) || item.HasTag(Tag.BOT);

    static void Hit(GameObject character) => Bus.Raise(EventName.HIT_METEO, new(gameObject: character));

    IEnumerator<Wait> MarkLandingSpot()
    {
        yield return Wait.Seconds(AlarmDelay);
        if (Physics.Raycast(Transform.Position, Vector3.Down, out var ground)) Thispool.Take(Alarm, ground.Point);
    }

    IEnumerator<Wait> BurnFuse()
    {
        yield return Wait.Seconds(Fuse);
        Explode();
    }

    void Explode()
    {
        var centre = Transform.Position;
        Thispool.Take(Explosion, centre);
        foreach (var collider in Physics.OverlapSphere(centre, explosionRadius, nearby))
        {
            if (collider is CapsuleCollider && IsCharacter(collider)) Hit(collider.GameObject);
            if (collider.Body is { } body && body.HasTag(Tag.METEORITE)) body.AddExplosionForce(explosionForce, centre, explosionRadius, upwardsModifier);
        }
        Thispool.Return(GameObject);
    }
}
