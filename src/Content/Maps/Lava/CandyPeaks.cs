/*
 * Builds one LAVA map: Design holds the sky, default theme, spawn and view, and hands Describe
 * over as the delegate that places islands, props and backdrop on a MapSketch. The Prop helpers
 * make the shapes that the themes and Describe reuse. Mint, Vanilla and Blueberry are recoloured
 * copies of Strawberry that share its litter and plants. Static initializers run from top to
 * bottom, so sprinkles must stay above Strawberry, and Strawberry above its copies and Design.
 */
namespace Emberhop.Content;

/// <summary>Two strings of little cakes that part and meet again on big ones, up to a birthday cake.</summary>
static class CandyPeaks
{
    static readonly Prop[] sprinkles =
    [
        .. ((uint[])[0xFF4F7B, 0x35C4FF, 0xFFE23A, 0x6FE06A, 0xFFFFFF])
            .Select(color => new Prop(m => m.Box(0.42f, 0.11f, 0.13f, color).At(0, 0.05f, 0).Row(2, 0.5f, 0, 0.7f))),
    ];

    public static readonly Theme Strawberry = new(Grounds.Cake, Top: 0xFF9CC6, Edge: 0xFF74AE, Wall: 0xFFD58E, Stripe: 0xFFFAF0)
    {
        Litter = sprinkles,
        Plants = [Lollipop(0xFF4F7B), Lollipop(0x35C4FF), Cane(), IceCream()],
    };

    public static readonly Theme Mint = Strawberry with { Top = 0x9CF2D2, Edge = 0x5EDDB4, Wall = 0x8A5238, Stripe = 0xD8FFEE };
    public static readonly Theme Vanilla = Strawberry with { Top = 0xFFF3D6, Edge = 0xFFE2AE, Wall = 0xE0566A, Stripe = 0xFFF3D6 };
    public static readonly Theme Blueberry = Strawberry with { Top = 0xBFA8FF, Edge = 0x9C7EF5, Wall = 0xFFE29A, Stripe = 0x9C7EF5 };

    public static MapDesign Design { get; } = new("Candy Peaks", new Sky
    {
        Zenith = Color.Hex(0x8A6CF0),
        Middle = Color.Hex(0xF2A4E4),
        Horizon = Color.Hex(0xFFD0C8),
        Shade = Color.Hex(0xB090DC),
        CloudColor = Color.Hex(0xFFE4F6),
        FogStart = 55,
        FogEnd = 340,
    }, Strawberry, Describe)
    { Spawn = LavaMaps.Spawn, View = (new(-17, 20, -14), new(2, 9, 28)) };

    static Prop Lollipop(uint color) => new(m =>
    {
        m.Cylinder(0.09f, 2.6f, 0xFFFFFF).At(0, 1.3f, 0);
        // Radii shrink 1, 0.76, 0.52, 0.28 while thicknesses grow 0.26, 0.31, 0.36, 0.41, so each
        // smaller ring stands out from the one around it instead of vanishing inside it.
        for (int ring = 0; ring < 4; ring++)
            m.Cylinder(1 - ring * 0.24f, 0.26f + ring * 0.05f, ring % 2 == 0 ? color : 0xFFFFFF).Turned(90, 0, 0).At(0, 3.1f, 0);
    });

    static Prop Cane() => new(m =>
    {
        // Seven bands of 0.42 end at y = 2.94, where the hook below is placed, so a change in
        // their count or height must move the hook too. The u suffix makes the conditional a uint,
        // because a non-constant int does not convert to one implicitly.
        for (int band = 0; band < 7; band++) m.Cylinder(0.19f, 0.42f, band % 2 == 0 ? 0xFFFFFFu : 0xF5334A).At(0, 0.21f + band * 0.42f, 0);
        m.Torus(0.55f, 0.19f, 0xF5334A, degrees: 200).Turned(-90, 0, 0).At(0.55f, 2.94f, 0);
    });

