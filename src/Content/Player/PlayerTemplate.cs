/*
 * Assembles the player from a skin's model: body, booster gear, trigger volumes, control scripts,
 * effects and marker. For wraps Build in a template, so the work is done for each root it is
 * given. The root's origin lies at half the character's height, so AboveFeet converts heights
 * above the ground into the root's local space. CharacterControl is added midway, because it needs
 * the body, foot and gear, while the effects, ledge probes and marker need it.
 */
namespace Emberhop.Content;

/// <summary>The player's character, in whatever skin.</summary>
public static class PlayerTemplate
{
    public const float Height = 1.8f, Radius = 0.4f;

    const float HighestLedge = 3.7f, LowestLedge = 1.8f;

    public static Template For(Template skinModel) => new("Player", root => Build(root, skinModel));

    static void Build(GameObject root, Template skinModel)
    {
        (root.Tag, root.Layer) = (Tag.PLAYER, Layer.Player);

        // A bot that takes the same leap must not knock the player out of the air.
        root.Add(new CharacterController { Height = Height, Radius = Radius, LeapsThrough = Layer.Bot });

        // The body's origin is at the feet, 0.9 below the root's, so the body's children, such as
        // the emoji at 2.75, use plain heights without AboveFeet.
        var body = root.Child("Body", AboveFeet(0)).With(new SmoothTurn());
        var model = skinModel.Spawn(body);
        var gear = new BoosterGear(model, isPlayer: true);
        gear.Shield.Add<PlayerShieldState>();
        gear.Hammer.Add(new Hammer_SkinLoader { parent = gear.Hammer.Transform });
        Trigger(gear.Hammer, "Sweep", new(0, 0.6f, 0), new SphereCollider { Radius = 1.1f }).Tag = Tag.HAMMER;

        var foot = Trigger(root, "Foot", AboveFeet(0.8f, ahead: 0.85f), new SphereCollider { Radius = 0.75f }).Hidden();
        foot.Tag = Tag.FOOT;

        var player = root.Add(new CharacterControl
        {
            model = body,
            footCollider = foot,
            shield = gear.Shield,
            hammer = gear.Hammer,
            jetPack = gear.Jetpack,
            emoji = body.Child("Emoji", new(0, 2.75f, 0)).Add(new SpriteRenderer { Size = new(0.9f), FacesCamera = true }),
        });
        root.With(new MainChar()).With(new Player_Pet()).With(new ScaleUpListener());
        root.Add(new Quillon.LavaDash.FloatSkinLoader { isPlayer = true, parent = body.Child("Hips", new(0, 0.5f, 0)).Transform });
        root.Add(new PlayerEffects(player, model.Get<Animator>())
        {
            Dust = Fx.RunDust.AddTo(body).Hidden(),
            Stars = Fx.Dizzy.AddTo(body, new(0, 1.3f, 0)).Hidden(),
            Flame = gear.Flame,
        });
        AddLedgeProbes(player);
        PlayerMarker.AddTo(player, body);
    }

    static void AddLedgeProbes(CharacterControl player)
    {
        var root = player.GameObject;
        // The box is centred 1.9 above the feet and is 0.2 high, so its lower face lies exactly at
        // LowestLedge. It reaches from 0.35 to 0.95 ahead.
        Trigger(root, "Ledge probe", AboveFeet(LowestLedge + 0.1f, ahead: 0.65f), new BoxCollider { Size = new(0.2f, 0.2f, 0.6f) })
            .Add(new CheckCanClimb
            {
                topCheck = root.Child("Top check", AboveFeet(HighestLedge, ahead: 1.15f)).Transform,
                groundLayer = Layer.Ground,
                m_Control = player,
            });
        Trigger(root, "Obstacle probe", AboveFeet(HighestLedge, ahead: 0.6f), new SphereCollider { Radius = 0.1f })
            .Add<CheckClimbObstacle>();
    }

    /// <summary>
    /// Makes the shape a trigger, so that it reports overlaps without pushing. Callers set a tag
    /// afterwards where one is needed.
    /// </summary>
    static GameObject Trigger(GameObject parent, string name, Vector3 at, Collider shape)
    {
        shape.IsTrigger = true;
        var trigger = parent.Child(name, at).With(shape);
        trigger.Layer = Layer.IgnoreRaycast;
        return trigger;
    }

    /// <summary>
    /// With a height of 1.8, 0 above the feet gives y = -0.9 and 0.8 gives -0.1.
    /// </summary>
    static Vector3 AboveFeet(float height, float ahead = 0) => new(0, height - Height / 2, ahead);
}
