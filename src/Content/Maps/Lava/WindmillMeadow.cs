/*
 * Builds a LAVA map of three lanes that run side by side along z and meet at the summit. Design
 * holds the settings and passes Describe on as a delegate; Describe lays the middle lane, then the
 * one at negative x, then the one at positive x, followed by the summit and the scenery. Islands
 * here name no theme and so use the map's own, whose plants Describe also picks by index. Ivy
 * supplies a wall hanging, and AddWindmill adds mills without colliders.
 */
namespace Emberhop.Content;

/// <summary>Grassy pillars in three lanes: the middle one is short and steep, the outer ones wander up gently.</summary>
static class WindmillMeadow
{
    public static MapDesign Design { get; } = new("Windmill Meadow", new Sky
    {
        Zenith = Color.Hex(0x3F8CF0),
        Middle = Color.Hex(0x9CCBFA),
        Horizon = Color.Hex(0xFFD2A6),
        Shade = Color.Hex(0x9894D4),
        FogStart = 55,
        FogEnd = 340,
    }, Themes.Meadow, Describe)
    { Spawn = LavaMaps.Spawn, View = (new(-20, 19, -15), new(2, 9, 28)) };

    static void Describe(MapSketch map)
    {
        Prop fence = Props.Fence(0xFFF6E6), bush = Props.Bush(0x239A4E, 0x8BE05A), toadstool = Props.Mushroom(0xF5433C), ivy = Ivy();
        // Plants[2] needs a theme with at least three plants, here and at the summit. The fence
        // filter keeps only the edge at z = -6, behind the starting players, so the way forward
        // stays open.
        map.Island(0, LavaMaps.Start, 0, (18, 12)).WithStartingLine().WithPlant().With(map.Theme.Plants[2], -7.8f, 4.6f)
            .With(bush, 7.5f, -2).With(bush, -7.8f, -3.5f)
            .WithBorder(fence, 2, at => at.Z < -5.4f).With(Props.Signpost(0x2F8CF0), 3.6f, 5.2f, yaw: 0)
            .With(toadstool, -5.6f, 5, 0.45f).With(toadstool, -4.9f, 5.3f, 0.28f);

        map.Island(0, 2.4f, 10.5f, (6, 6));
        map.Island(0, 4.2f, 18, (7, 6)).WithCheckpoint().With(bush, 2.6f, 2.2f).WithHangings(ivy, 2.5f, 0.3f);
        map.Island(0, 7.2f, 24.5f, (6, 7)).WithCheckpoint().WithHangings(ivy, 2.5f, 0.3f).With(fence, -2.5f, 0, yaw: 90)
            .With(fence, 2.5f, 1, yaw: 90);
        map.Island(0, 9.4f, 33.5f, (12, 8)).WithCheckpoint().With(toadstool, -4.9f, 3, 0.8f).With(bush, 4.8f, 3)
            .WithHangings(ivy, 3.5f, 0.3f);
        map.Island(0, 12.4f, 40.5f, (6, 6)).WithCheckpoint().WithHangings(ivy, 2.5f, 0.3f);
        map.Island(0, 14.6f, 47.5f, (8, 5.5f)).WithCheckpoint();

        map.Island(-8.5f, 2, 10.5f, Footprint.Circle(6.5f)).WithPlant();
        map.Island(-11.5f, 3.2f, 18, (7, 6)).With(toadstool, -2.4f, 1.9f);
        map.Island(-9.5f, 5.3f, 25.5f, Footprint.Circle(7)).WithPlant().WithCheckpoint();
        map.Island(-11, 7.5f, 33, (6.5f, 6)).WithPlant();
        map.Island(-8.5f, 11.3f, 41, Footprint.Circle(6.5f)).WithPlant();
        map.Island(-9, 13.4f, 48.5f, (6, 6)).WithPlant().WithCheckpoint();

        map.Bridge(new(7, LavaMaps.Start, 5.6f), new(10.5f, 2.8f, 13.2f));
        map.Island(11.5f, 2.8f, 16.5f, (8, 7)).WithPlant();
        map.Island(9.5f, 5, 24.5f, Footprint.Circle(6.5f)).With(bush, 2, 1);
        map.Island(12, 7.3f, 32, (7, 6)).WithPlant().WithCheckpoint();
        // The plank covers a rise of 4.1 between two islands of this lane. Its ends sit 0.2 inside
        // their edges, at z 35 and 43, and at their heights, so all three must be changed
        // together.
        map.Bridge(new(11, 7.3f, 34.8f), new(10, 11.4f, 43.2f));
        map.Island(10, 11.4f, 46, (6.5f, 6)).WithPlant();
        map.Island(10, 13.6f, 53, Footprint.Circle(6)).WithPlant();
        // A small stepping stone that splits the last rise from 13.6 to 17.2 into two of 1.8.
        map.Island(6, 15.4f, 52.5f, Footprint.Circle(3.6f));

        var flag = Props.Flag(0xFF4F6B);
        var summit = map.Island(-2, LavaMaps.Summit, 58, (13, 12)).AsSummit().With(bush, 5, 4.5f).With(map.Theme.Plants[2], -5.2f, 4.6f)
            .WithBorder(fence, 2, at => at.Z > 5.4f).With(flag, -5.8f, 1, yaw: 0).With(flag, 5.8f, 1, yaw: 0);
        // Both lines start at the summit's flags and end near z = 77, at the front of the mill
        // placed at x = -2, z = 78. Their ends are computed from summit.Top but the mill is not,
        // so moving the summit means moving the mill too.
        map.Bunting(summit.Top + new Vector3(-5.8f, 3.3f, 1), summit.Top + new Vector3(-1.2f, 3.6f, 19), 0xFF4F6B, 0xFFE23A, 0x35C4FF);
        map.Bunting(summit.Top + new Vector3(5.8f, 3.3f, 1), summit.Top + new Vector3(1.2f, 3.6f, 19), 0xFF4F6B, 0xFFE23A, 0x35C4FF);

        AddWindmill(map, new(-2, 16.4f, 78), roof: 0xF0484A);
        AddWindmill(map, new(-25, 3, 31), roof: 0x2F8CF0);
        AddWindmill(map, new(31, 9, 58), roof: 0xFF9A1F);
        map.Float(Props.Balloon(0xFF4F6B), new(24, 21, 88), reach: new(1.5f, 0.8f, 0), period: 11);
        map.Float(Props.Balloon(0xFFC22E), new(-36, 17, 68), reach: new(1, 1, 0), period: 9);
        map.Flurry(LavaMaps.Air, ParticleSprites.Confetti, size: 0.14f, 0xFFC4DE, 0xFFFFFF);

        map.FarIslands(new(0, 0, 28), radius: 62, lowest: 6, highest: 25, count: 8);
        map.Mountain(-75, 150, 72, rock: 0x8A6A8E, cap: 0xFF7A1E, glows: true);
        map.Mountain(90, 130, 52, rock: 0x8A6A8E, cap: 0xFF7A1E, glows: true);
    }

