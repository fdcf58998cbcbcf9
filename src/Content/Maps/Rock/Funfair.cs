/*
 * Supplies the arena through Design, whose callback Describe builds the boardwalk, its painted
 * ring and four raised drums, and then the scenery behind them. The colors array ties the parts
 * together: balloons, drums and wheel cabins take their paint and their placing from its indexes,
 * so a change in its length moves them all. AddBigTop and AddBigWheel each build on the Top of an
 * island that Describe has just made.
 */
namespace Emberhop.Content;

/// <summary>A striped circus ring on a boardwalk, with drums to hop on, between a big top and a big wheel.</summary>
static class Funfair
{
    static readonly uint[] colors = [0xFF4F6B, 0xFFD22E, 0x35B4FF, 0x5ADC6B];

    static readonly Theme boardwalk = new(Grounds.Timber, Top: 0xF5C88A, Edge: 0x3A8CF0, Wall: 0xFFF0E0, Stripe: 0xFF4F6B);

    public static MapDesign Design { get; } = new("Funfair", new Sky
    {
        Zenith = Color.Hex(0x5A50E0),
        Middle = Color.Hex(0xD890E0),
        Horizon = Color.Hex(0xFFBC94),
        Shade = Color.Hex(0xA08CD4),
        FogStart = 60,
        FogEnd = 210,
    }, boardwalk, Describe)
    { View = RockMaps.View };

    static void Describe(MapSketch map)
    {
        Prop balloons = new(m =>
        {
            foreach (var (index, color) in colors.Index())
            {
                var at = Footprint.Heading(index * 90) * 0.5f + Vector3.Up * (2.6f + index % 2 * 0.6f);
                m.Rod(Vector3.Zero, at, 0.015f, 0xFFFFFF).Sides(3);
                m.Ellipsoid(0.42f, 0.52f, 0.42f, color).At(at).Glowing(0.2f);
            }
        }, detail: 0.6f);

        var fair = map.Island(0, 0, 0, (42, 40)).WithBorder(Props.Lamp(0x3A8CF0, 0xFFE86A), 8);
        map.PaintRing(Vector3.Zero, 11, 0xFF4F6B, hole: 10.2f);
        map.Ground(new(0, 0.035f, 0), m =>
        {
            // Eight wedges of 22.5 degrees cover half the circle, and the second colour, turned by
            // one wedge before it is repeated, fills the gaps. Their radius of 10.2 equals the
            // hole of the red ring, so the two meet without overlapping at the same height.
            m.Lathe([(10.2f, 0), (0, 0)], 0xFFF6E6, degrees: 22.5f).Around(8);
            m.Lathe([(10.2f, 0), (0, 0)], 0x8CD4FF, degrees: 22.5f).Turned(0, 22.5f, 0).Around(8);
            m.Slab(Outlines.Star(5, 3.4f, 1.6f), 0.03f, 0xFFD22E);
        });
        foreach (var (index, color) in colors.Index())
        {
            var at = Footprint.Heading(45 + index * 90) * 17.5f;
            var drum = new Theme(Grounds.Cake, Top: 0xFFFAF0, Edge: color, Wall: color, Stripe: 0xFFFAF0);
            map.Island(at.X, 1.3f, at.Z, Footprint.Circle(6), drum, height: 1.3f).WithCheckpoint();
            // The drum's offset of about 12.4 on each axis is stretched to 18.6 by 17.9, which
            // puts the balloons behind the drum but still inside the half size of 21 by 20.
            fair.With(balloons, at.X * 1.5f, at.Z * 1.45f, 1.3f);
        }
        map.Populate(botsAt: 6.5f, spotsAt: 16);

        map.IsOutOfReach = true;
        AddBigTop(map, map.Island(-13, 0.5f, 34, Footprint.Circle(19)).Top);
        AddBigWheel(map, map.Island(15, 0.5f, 35, (16, 8)).Top);
        map.FarIslands(Vector3.Zero, radius: 56, lowest: 0, highest: 8, count: 11, Themes.Meadow);
        foreach (var (index, color) in colors.Index())
        {
            map.Float(Props.Balloon(color), Footprint.Heading(index * 85 - 45) * 62 + Vector3.Up * 8, reach: new(1, 1.2f, 0), period: 12);
        }
    }

    static void AddBigTop(MapSketch map, Vector3 at) => map.Scenery(at, m =>
    {
        // Nine panels of 20 degrees in each colour add up to the full 360; the second set starts
        // 20 degrees on, in the gaps of the first.
        foreach (var (turn, color) in ((float, uint)[])[(0, 0xFF4F5A), (20, 0xFFFAF0)])
        {
            m.Lathe([(7.4f, 0), (7.4f, 3.6f), (8.4f, 3.3f), (8.4f, 3.9f), (3, 6.8f), (0, 10.5f)], color, degrees: 20)
                .Turned(0, turn, 0).Around(9);
        }
        // The doorway faces -Z, towards the arena, and sits at 7.3 so that its thickness breaks
        // through the wall at radius 7.4.
        m.Extrude([(-1.8f, 0), (1.8f, 0), (0, 3.3f)], 0.6f, 0xFFD86A).At(0, 0, -7.3f).Glowing(0.8f);
        m.Add(Props.Flag(0xFFD22E).Mesh).At(0, 9.5f, 0);
    });

    static void AddBigWheel(MapSketch map, Vector3 at)
    {
        const float radius = 7.5f;
        // The hub is one radius plus 1.4 above the island, so the rim clears the ground by 1.4.
        // The legs in the next call end at the same height and must change with it.
        var hub = at + Vector3.Up * (radius + 1.4f);
        map.Scenery(at, m => m.Rod(new(4.5f, 0, 0.8f), new(0, radius + 1.4f, 0.8f), 0.3f, 0x3A8CF0).Mirrored());
        // The wheel is modelled lying flat round the origin, because Heading gives horizontal
        // offsets, and is then stood up by the 90 degree turn. Its centre has to stay at the
        // origin for it to turn about the hub.
        map.Spin(new(m => m.Group(wheel =>
        {
            wheel.Torus(radius, 0.2f, 0xFFFFFF);
            wheel.Torus(radius / 2, 0.14f, 0xFFD22E).Glowing(0.5f);
            wheel.Box(0.16f, 0.16f, radius, 0xFFFFFF).At(0, 0, radius / 2).Around(12);
            // Four colours, 30 degrees apart and repeated three times, give twelve cabins, one at
            // the end of each of the twelve spokes.
            foreach (var (index, color) in colors.Index())
                wheel.Sphere(0.95f, color).At(Footprint.Heading(index * 30) * radius).Around(3).Glowing(0.3f);
        }).Turned(90, 0, 0)), hub, new(0, 0, 9));
    }
}
