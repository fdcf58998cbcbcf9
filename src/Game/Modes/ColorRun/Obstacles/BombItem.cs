namespace Emberhop.Game;

/// <summary>A pickup that disappears when the player touches it.</summary>
public sealed class BombItem : Component
{
    Collider col => field ??= Get<Collider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tag.PLAYER)) return;
        col.Enabled = false;
        SetActive(false);
    }
}