    static Prop Ivy() => new(m =>
    {
        // The leaves zigzag between x = -0.17 and 0.17 and hang from y = -0.3 down to -1.6, while
        // their radius shrinks from 0.3 to 0.175. Negative y keeps them below the rim they hang
        // from.
        for (int leaf = 0; leaf < 6; leaf++)
        {
            m.Disc(0.3f - leaf * 0.025f, leaf % 2 == 0 ? 0x3FB84Au : 0x74D84E).Sides(5).Turned(-72, 0, 0)
                .At(leaf % 2 * 0.34f - 0.17f, -0.3f - leaf * 0.26f, -0.24f);
        }
    });

    /// <summary>A mill on an island of its own, which is only to be looked at.</summary>
    static void AddWindmill(MapSketch map, Vector3 at, uint roof)
    {
        // The ground column reaches from the mill's foot down to map.Bottom, so mills at different
        // heights, such as 3 and 16.4, have pillars of different length.
        map.Ground(at, m => map.Theme.Style(m, Footprint.Circle(7), at.Y - map.Bottom, map.Theme, map.Random));
        map.Scenery(at, m =>
        {
            m.Cone(2.1f, 7.5f, (0xEBD8B8, 0xFFFAEE), top: 1.4f).At(0, 3.75f, 0).Sides(10).Faceted();
            m.Cone(2.2f, 0.9f, 0xA89CB0, top: 2.1f).At(0, 0.45f, 0).Sides(10).Faceted();
            m.Lathe([(0, 7.3f), (2, 7.3f), (1.3f, 8.9f), (0, 10.2f)], (Color.Hex(roof).Darker(0.15f), Color.Hex(roof).Lighter(0.15f)))
                .Sides(10).Faceted();
            m.Box(1.1f, 2, 0.5f, 0x8A5A3C, round: 0.2f).At(0, 1, -1.95f);
            m.Box(0.7f, 0.8f, 0.4f, 0x5EC8FF, round: 0.15f).At(0, 4, -1.6f).Glowing(0.4f);
        });
        // The sails are modelled lying flat, because Around repeats the arm about the vertical
        // axis, then turned upright to spin about z. The offset of -2.2 holds them in front of the
        // roof, whose eaves reach 2.
        map.Spin(new(m => m.Group(sails =>
        {
            sails.Sphere(0.45f, 0xFFC22E);
            sails.Box(0.18f, 0.16f, 4.8f, 0x8A5A3C).At(0, 0, 2.4f).Around(4);
            // Four panels, 0.8 long and 0.9 apart, start at 1.2 and end at 4.7, just short of the
            // arm's tip at 4.8. The x offset puts the cloth on one side of the arm.
            sails.Box(1.25f, 0.06f, 0.8f, 0xFFFFFF).At(0.68f, 0, 1.6f).Row(4, 0, 0, 0.9f).Around(4);
        }).Turned(90, 0, 0)), at + new Vector3(0, 7.6f, -2.2f), new(0, 0, 35));
    }
}
