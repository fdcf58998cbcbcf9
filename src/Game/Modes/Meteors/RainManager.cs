namespace Emberhop.Game;

/// <summary>Drops meteors over the arena in ROCK, from the start of the match until the scene is left.</summary>
public sealed class RainManager : Component
{
    public required Transform Center;

    /// <summary>Meteors fall within twice this of the origin, along x and along z.</summary>
    public float planeRadius;

    /// <summary>How far above <see cref="Center"/> a meteor appears.</summary>
    public float Height;

    /// <summary>Seconds between meteors.</summary>
    public float repeatRate;

    Pool? RockPool;
    float CurrentRepeatTime;
    bool StartFall;

    protected override void OnFirstFrame()
    {
        if (DataManager.Instance.CurrentMode != GameMode.ROCK) return;
        this.Listen(EventName.EVENT_START_GAME, () => StartFall = true);
        RockPool = Pool.Named(MeteoControl.PoolName);
    }

    protected override void OnFrame()
    {
        if (!StartFall || (CurrentRepeatTime += Time.Delta) < repeatRate) return;
        CurrentRepeatTime = 0;
        SetPos();
    }

    /// <summary>Drops one meteor now.</summary>
    public void SetPos()
    {
        var at = new Vector3(Spread(), Center.Position.Y + Height, Spread());
        RockPool?.Take(MeteoControl.Meteor, at).Transform.LocalScale = new(Chance.Range(2, 4));

        float Spread() => 2 * Chance.Range(-planeRadius, planeRadius);
    }
}
