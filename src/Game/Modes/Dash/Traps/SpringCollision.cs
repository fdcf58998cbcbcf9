/*
 * Hands whatever character touches the spring, by trigger or by solid collision, to that
 * character's own ISpringPush, and passes over one that has none.
 */
namespace Emberhop.Game;

/// <summary>Throws the characters that a spring's collider touches.</summary>
public sealed class SpringCollision : Component
{
    protected override void OnTriggerEnter(Collider other) => Throw(other.GameObject);

    protected override void OnCollisionEnter(Collision hit) => Throw(hit.GameObject);

    void Throw(GameObject touched)
    {
        if (touched.IsCharacter) touched.Find<ISpringPush>()?.BeSpringPush(GameObject);
    }
}
