namespace Emberhop.Game;

/// <summary>A trigger that swallows rolling obstacles.</summary>
public sealed class RockDestroyer : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tag.ROCK_ROLL)) other.GameObject.Destroy();
    }
}
