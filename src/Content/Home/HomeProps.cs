/*
 * Builds the podium and the lava and fire effects that HomeWorld places. AddLavaFall combines a
 * flowing curtain, falling streaks and spray at the foot, all sized from the lip's height above
 * the sea, so the lip must be the higher of the two. Spatter is the shared recipe for bits thrown
 * up, used by both the spray and the eruption.
 */
namespace Emberhop.Content;

/// <summary>The set pieces of the home screen's world.</summary>
static class HomeProps
{
    static readonly Color[] heat = [Color.Hex(0xFFEC78), Color.Hex(0xFFA51E)];

    /// <summary>Its top is at the origin.</summary>
    public static Prop Podium { get; } = new(m =>
    {
        // The heights given are those of the middles: the 0.06 thick top plate at -0.03 ends at 0,
        // where the characters stand.
        m.Cylinder(1.72f, 0.2f, (0xF09A18u, 0xFFD23Cu), round: 0.06f).At(0, -0.32f, 0);
        m.Cylinder(1.5f, 0.26f, (0x5C30C0u, 0x9058F4u)).At(0, -0.16f, 0);
        m.Cylinder(1.48f, 0.06f, 0xFFF3DC).At(0, -0.03f, 0);
        m.Torus(1.5f, 0.055f, 0xFFD23C).At(0, -0.03f, 0);
        m.Slab(Outlines.Star(8, 1.3f, 0.85f), 0.01f, 0xFFC85A);
        m.Sphere(0.06f, 0xFFF6C0).Glowing().At(0, -0.15f, 1.5f).Around(20);
    }, detail: 1.3f);

    /// <summary>One unit wide and tall, from a brook on the ledge to the foot of the fall.</summary>
    static Mesh Curtain => field ??= MeshBuilder.Build(m => m.Box(1, 1, 1, Color.White, round: 0.06f).At(0, -0.5f, 0.3f));

    /// <summary>Lava that pours toward -z over <paramref name="lip"/>, down to the height of the sea.</summary>
    public static void AddLavaFall(GameObject world, Vector3 lip, float width, float sea)
    {
        const float gravity = 5;
        float drop = lip.Y - sea;
        var fall = world.Child("Lava fall", lip);
        // The mesh hangs down from its origin, so its height can be scaled freely. Starting 0.15
        // above the lip and 0.6 longer than the drop, it ends 0.45 below the sea, which hides its
        // lower edge.
        Liquid.Lava.Pour(fall.Child("Curtain", new(0, 0.15f, 0)), Curtain).Transform.LocalScale = new(width, drop + 0.6f, 2);
        // Streaks start at rest and live for exactly the time of the fall: a drop of 8.5 takes the
        // root of 2 * 8.5 / 5, about 1.84 seconds. They stand at -0.6, just in front of the
        // curtain.
        fall.Child("Streaks", new(0, 0, -0.6f)).Add(new ParticleSystem
        {
            Rate = 9 * width,
            Prewarms = true,
            Emitter = Emitter.Box(new(width * 0.9f, 0, 0), 0),
            Life = MathF.Sqrt(2 * drop / gravity),
            Speed = 0,
            Gravity = gravity,
            Size = (0.14f, 0.3f),
            EndSize = 1,
            Stretch = 0.3f,
            Sprite = ParticleSprites.Puff,
            Colors = heat,
        });
        fall.Child("Spray", new(0, -drop, -0.9f))
            .Add(Spatter(Emitter.Box(new(width, 0, 0.4f), 35), rate: 6 * width, size: 1, speed: 2.5f, life: 1));
    }

    public static void AddEruption(GameObject world, Vector3 crater) =>
        world.Child("Eruption", crater).Add(Spatter(Emitter.Cone(38, radius: 2), rate: 12, size: 1.3f, speed: 8, life: 3.4f));

    public static void AddFire(GameObject world, Vector3 at) => world.Child("Fire", at).Add(new ParticleSystem
    {
        Rate = 22,
        Prewarms = true,
        Emitter = Emitter.Cone(10, radius: 0.16f),
        Life = (0.5f, 0.9f),
        Speed = (0.7f, 1.3f),
        Size = (0.25f, 0.42f),
        Sprite = ParticleSprites.Puff,
        Colors = heat,
        EndColor = Color.Hex(0xFF3C14),
    });

    /// <summary>
    /// Gravity is derived from speed and life, so that a bit shot straight up at full speed is back
    /// at its start after 2 / 1.8, or 1.11, lives and thus vanishes shortly before. The eruption's
    /// 8 and 3.4 give a gravity of about 4.2.
    /// </summary>
    static ParticleSystem Spatter(Emitter emitter, float rate, float size, float speed, float life) => new()
    {
        Rate = rate,
        Prewarms = true,
        Emitter = emitter,
        Life = (life * 0.7f, life),
        Speed = (speed * 0.5f, speed),
        Gravity = 1.8f * speed / life,
        Size = (size * 0.5f, size),
        EndSize = 0.4f,
        Sprite = ParticleSprites.Puff,
        Colors = heat,
        EndColor = Color.Hex(0xFF5A14),
    };
}
