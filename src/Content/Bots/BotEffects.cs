namespace Emberhop.Content;

/// <summary>Answers what happens to a bot with particles and sounds.</summary>
sealed class BotEffects(GameObject stars) : Component
{
    /// <summary>A throw that starts slower than this is a bump, which has no bang.</summary>
    const float HardHit = 4;

    /// <summary>A shorter time off the ground raises no dust.</summary>
    const float RealFlight = 0.3f;

    BaseBot bot = null!;
    NavAgent agent = null!;
    bool wasThrown;
    float airTime;

    protected override void OnWake()
    {
        (bot, agent) = (Get<BaseBot>(), Get<NavAgent>());
        this.ListenForSelf(EventName.DEAD, _ => Fx.Poof.Play(Transform.Position));
    }

    protected override void OnFrame()
    {
        var velocity = Get<Rigidbody>().Velocity;
        if (bot.IsThrown && !wasThrown && velocity.Length() > HardHit)
        {
            Fx.KickImpact.Play(Transform.Position);
            Cue.PlayAt("GotKick", Transform.Position);
            stars.SetActive(true);
        }
        if (!bot.IsThrown) stars.SetActive(false);
        wasThrown = bot.IsThrown;

        bool isInAir = agent.IsOnLink || bot.BoosterControl.isFlying || MathF.Abs(velocity.Y) > 0.01f;
        if (!isInAir && airTime > RealFlight) Fx.Landing.Play(agent.Feet, scale: 0.7f);
        airTime = isInAir ? airTime + Time.Delta : 0;
    }
}