    static Prop IceCream() => new(m =>
    {
        m.Cone(0.15f, 1.9f, (0xC98A4A, 0xF2BE72), top: 0.7f).At(0, 0.95f, 0).Sides(8).Faceted();
        m.Blob(0.82f, (0x5EDDB4, 0xB4FFE0)).At(0, 2.2f, 0);
        m.Blob(0.64f, (0xFF74AE, 0xFFC4DE), seed: 2).At(0, 3.05f, 0);
        m.Sphere(0.2f, 0xF5233C).At(0, 3.75f, 0);
    });

    static Prop Doughnut(uint icing) => new(m =>
    {
        m.Torus(2, 1.05f, (0xC9803A, 0xF7C878)).At(0, 0.2f, 0).Detail(0.8f);
        m.Lathe([(3.02f, 0.6f), (2.7f, 1.1f), (2, 1.36f), (1.3f, 1.1f), (0.98f, 0.6f)], icing);
        m.Box(0.5f, 0.12f, 0.14f, 0xFFFFFF).Turned(0, 35, 0).At(0, 1.36f, 2).Around(7);
        m.Box(0.14f, 0.12f, 0.5f, 0xFFE23A).Turned(25, 0, 0).At(0.9f, 1.2f, 2.35f).Around(7);
    });

    /// <summary>It waves toward -z.</summary>
    static Prop Gingerbread() => new(m =>
    {
        const uint dough = 0xD98A44;
        m.Ellipsoid(0.58f, 0.55f, 0.2f, dough).At(0, 2.25f, 0);
        m.Ellipsoid(0.52f, 0.72f, 0.2f, dough).At(0, 1.25f, 0);
        m.Rod(new(0.2f, 0.9f, 0), new(0.42f, 0.2f, 0), 0.23f, dough).Mirrored();
        m.Rod(new(0.3f, 1.55f, 0), new(0.95f, 1.9f, 0), 0.19f, dough).Mirrored();
        m.Sphere(0.08f, 0xFFFFFF).At(0.2f, 2.38f, -0.17f).Mirrored();
        m.Torus(0.25f, 0.04f, 0xFFFFFF, degrees: 130).Turned(90, 0, 0).At(0, 2.28f, -0.19f);
        m.Sphere(0.1f, 0xF5334A).At(0, 1.1f, -0.19f).Row(2, 0, 0.32f, 0);
    })
    { Solid = (0.5f, 2.6f) };

