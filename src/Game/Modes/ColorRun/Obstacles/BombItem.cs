namespace Emberhop.Game;

/// <summary>A pickup that disappears when the player touches it.</summary>
public sealed class BombItem : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tag.PLAYER)) return;
        Get<Collider>().Enabled = false;
        SetActive(false);
    }
}
