/*
 * Destroys objects tagged ROCK_ROLL on collision and leaves all others alone.
 */
namespace Emberhop.Game;

/// <summary>Where rolling obstacles end.</summary>
public sealed class DestroyerObstacle : Component
{
    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.HasTag(Tag.ROCK_ROLL)) hit.GameObject.Destroy();
    }
}
