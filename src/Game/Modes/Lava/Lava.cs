namespace Emberhop.Game;

/// <summary>The deadly floor. In LAVA it rises once the match starts; in the other modes it stays put.</summary>
public sealed class Lava : ListeningComponent
{
    public const float RiseHeight = 20;

    public float maxHeight;

    /// <summary>
    /// Sets how long the rise takes: the time to reach <see cref="maxHeight"/> at this speed from where the lava was placed.
    /// </summary>
    public float speed = 1;

    float timeRise;
    bool hitPlayer, hasWin;

    public override void SubscribeEvents()
    {
        if (DataManager.Instance.CurrentMode != GameMode.LAVA) return;
        this.Listen(EventName.EVENT_START_GAME, Rise);
        this.Listen(EventName.EVENT_CHECK_TIME_END, OnTimeEnd);

        // A win stops the clock, so its end would never come to make the winner safe.
        this.Listen(EventName.EVENT_WIN_GAME, () => hasWin = true);
    }

    protected override void OnFirstFrame()
    {
        var placed = Transform.Position;
        timeRise = (maxHeight - placed.Y) / speed;
        if (DataManager.Instance.CurrentMode != GameMode.DASH) Transform.Position = new(placed.X, maxHeight - RiseHeight, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tag.PLAYER))
        {
            this.KillTweens();
            hitPlayer = true;
            if (hasWin) return;
            Bus.Raise(EventName.EVENT_LOSE_GAME, new(gameObject: other.GameObject));
        }
        if (other.IsCharacter) Bus.Raise(EventName.EVENT_LAVA_HIT, new(gameObject: other.GameObject));
    }

    void Rise()
    {
        AudioManager.Instance.PlaySound(AudioName.Lava_Rise);
        this.MoveYTo(maxHeight, timeRise);
    }

    void OnTimeEnd()
    {
        if (!hitPlayer) Bus.Raise(EventName.EVENT_WIN_GAME);
    }
}
