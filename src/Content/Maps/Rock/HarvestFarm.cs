/*
 * Supplies the arena through Design, with Describe as the callback that fills the map. Describe
 * shares its hay, cabbage and field plants between the playing field and the scenery, and lays out
 * tracks, beds and borders by fixed coordinates that have to fit one another. AddBarn comes after
 * IsOutOfReach is set and builds on the Top of its own island.
 */
namespace Emberhop.Content;

/// <summary>A square autumn field with crossing tracks, vegetable beds and haystacks, before a red barn.</summary>
static class HarvestFarm
{
    static readonly Theme field = Themes.Meadow with
    {
        Top = 0xB8DC4A,
        Edge = 0x84B83A,
        Plants = [Props.Tree(0xE0561E, 0xFFB83A), Props.Tree(0xC8323C, 0xFF8A4A), Props.Tree(0xE0A01E, 0xFFE86A)],
    };

    /// <summary>
    /// RockMaps.All reads this property while it is being initialised, and this initialiser reads
    /// RockMaps.View in turn. That works because View is computed at each call; as a stored value
    /// declared after All, it would still be unset here.
    /// </summary>
    public static MapDesign Design { get; } = new("Harvest Farm", new Sky
    {
        Zenith = Color.Hex(0x4A84E8),
        Middle = Color.Hex(0xB4C8F5),
        Horizon = Color.Hex(0xFFD49A),
        Shade = Color.Hex(0x9C90CC),
        FogStart = 55,
        FogEnd = 200,
    }, field, Describe)
    { View = RockMaps.View };

    static void Describe(MapSketch map)
    {
        // The Solid numbers stay slightly inside the widest radius of 1.25 and the top at 2.2, so
        // they belong with this profile.
        Prop hay = new(m =>
        {
            m.Lathe([(1.2f, 0), (1.25f, 0.8f), (0.8f, 1.7f), (0, 2.2f)], (0xE8A82E, 0xFFE47A)).Sides(9).Faceted();
            m.Cylinder(0.06f, 1, 0x8A5A3C).At(0, 2.4f, 0);
        })
        { Solid = (1.1f, 2) };
        Prop cabbage = Props.Bush(0x2FA85C, 0xB4F08A), fence = Props.Fence(0xFFF6E6);
        Prop sunflower = new(m =>
        {
            m.Cylinder(0.05f, 1.6f, 0x3FA83C).At(0, 0.8f, 0).Sides(4);
            m.Extrude(Outlines.Star(9, 0.48f, 0.3f), 0.04f, 0xFFD22E).At(0, 1.7f, 0.05f).Glowing(0.3f);
            m.Ellipsoid(0.24f, 0.24f, 0.1f, 0x7A4430).At(0, 1.7f, 0.07f);
        });

        // The field reaches 20 from the middle, so the 19.4 tests pick out one pair of sides each.
        // The lower limit of 4 leaves an opening 8 wide where the tracks run out, and the upper
        // limits leave the corners to the trees at 17.5.
        var farm = map.Island(0, 0, 0, (40, 40)).WithBorder(fence, 2, at => MathF.Abs(at.X) > 19.4f && MathF.Abs(at.Z) is > 4 and < 18)
            .WithBorder(sunflower, 1.7f, at => MathF.Abs(at.Z) > 19.4f && MathF.Abs(at.X) is > 4 and < 17)
            .With(hay, -13, 9).With(hay, -10, 13, 0.75f).With(hay, 13, -11).With(Props.Crate(), 6, 16, yaw: 20)
            .With(Props.Barrel(), 7.4f, 16.5f);
        foreach (var corner in (Vector2[])[new(-17.5f, 17.5f), new(17.5f, 17.5f), new(-17.5f, -17.5f), new(17.5f, -17.5f)])
        {
            farm.With(map.Random.Pick(field.Plants), corner.X, corner.Y, 1.3f);
        }
        // Each strip runs from 2.8 to 19.8 and so misses the middle; the disc of radius 5 in the
        // next call lies higher, at 0.035, and covers the inner ends.
        map.Ground(new(0, 0.02f, 0), m => m.Plane(3.6f, 17, 0xEDC486).At(0, 0, 11.3f).Around(4));
        map.PaintRing(Vector3.Zero, 5, 0xF5D49A);
        foreach (var bed in (Vector3[])[new(11, 0, 10), new(-11, 0, -10)])
        {
            // Four rows, 2 apart from -3 to 3, keep the bed centred on its point. The cabbages use
            // the same row offsets, four to a row, so both lines must change together.
            map.Ground(bed, m => m.Box(9, 0.12f, 1.3f, 0x9A6240, round: 0.05f).At(0, 0, -3).Row(4, 0, 0, 2));
            map.Litter(bed, m => m.Add(cabbage.Mesh).Scaled(0.45f).At(-3.4f, 0, -3).Row(4, 2.25f, 0, 0).Row(4, 0, 0, 2));
        }
        // Four spots lie on the tracks at 15. The other eight, at 8.25, come to about (4.1, 7.1)
        // or (7.1, 4.1), just short of a bed's near corner at (6.5, 6.35).
        map.Populate(botsAt: 6.5f, spotsAt: 15);

        map.IsOutOfReach = true;
        AddBarn(map, map.Island(0, 0.6f, 32, (30, 14)).With(field.Plants[0], -12, -2, 1.5f).With(hay, -8, -4)
            .With(field.Plants[2], 13, 2, 1.4f).Top);
        map.FarIslands(Vector3.Zero, radius: 50, lowest: 0, highest: 9, count: 13);
        map.Mountain(-70, 130, 44, rock: 0x9A6A80, cap: 0xFF7A1E, glows: true);
    }

    static void AddBarn(MapSketch map, Vector3 at) => map.Scenery(at, m =>
    {
        m.Extrude(Outlines.Symmetric([(0, 8), (3.4f, 6.7f), (5, 4), (5, 0), (0, 0)]), 8, (0xC8283A, 0xF0484A));
        m.Extrude(Outlines.Symmetric([(0, 8.5f), (3.7f, 7.1f), (5.7f, 3.8f), (5.2f, 3.7f), (3.4f, 6.6f), (0, 7.9f)]), 8.8f, 0xFFF6E6);
        m.Box(4, 3.8f, 0.2f, 0x8A1E30).At(0, 1.9f, -4);
        // At 46 degrees the bar follows the diagonal of the 4 by 3.8 door, and its mirror image
        // completes the cross. It lies 0.1 in front of the door so as not to be buried in it.
        m.Box(0.3f, 5.3f, 0.2f, 0xFFF6E6).Turned(0, 0, 46).At(0, 1.9f, -4.1f).Mirrored();
        m.Box(1.5f, 1.5f, 0.2f, 0xFFD86A).At(0, 5.6f, -4).Glowing(0.7f);
        m.Cylinder(2, 9, (0x8CA4D8, 0xD8E6FF)).At(7.6f, 4.5f, 0).Sides(12).Faceted();
        m.Dome(2.15f, 0xF0484A).At(7.6f, 9, 0);
    });
}
