namespace Emberhop.Game;

/// <summary>A trigger on the course: a revived player returns to where it last entered one.</summary>
public sealed class PlayerCheckPoint : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tag.PLAYER)) GameManager.Instance.UpdatePlayerPos();
    }
}
