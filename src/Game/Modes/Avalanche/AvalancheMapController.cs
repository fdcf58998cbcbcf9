namespace Emberhop.Game;

/// <summary>Lifts the barrier that holds the runners when the run starts.</summary>
public sealed class AvalancheMapController : Component
{
    public required GameObject Block;

    protected override void OnFirstFrame() => this.Listen(EventName.EVENT_START_GAME, () => Block.SetActive(false));
}
