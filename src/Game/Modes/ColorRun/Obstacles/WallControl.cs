/*
 * Moves toward its target at a steady speed from EVENT_START_GAME until it touches the player,
 * which loses the match. Characters that it touches, bots included, are also reported through
 * EVENT_WALL_HIT.
 */
namespace Emberhop.Game;

/// <summary>The wall that follows the runners from the start of a ColorRun match, and ends it by catching the player.</summary>
public sealed class WallControl : Component
{
    public float speed = 1;
    public required Transform target;

    BoxCollider? _boxCollider;
    bool moving;

    public BoxCollider BoxCollider => _boxCollider ??= Get<BoxCollider>();

    public void SetTarget(Transform target) => this.target = target;

    public void SetSpeed(float speed) => this.speed = speed;

    public void OnEndGame() => moving = false;

    protected override void OnFirstFrame()
    {
        // Off until the match starts, so that nobody is caught at the start line. In other modes
        // the method returns here, and the wall stays still and harmless.
        BoxCollider.Enabled = false;
        if (DataManager.Instance.CurrentMode != GameMode.COLORRUN) return;
        this.Listen(EventName.EVENT_START_GAME, () => moving = BoxCollider.Enabled = true);
    }

    protected override void OnFrame()
    {
        if (moving) Transform.Position = Transform.Position.MovedToward(target.Position, speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tag.PLAYER))
        {
            OnEndGame();
            Bus.Raise(EventName.EVENT_LOSE_GAME);
        }
        // The player gets this event too, after the loss has been raised.
        if (other.IsCharacter) Bus.Raise(EventName.EVENT_WALL_HIT, new(gameObject: other.GameObject));
    }
}