    static void Describe(MapSketch map)
    {
        Theme[] flavours = [Mint, Blueberry, Vanilla, Strawberry];
        Prop cherry = new(m =>
        {
            m.Dome(0.7f, 0xFFFFFF).Scaled(1, 0.6f, 1);
            m.Sphere(0.42f, (0xC8102E, 0xFF4A5A)).At(0, 0.7f, 0);
            m.Rod(new(0, 1, 0), new(0.25f, 1.7f, 0), 0.04f, 0x4FA83C);
        });

        map.Island(0, LavaMaps.Start, 0, Footprint.Circle(16)).WithStartingLine().WithBorder(cherry, 3.4f, at => at.Z < 2.5f && at.Z > -6)
            .With(Gingerbread(), -6.2f, 4, yaw: -25).With(Cane(), 6.4f, 3.8f, yaw: 180)
            .With(Props.Signpost(0x35C4FF), -2.6f, 6.8f, 0.8f, yaw: 0);
        foreach (int side in (int[])[-1, 1])
        {
            (float X, float Y, float Z)[] cakes =
            [
                (4.5f, 2.2f, 11.2f), (10, 3.6f, 16), (8.5f, 5.6f, 23), (8, 9.6f, 33.5f), (11, 11.6f, 40), (7, 13.6f, 46), (3.4f, 15.4f, 51),
            ];
            foreach (var (index, (x, y, z)) in cakes.Index())
            {
                // The flavours are shifted by two between the strings: side -1 uses index % 4 and
                // starts with Mint, side 1 uses (index + 2) % 4 and starts with Vanilla. The last
                // cake is smaller.
                var cake = map.Island(side * x, y, z, Footprint.Circle(index == 6 ? 5.2f : 6.6f), flavours[(index + side + 1) % 4]);
                if (index is > 0 and < 6) cake.WithPlant();
                // This parses as (index is odd) == (side > 0): side 1 gets checkpoints on cakes 1,
                // 3 and 5, side -1 on 2, 4 and 6. Without the last test, cake 0 would also match
                // on side -1.
                if (index % 2 == 1 == side > 0 && index > 0) cake.WithCheckpoint();
            }
        }

        map.Island(0, 3.8f, 17, Footprint.Circle(5.4f), Vanilla);
        // Both ends lie just inside the cakes they join and at the height of their tops: z 19.2
        // against an edge at 17 + 2.7 = 19.7, and 25.2 against one at 30 - 5 = 25. Move a cake and
        // its bridge end together.
        map.Bridge(new(0, 3.8f, 19.2f), new(0, 7.6f, 25.2f), 3, plank: 0xFFD58E, rail: 0x7A4430);
        map.Island(0, 7.6f, 30, Footprint.Circle(10), Mint).WithCheckpoint().With(cherry, -3.6f, 1.4f).With(cherry, 3.6f, 1.4f);
        map.Island(0, 10.4f, 37, Footprint.Circle(5.6f), Blueberry).WithCheckpoint();
        map.Island(0, 13.1f, 42.5f, Footprint.Circle(5.6f)).WithCheckpoint();

        Prop candle = new(m =>
        {
            for (int band = 0; band < 6; band++) m.Cylinder(0.3f, 0.7f, band % 2 == 0 ? 0x35C4FFu : 0xFFFFFF).At(0, 0.35f + band * 0.7f, 0);
            m.Lathe([(0, 4.25f), (0.36f, 4.65f), (0.2f, 5.15f), (0, 5.6f)], (0xFF7A1A, 0xFFF06A)).Glowing();
        })
        { Solid = (0.3f, 4.2f) };
        // Border filters get positions relative to the island's centre, so tests around zero work
        // even at z = 60. Candles take the far half and cherries the near flanks, while the front
        // up to -4.5 stays open for arriving players.
        map.Island(0, LavaMaps.Summit, 60, Footprint.Circle(13), Vanilla).AsSummit()
            .WithBorder(candle, 3, at => at.Z > 0).WithBorder(cherry, 3, at => at.Z is < 0 and > -4.5f);
        AddRainbow(map, new(0, -6, 115));
        Prop[] doughnuts = [Doughnut(0xFF74AE), Doughnut(0x5EDDB4), Doughnut(0x7A4430)];
        foreach (var (index, (x, z)) in (((float, float)[])[(-17, 9), (19, 12), (-22, 34), (23, 40), (-16, 72), (17, 78)]).Index())
        {
            map.Adrift(doughnuts[index % doughnuts.Length], new(x, -4, z));
        }
        map.Flurry(LavaMaps.Air, ParticleSprites.Sparkle, size: 0.3f, 0xFFFFFF, 0xFFF0A0);
        map.FarIslands(new(0, 0, 28), radius: 60, lowest: 5, highest: 24, count: 5);
        map.FarIslands(new(0, 0, 28), radius: 80, lowest: 12, highest: 30, count: 4, Mint);
    }

    /// <summary>
    /// Radii step down by 2 from 44 to 34 while each tube is 2.4 thick, so neighbouring bands
    /// overlap without a gap. An arc of 220 degrees is more than a half circle, which carries its
    /// ends below the centre.
    /// </summary>
    public static Shape AddRainbow(MapSketch map, Vector3 at) => map.Backdrop(at, m =>
    {
        foreach (var (band, color) in ((uint[])[0xFF5F7B, 0xFFA63A, 0xFFE85A, 0x6FE08A, 0x5EC8FF, 0xB48CFF]).Index())
        {
            m.Torus(44 - band * 2, 1.2f, color, degrees: 220).Turned(-90, 0, 0).Glowing(0.7f).Detail(1.6f);
        }
    });
}
