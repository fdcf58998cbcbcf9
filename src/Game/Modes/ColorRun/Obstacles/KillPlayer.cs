namespace Emberhop.Game;

/// <summary>A trap's trigger, deadly to the player and to bots.</summary>
public sealed class KillPlayer : Component
{
    /// <summary>The trap is used up by its first victim.</summary>
    public bool canDisable;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsCharacter) return;
        Bus.Raise(EventName.EVENT_TRAP_HIT, new(gameObject: other.GameObject));
        if (canDisable) SetActive(false);
    }
}
