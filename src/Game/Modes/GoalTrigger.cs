namespace Emberhop.Game;

/// <summary>The finish line of ColorRun and Avalanche. Bots cross it unnoticed.</summary>
public sealed class GoalTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tag.PLAYER)) return;
        Bus.Raise(DataManager.Instance.CurrentMode == GameMode.AVALANCHE ? EventName.END_AVALANCHE_MODE : EventName.EVENT_WIN_GAME);
    }
}
