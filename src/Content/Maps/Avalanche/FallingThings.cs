namespace Emberhop.Content;

/// <summary>What falls on the slopes, the mark that warns of it, and the witch who drops some of it.</summary>
static class FallingThings
{
    const float BlastRadius = 2.4f;

    static readonly Prop candle = new(m =>
    {
        m.Cylinder(0.45f, 1.5f, (0xE8D4B0, 0xFFFAE8), round: 0.12f);
        m.Lathe([(0, 0.78f), (0.28f, 1.1f), (0, 1.7f)], (0xFF7A1A, 0xFFF06A)).Glowing();
        m.Cylinder(0.8f, 0.15f, 0xFFC93C).At(0, -0.75f, 0);
    });

    static readonly Prop book = new(m =>
    {
        m.Box(1.5f, 1.9f, 0.6f, 0x6A3CD0, round: 0.08f);
        m.Box(1.45f, 1.75f, 0.42f, 0xFFF6E0).At(0.08f, 0, 0);
        m.Add(Spooks.Ghost.Mesh).Scaled(0.7f, 0.7f, 0.25f).At(0, 0, -0.3f);
    });

    static readonly Prop shovel = new(m =>
    {
        m.Cylinder(0.09f, 1.8f, 0xC98A4A).At(0, 0.9f, 0);
        m.Torus(0.24f, 0.07f, 0xFF4F5A).Turned(90, 0, 0).At(0, 2, 0);
        m.Extrude(Outlines.Symmetric([(0, 0.2f), (0.55f, 0.2f), (0.5f, -0.5f), (0, -0.95f)]), 0.1f, (0x9CA4D0, 0xF0F4FF));
    });

    static readonly Prop broom = new(m => m.Group(stick =>
    {
        stick.Cylinder(0.07f, 2.8f, 0xA8703C);
        stick.Cone(0.45f, 1, (0xE8A82E, 0xFFE47A), top: 0.1f).At(0, -1.6f, 0).Sides(8).Faceted();
    }).Turned(90, 0, 0));

    /// <summary>The draw never reaches the last entry, so that one is a repeat.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Falling(FallType.Candle, candle), Falling(FallType.GhostBook, book), Falling(FallType.PoisonPot, Spooks.Cauldron),
        Falling(FallType.Pumpkin, Spooks.Pumpkin), Falling(FallType.Shovel, shovel), Falling(FallType.Candle, candle),
    ];

    public static Template Alarm { get; } = new(FallingBomb.Alarm, alarm =>
    {
        DangerMarks.AddTarget(alarm, BlastRadius);
        alarm.With(new CueOnShow(Cue.MeteorWhistle)).Add(new ReturnToPool(1.6f));
    });

    /// <summary>She starts hidden. Her pumpkins fall slowly, since they start too low for their marks to show in time otherwise.</summary>
    public static Witch AddWitch(GameObject parent)
    {
        const int witchSkin = 15;

        // Large enough to make out high over the slope, and hung below her flight's line, which keeps her clear of the clock at the
        // top of the view. Her pumpkins leave from under her feet.
        const float size = 2.1f, hang = 1.1f, dropBelow = 1.2f;
        var witch = parent.Child("Witch").Hidden();
        witch.Transform.LocalScale = new(size);
        var looks = witch.Child("Looks", Vector3.Down * hang / size).With(new MeshRenderer(broom.Mesh));
        Skins.Model(witchSkin).Spawn(new Vector3(0, -0.4f, 0.1f), parent: looks);
        Fx.FireTrail.AddTo(looks, new(0, 0, -2.1f));
        return witch.Add(new Witch
        {
            spawnTrs = witch.Child("Drop", Vector3.Down * (hang + dropBelow) / size).Transform,
            pumkins =
            [
                Falling(FallType.Pumpkin, Spooks.Pumpkin, drag: 2.6f),
                Falling(FallType.Pumpkin, Spooks.Gourd((0x5A2AB0, 0xA86AFF), face: 0x9CFF6A), drag: 2.6f),
            ],
        });
    }

    static Template Falling(FallType kind, Prop model, float drag = 0) => new($"{kind}", thing =>
    {
        thing.Layer = Layer.Hazard;
        thing.With(new SphereCollider { Radius = 0.7f }).With(new Rigidbody { Drag = drag, FreezeRotation = true }).Add(new FallObstacleCtrl
        {
            fallType = kind,
            explosionRadius = BlastRadius,
            model = thing.Child("Model").With(new MeshRenderer(model.Mesh)).With(new Turning(new(0, 140, 0))),
            explosionFx = Fx.Explosion.AddTo(thing).Hidden(),
        });
    });
}
