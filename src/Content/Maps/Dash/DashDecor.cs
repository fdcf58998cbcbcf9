/*
 * Draws the flat floor patterns and the ornaments standing in the lava that the arena recipes in
 * DashMaps ask for. The floor patterns sketch at the shared floor offset or just above it and
 * stack thin shapes, so tiny differences in height decide which color shows. Beacons and Bunting
 * work in map coordinates instead and reach down to DashMaps.LavaLevel, so their lengths depend on
 * that constant.
 */
namespace Emberhop.Content;

/// <summary>The arenas' floor inlays and ornaments. They lie flat or stand off the floor, out of the riders' way.</summary>
static class DashDecor
{
    const uint Gold = 0xFFD22E, Cream = 0xFFFAF0, Red = 0xE0384C;

    /// <summary>Above the floor's tiles.</summary>
    static readonly Vector3 floor = new(0, 0.026f, 0);

    public static void PoolMosaic(this MapSketch map) => map.Ground(floor, m =>
    {
        m.Slab(Outlines.Star(12, 2.4f, 1.6f), 0.01f, Gold);
        // The band runs from 6.7 to 7.5, so the small stars, set 7.1 out, follow its middle.
        m.Disc(7.5f, 0x2C9CF5, 6.7f).Sides(48);
        m.Slab(Outlines.Star(5, 0.32f, 0.15f), 0.01f, Cream).At(0, 0.01f, 7.1f).Around(24);
        m.Disc(0.2f, 0xD8FAFF, 0.12f).Sides(10).At(0, 0, 3.5f).Around(18);
    });

    public static void RoyalCarpet(this MapSketch map) => map.Ground(floor, m =>
    {
        m.Box(2.8f, 0.01f, 15, Gold, round: 0);
        // Each layer from here on is raised a little more than the one before (0.006, 0.016,
        // 0.022, 0.026), which keeps their tops from coinciding and flickering. Being 0.4 narrower
        // than the gold, the red leaves a trim of 0.2 on either side.
        m.Box(2.4f, 0.01f, 15, Red, round: 0).At(0, 0.006f, 0);
        m.Disc(3.7f, Gold).Sides(32).At(0, 0.016f, 0);
        m.Disc(3.45f, 0x5A58C8).Sides(32).At(0, 0.022f, 0);
        m.Slab(Outlines.Star(8, 3.2f, 1.7f), 0.004f, Cream).At(0, 0.026f, 0);
    });

    public static void PipedIcing(this MapSketch map) => map.Ground(floor, m =>
    {
        m.Slab(Outlines.Heart(0.42f), 0.01f, 0xE0386C).At(0, 0, 4.4f).Around(10);
        m.Sphere(0.3f, Cream).Scaled(1, 0.25f, 1).Sides(8).At(0, 0, 8.4f).Around(50);
    });

    public static void CompassRose(this MapSketch map) => map.Ground(floor + Vector3.Up * 0.012f, m =>
    {
        m.Disc(2.1f, 0x24508C).Sides(32);
        m.Disc(2.3f, Gold, 2.1f).Sides(32);
        // The turn of 45 degrees puts the red points halfway between the cream ones, which lie
        // 0.006 higher and cover the red where they cross.
        m.Slab(Outlines.Star(4, 2, 0.6f), 0.004f, Red).Turned(0, 45, 0).At(0, 0.004f, 0);
        m.Slab(Outlines.Star(4, 3.3f, 0.6f), 0.004f, Cream).At(0, 0.01f, 0);
    });

    public static void Snowflake(this MapSketch map) => map.Ground(floor, m =>
    {
        m.Disc(4.6f, 0x6CA8F5).Sides(6);
        m.Group(arm =>
        {
            // A box is centered on its position, so a length of 3.8 set 1.9 out starts exactly at
            // the middle of the flake.
            arm.Box(0.22f, 0.004f, 3.8f, Cream, round: 0).At(0, 0, 1.9f);
            arm.Extrude([(0, 0), (0.7f, 0.6f), (0, 0.25f), (-0.7f, 0.6f)], 0.004f, Cream).Turned(90, 0, 0)
                .At(0, 0, 2.4f).Row(2, 0, 0, 0.6f);
        }).At(0, 0.003f, 0).Around(6);
    });

    /// <summary>A fire on a pillar that stands in the lava, and its mirror image across the arena.</summary>
    public static void Beacons(this MapSketch map, float x, float z, uint stone, uint bowl)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The pillar is 4 tall and centered 2 above the lava, so with the lava at -4 its top
            // meets height 0, where the brazier stands. A change of LavaLevel needs a matching
            // height here.
            map.Scenery(new(side * x, DashMaps.LavaLevel, z), m => m.Cone(0.9f, 4, stone, top: 0.6f).At(0, 2, 0).Sides(8).Faceted());
            map.Place(Props.Brazier(bowl), new(side * x, 0, z));
        }
    }

    /// <summary>Pennants on a sagging line between two poles that stand in the lava.</summary>
    public static void Bunting(this MapSketch map, Vector3 from, Vector3 to) => map.Scenery(Vector3.Zero, m =>
    {
        const int pennants = 10;
        uint[] colors = [Red, Gold, 0x35B4FF, Cream];
        float yaw = Quaternion.Facing(to - from).ToEuler().Y + 90;
        // The sag is a parabola that is zero at both ends, so the line meets the pole tops, and
        // deepest in the middle: 3 * 0.5 * 0.5 = 0.75. It doesn't grow with the distance between
        // the poles.
        Vector3 Along(float share) => Vector3.Lerp(from, to, share) - Vector3.Up * 3 * share * (1 - share);

        foreach (var top in (Vector3[])[from, to])
        {
            m.Rod(top.WithY(DashMaps.LavaLevel), top, 0.09f, Cream);
            m.Sphere(0.2f, Gold).At(top.X, top.Y, top.Z);
        }
        for (int i = 0; i < pennants; i++)
        {
            // The pennant hangs from the middle of its piece of line: the first at share 0.05, on
            // the rod from 0 to 0.1.
            var at = Along((i + 0.5f) / pennants);
            m.Rod(Along((float)i / pennants), Along((i + 1f) / pennants), 0.025f, Cream);
            m.Extrude([(-0.3f, 0), (0, -0.7f), (0.3f, 0)], 0.03f, colors[i % colors.Length]).Turned(0, yaw, 0).At(at.X, at.Y, at.Z);
        }
    });
}
