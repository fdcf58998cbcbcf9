namespace Emberhop.Game;

/// <summary>A pooled meteor: it hits whoever it touches, and blows up a while after landing.</summary>
public sealed class MeteoControl : FallingBomb
{
    public const string PoolName = "Rock", Meteor = "Rock", Explosion = "VFX_Meteor_Ex";
    public const float Fuse = 5;

    const float LongestLife = 20;

    float CounttimeReset;

    protected override void OnFirstFrame() => Thispool = Pool.Named(PoolName)!;

    protected override void OnEnable()
    {
        (Hastouch, CounttimeReset) = (false, 0);
        StartRoutine(MarkLandingSpot(LayerMask.Default));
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

        if (hit.GameObject.IsCharacter) Hit(hit.GameObject);
        else if (hit.HasTag(Tag.LAVA)) Explode();
    }

    protected override void Hit(GameObject character) => Bus.Raise(EventName.HIT_METEO, new(gameObject: character));

    IEnumerator<Wait> BurnFuse()
    {
        yield return Wait.Seconds(Fuse);
        Explode();
    }

    void Explode()
    {
        Thispool.Take(Explosion, Transform.Position);
        HitNearby(Tag.METEORITE);
        Thispool.Return(GameObject);
    }
}
