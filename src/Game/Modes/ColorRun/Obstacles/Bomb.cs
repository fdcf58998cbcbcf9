/*
 * Turns a touch of the ground into a delayed blast: the sound plays at once, and a second later
 * Explode swaps the model for the particles and pushes the characters in range.
 */
namespace Emberhop.Game;

/// <summary>Blows characters away one second after each time that it touches the ground.</summary>
public sealed class Bomb : Component
{
    const float FuseSeconds = 1;

    public GameObject? model;
    public ParticleSystem? particle;
    public float explosionRadius = 0.5f, explosionForce = 500;

    Collider? _collider;

    public Collider Collider => _collider ??= Get<Collider>();

    protected override void OnCollisionEnter(Collision hit)
    {
        if (!hit.HasTag(Tag.GROUND)) return;
        AudioManager.Instance.PlaySound(AudioName.BombExplosion);
        After(FuseSeconds, Explode);
    }

    void Explode()
    {
        model?.SetActive(false);
        particle?.SetActive(true);
        particle?.Play();
        // The blast is centred on where the bomb is now, not on where it touched the ground a
        // second earlier.
        foreach (var other in Physics.OverlapSphere(Transform.Position, explosionRadius, []))
        {
            if (other.IsCharacter) other.Body?.AddExplosionForce(explosionForce, Transform.Position, explosionRadius);
        }
        // With the collider off, no further touch can light the fuse.
        Collider.Enabled = false;
    }
}
