/*
 * Defines the obstacles that Slope hands to its spawner, as a list in which balls and long shapes
 * take turns. Ball and Long each wrap a model in a named build delegate, then pass the new object
 * to Roll for the tag, layer, rigidbody and controller that both kinds need. Ball models are about
 * 1 in radius around the origin and get their size from the object's scale; long ones are modelled
 * along y and laid down by a child object.
 */
namespace Emberhop.Content;

/// <summary>What rolls down the slopes: five balls, and five long things that tumble.</summary>
static class RollingThings
{
    /// <summary>
    /// Static initialisers run in textual order, and All reads these model fields, so they have to
    /// stay above it. Below it, they would be passed on as null.
    /// </summary>
    static readonly Prop eyeball = new(m =>
    {
        m.Sphere(1, (0xFFC8D0, 0xFFFFFF));
        m.Ellipsoid(0.55f, 0.55f, 0.25f, 0x2FD86A).At(0, 0, -0.8f).Around(2).Glowing(0.5f);
        // The pupil reaches z -1.10 and the iris -1.05, so it shows in front. Around(2) repeats
        // both on the far side, so that an eye keeps coming into view.
        m.Ellipsoid(0.26f, 0.26f, 0.14f, 0x2B1B47).At(0, 0, -0.96f).Around(2);
    });

    static readonly Prop spider = new(m =>
    {
        m.Sphere(0.85f, (0x4A2A8A, 0x9A5CF0));
        m.Tube([(0.6f, 0.3f, 0, 0.12f), (1.1f, 0.4f, 0, 0.1f), (1, -0.5f, 0, 0.05f)], 0xFF8A1E).Around(8).Detail(0.6f);
        m.Sphere(0.2f, 0xFFF06A).At(0.28f, 0.25f, -0.72f).Mirrored().Glowing();
    });

    static readonly Prop log = new(m =>
    {
        m.Cylinder(0.75f, 3.4f, (0x7A4A30, 0xA8703C)).Sides(9).Faceted();
        // Being 0.06 longer than the bark, the pale core shows 0.03 at each end.
        m.Cylinder(0.6f, 3.46f, 0xF5D49A).Sides(9);
    });

    static readonly Prop sweet = new(m =>
    {
        m.Ellipsoid(0.85f, 1.1f, 0.85f, (0xFF3C8A, 0xFFB4D8));
        foreach (int end in (int[])[0, 180])
        {
            // Each twist is 0.8 long around 1.3, so it ends at 1.7, and the whole sweet measures
            // 3.4, like the capsule in Long.
            m.Group(twist => twist.Cone(0.15f, 0.8f, 0xFFE45C, top: 0.7f).At(0, 1.3f, 0).Sides(7).Faceted()).Turned(end, 0, 0);
        }
        m.Torus(0.82f, 0.08f, 0xFFFFFF);
    });

    static readonly Prop bone = new(m =>
    {
        m.Cylinder(0.42f, 2.6f, 0xF5EEDC);
        m.Sphere(0.52f, 0xFFFAF0).At(0.32f, -1.3f, 0).Row(2, 0, 2.6f, 0).Mirrored();
    });

    static readonly Prop barrel = new(m => m.Add(Props.Barrel(0x5AC83C).Mesh).Scaled(1.7f, 2.2f, 1.7f).At(0, -1.26f, 0));

    /// <summary>The draw never reaches the last entry, so that one is a repeat.</summary>
    public static IReadOnlyList<RollObstacle> All { get; } =
    [
        Ball("Pumpkin", Spooks.Pumpkin, 1.45f), Long("Log", log), Ball("Eyeball", eyeball, 1.25f), Long("Coffin", Spooks.Coffin),
        Ball("Skull", Spooks.Skull, 1.3f), Long("Sweet", sweet), Ball("Cauldron", Spooks.Cauldron, 1.3f), Long("Bone", bone),
        Ball("Spider", spider, 1.3f), Long("Barrel", barrel), Ball("Pumpkin", Spooks.Pumpkin, 1.45f),
    ];

    static RollObstacle Ball(string name, Prop model, float radius) => new(new(name, ball =>
    {
        ball.Transform.LocalScale = new(radius);
        Roll(ball.With(new MeshRenderer(model.Mesh)).With(new SphereCollider { Radius = 0.95f, Bounce = 0.4f }));
    }), IsCircle: true);

    /// <summary>It lies on its side, and is slippery enough to slide when it faces the wrong way to roll.</summary>
    static RollObstacle Long(string name, Prop model) => new(new(name, thing =>
    {
        // The turn of 90 degrees about z lays the long y axis across the road. Roll marks only the
        // object it is given, so this child, which holds the collider, gets the same tag and layer
        // here.
        var shape = thing.Child("Shape").With(new MeshRenderer(model.Mesh))
            .With(new CapsuleCollider { Radius = 0.78f, Height = 3.4f, Friction = 0.15f });
        (shape.Tag, shape.Layer, shape.Transform.LocalEuler) = (Tag.ROCK_ROLL, Layer.Hazard, new(0, 0, 90));
        Roll(thing);
    }), IsCircle: false);

    static void Roll(GameObject obstacle)
    {
        (obstacle.Tag, obstacle.Layer) = (Tag.ROCK_ROLL, Layer.Hazard);
        obstacle.With(new Rigidbody { Drag = 0.35f }).Add<RollObstacleCtrl>();
    }
}
