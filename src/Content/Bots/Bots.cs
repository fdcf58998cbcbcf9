using Quillon.LavaColorRun;
using Quillon.LavaDash;

namespace Emberhop.Content;

/// <summary>Puts bots into a map that is still a draft, under the object that carries its <see cref="BotsInMapCtrl"/>.</summary>
public static class Bots
{
    const float Radius = 0.4f, Height = 1.8f;

    /// <summary>From the bot's centre: about the reach of a leg, so that a kick looks like contact.</summary>
    const float KickReach = 1.5f;

    /// <summary>A little less than a dash slides.</summary>
    const float DashReach = 5;

    /// <summary>A little less than the camera's distance from the player.</summary>
    const float NearestLabel = 7.4f;

    static LayerMask Characters => LayerMask.Of(Layer.Player, Layer.Bot);

    /// <summary>A bot for LAVA, ROCK or Avalanche; the player runs at 5.5, and in Avalanche at 3.</summary>
    public static BotController Place(GameObject parent, Vector3 feet, float yaw = 0, float speed = 4.4f) =>
        Equip<BoosterForBot, Bot_SkinLoader>(Body(parent, feet, yaw, speed))
            .Add(new BotController { CanUseBooster = true, kickableLayer = Characters, maxRayDistance = KickReach });

    /// <summary>A bot for a Dash arena, which wanders between <paramref name="targets"/> and the player.</summary>
    public static BotDashController PlaceDash(GameObject parent, Vector3 feet, IReadOnlyList<Transform> targets, float yaw = 0)
    {
        var bot = Equip<BotDashBoosterCtrl, BotDashSkinLoader>(Body(parent, feet, yaw, speed: 4));
        bot.Get<Collider>().Friction = 0.2f;
        return bot.Add(new BotDashController
        {
            CanUseBooster = true,
            kickableLayer = Characters,
            maxRayDistance = DashReach,
            botTargets = targets,
            dashForce = 8,
        });
    }

    /// <summary>A bot for a map whose root is an <see cref="IColorCourse"/>.</summary>
    public static BotColorRunCtrl PlaceColorRun(GameObject parent, Vector3 feet, float yaw = 0) =>
        Equip<BotColorRunBoosterCtrl, BotColorRunSkinLoader>(Body(parent, feet, yaw, speed: 4.4f))
            .Add(new BotColorRunCtrl { CanUseBooster = true });

    /// <summary>Neighbours differ a little in speed, so that they don't march in step.</summary>
    static GameObject Body(GameObject parent, Vector3 feet, float yaw, float speed)
    {
        int number = parent.Transform.Children.Count + 1;
        var bot = parent.Child($"Bot {number}", feet + Vector3.Up * Height / 2);
        (bot.Tag, bot.Layer, bot.Transform.LocalEuler) = (Tag.BOT, Layer.Bot, new(0, yaw, 0));
        bot.Add(new CapsuleCollider { Radius = Radius, Height = Height });
        bot.Add(new Rigidbody { IsKinematic = true, FreezeRotation = true });
        float pace = 0.92f + number * 3 % 5 * 0.04f;
        bot.Add(new NavAgent { Speed = speed * pace, BaseOffset = Height / 2, Radius = 0.55f, StoppingDistance = 0.3f });
        bot.Child("Name", new(0, 1.62f, 0)).Add(new WorldLabel { Height = 0.27f, FadesWithin = NearestLabel, GivesWay = true });
        bot.Child("Emoji", new(0, 2.25f, 0)).Hidden()
            .Add(new SpriteRenderer { Size = new(0.7f), FacesCamera = true, FadesWithin = NearestLabel });
        bot.Add(new BotEffects(Fx.Dizzy.AddTo(bot, new(0, 0.9f, 0)).Hidden()));
        bot.Add(new SeeThrough(margin: new(0.6f, 1.4f)));
        return bot.With(new FindTarget { OpponentTag = Tag.PLAYER }).With(new BotPet { botGO = bot });
    }

    static GameObject Equip<TBoosters, TLoader>(GameObject bot) where TBoosters : BoosterForBot, new() where TLoader : Bot_SkinLoader, new()
    {
        // The loader puts a model's feet 0.7 below its own object.
        bot.Child("Model", new(0, 0.7f - Height / 2, 0)).Add<TLoader>();
        return bot.With(new TBoosters { TimeCurrentShield = 4, flightHeight = 7, flightSpeed = 0.55f });
    }
}
