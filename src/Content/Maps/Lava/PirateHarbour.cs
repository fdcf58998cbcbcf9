/*
 * Builds a LAVA map with three routes side by side: piers joined by gangplanks at negative x, a
 * ship's decks in the middle and round barrels at positive x, which come together on beach islands
 * before the summit. Design holds the settings and passes Describe on as a delegate. Describe
 * places the islands and calls AddMast and AddLighthouse for tall scenery, while the Prop helpers
 * supply decoration, with Sail shared by the mast and the drifting ships. Pier must be initialized
 * before Hull, which copies it, and before Design.
 */
namespace Emberhop.Content;

/// <summary>Piers and gangplanks on one side, giant barrels on the other, and a galleon between them, below a lighthouse.</summary>
static class PirateHarbour
{
    /// <summary>
    /// Describe picks from Plants by position: 0 is the barrel, 1 the crate and 2 the lamp.
    /// Reordering the list would swap these props on the decks and the summit without any error.
    /// </summary>
    static readonly Theme pier = new(Grounds.Timber, Top: 0xF5D49A, Edge: 0x2A8FA0, Wall: 0x9A6A4A, Stripe: 0x4A4260)
    {
        Plants = [Props.Barrel(), Props.Crate(), Props.Lamp(0x3A2A44, 0xFFD86A)],
    };

    public static readonly Theme Hull = pier with { Top = 0xF5CC8E, Edge = 0xFFC93C, Wall = 0xC8383C, Stripe = 0xFFC93C };

    public static readonly Theme Beach = new(Grounds.Cliff, Top: 0xFFE6A0, Edge: 0xF2C878, Wall: 0x7A6A9E, Stripe: 0xA898C4)
    {
        Litter =
        [
            Props.Pebble(0xFFFFFF), Props.Tuft(0x2FA85C, 0x9CE86A),
            new(m => m.Slab(Outlines.Star(5, 0.28f, 0.11f), 0.08f, 0xFF6A55).At(0, 0.04f, 0)),
        ],
        Plants = [Props.Palm()],
    };

    public static MapDesign Design { get; } = new("Pirate Harbour", new Sky
    {
        Zenith = Color.Hex(0x2A5CD8),
        Middle = Color.Hex(0x8CB4F5),
        Horizon = Color.Hex(0xFFC8A0),
        Shade = Color.Hex(0x9C84CC),
        DiscSize = 6,
        CloudColor = Color.Hex(0xFFD8C0),
        FogStart = 55,
        FogEnd = 340,
    }, pier, Describe)
    { Spawn = LavaMaps.Spawn, View = (new(-21, 18, -11), new(3, 11, 30)) };

    static void Describe(MapSketch map)
    {
        Prop crate = pier.Plants[1], cannon = Cannon(), porthole = Ring(0xFFC93C, 0x9CE8FF), buoy = Ring(0xFFFFFF, 0xF0484A), ship = Ship();
        map.Island(0, LavaMaps.Start, 0, (18, 12), Beach).WithStartingLine().WithPlant().With(Beach.Plants[0], -7.9f, 4.8f)
            .With(Chest(), 4.4f, 4.6f, yaw: 205)
            .With(Props.Signpost(0x1FA8B8), -2.9f, 5.2f, yaw: 0);

        // Each gangplank starts and ends slightly inside the islands it joins, at their height:
        // this one ends at z 12.6, where the pier's edge is 15.5 - 3.25 = 12.25. A moved or
        // resized pier needs its planks adjusted as well.
        map.Bridge(new(-5.5f, LavaMaps.Start, 5.6f), new(-10.5f, 2.6f, 12.6f));
        map.Island(-12, 2.6f, 15.5f, (7, 6.5f)).WithPlant().With(crate, -2.6f, -1).WithHangings(buoy, 3, 1.3f);
        map.Bridge(new(-12, 2.6f, 18.6f), new(-12, 6, 26.1f));
        map.Island(-12, 6, 29, (7, 6)).WithPlant().WithCheckpoint().WithHangings(buoy, 3, 1.3f);
        map.Island(-13, 8.1f, 36.5f, (6, 6)).WithPlant();
        map.Bridge(new(-13, 8.1f, 39.4f), new(-12, 12.2f, 47.1f));
        map.Island(-11, 12.2f, 50, (8, 6)).WithPlant().WithCheckpoint().WithHangings(buoy, 3, 1.3f);

        Theme[] paints = [pier with { Wall = 0xF2A83C, Stripe = 0x4A4260 }, pier, pier with { Wall = 0xF5E6CC, Stripe = 0xF0484A }];
        (float X, float Y, float Z)[] barrels =
        [
            (7, 2.2f, 10), (12, 3.6f, 15), (10, 5.6f, 21.5f), (13, 7.6f, 28), (10, 9.6f, 34.5f), (12, 11.6f, 41), (9, 13.4f, 47.5f),
        ];
        foreach (var (index, (x, y, z)) in barrels.Index())
        {
            // The three paints repeat along the row, so barrels 0, 3 and 6 look alike.
            var barrel = map.Island(x, y, z, Footprint.Circle(6), paints[index % paints.Length]);
            if (index is 3 or 5) barrel.WithCheckpoint();
        }

        map.Island(0, 2.4f, 10, (5.5f, 5));
        map.Island(0, 4, 16.5f, Footprint.Circle(6), Hull).WithHangings(porthole, 2, 1.2f);
        // The deck is 10 wide and 12 long, so the filter keeps cannons on the two long sides and
        // leaves the bow and stern edges free for jumping on and off.
        map.Island(0, 6.2f, 25, (10, 12), Hull).WithCheckpoint()
            .WithBorder(cannon, 3.4f, at => MathF.Abs(at.X) > 4.5f && MathF.Abs(at.Z) < 4)
            .WithHangings(porthole, 2.2f, 1.3f);
        map.Island(0, 9, 34, (9, 6), Hull).WithCheckpoint().With(crate, 3.5f, 2, yaw: 10).WithHangings(porthole, 2, 1.3f);
        map.Island(0, 11.8f, 40.5f, (8, 7), Hull).WithCheckpoint().With(pier.Plants[2], -3.3f, 2.8f).With(pier.Plants[2], 3.3f, 2.8f)
            .WithHangings(Props.Window(0xFFC93C, 0xFFE86A), 1.7f, 1.35f);
        // The y of 6.2 is the height of the main deck, so the mast's foot moves with that number,
        // and x = -3.4 keeps the pole out of the middle of the deck.
        AddMast(map, new(-3.4f, 6.2f, 27));

        map.Island(-1, 13.6f, 48, (9, 5.5f), Beach).WithCheckpoint();
        map.Island(-6.5f, 15.2f, 55, Footprint.Circle(5.5f), Beach).WithPlant();
        map.Island(5.5f, 15.4f, 53, Footprint.Circle(5.5f), Beach).WithCheckpoint();
        var summit = map.Island(0, LavaMaps.Summit, 61, Footprint.Circle(13.5f), Beach).AsSummit().With(Beach.Plants[0], -4.8f, 3)
            .With(Chest(), 4.4f, 2.5f, yaw: 220);
        summit.With(Beach.Plants[0], 5.4f, -0.5f, 0.9f).With(pier.Plants[0], -2.6f, 5).With(cannon, 2, 5.4f, yaw: 190);
        AddLighthouse(map, new(-5, 14.5f, 86));
        foreach (var (x, z, yaw) in ((float, float, float)[])[(-31, 46, 20), (34, 62, -15), (18, 92, 30)])
            map.Adrift(ship, new(x, -4, z), yaw);

        map.FarIslands(new(0, 0, 28), radius: 62, lowest: 4, highest: 23, count: 8, theme: Beach);
        map.Mountain(80, 150, 70, rock: 0x6A5488, cap: 0xFF7A1E, glows: true);
    }

    /// <summary>The sail hangs high above the deck, clear of the camera.</summary>
    public static void AddMast(MapSketch map, Vector3 at)
    {
        // Only the lowest 8 of the pole's 21 units block movement; the centre at 4 puts the
        // cylinder's foot on the deck.
        map.Obstacle(at + Vector3.Up * 4, () => new CylinderCollider { Radius = 0.35f, Height = 8 });
        map.Scenery(at, m =>
        {
            m.Cone(0.35f, 21, 0x8A5238, top: 0.16f).At(0, 10.5f, 0);
            m.Box(7.4f, 0.2f, 0.2f, 0x8A5238).At(0, 14, -0.3f).Row(2, 0, 4.4f, 0);
            // The sail is 4 high, or 4.4 when scaled, so around 16.2 it spans exactly from the
            // lower yard at 14 to the upper one at 18.4.
            m.Add(Sail()).Scaled(1.1f).At(0, 16.2f, -0.1f);
            m.Box(2.4f, 1.5f, 0.06f, 0x2B1B47).At(1.3f, 20, 0);
            m.Ellipsoid(0.42f, 0.4f, 0.1f, 0xFFFFFF).At(1.3f, 20.1f, 0);
        });
    }

    static void AddLighthouse(MapSketch map, Vector3 at)
    {
        map.Ground(at, m => Beach.Style(m, Footprint.Circle(8), at.Y - map.Bottom, Beach, map.Random));
        map.Scenery(at, m =>
        {
            // Each band's top radius is the next one's bottom radius, 1.85 after the first, so
            // five cones read as one smooth taper. They end at 5 * 1.8 = 9, where the gallery
            // sits.
            for (int band = 0; band < 5; band++)
                m.Cone(2 - band * 0.15f, 1.8f, band % 2 == 0 ? 0xF0484Au : 0xFFFAF0, top: 1.85f - band * 0.15f)
                    .At(0, 0.9f + band * 1.8f, 0);
            m.Cylinder(1.9f, 0.3f, 0x3A3A78).At(0, 9.1f, 0);
            m.Cylinder(1, 1.5f, 0xFFE86A).At(0, 10, 0).Glowing();
            m.Cone(1.6f, 1.4f, 0xF0484A).At(0, 11.4f, 0);
            m.Box(1, 1.7f, 0.4f, 0x3A3A78, round: 0.18f).At(0, 0.85f, -1.85f);
        });
    }

    /// <summary>A porthole or a lifebuoy, for a wall.</summary>
    static Prop Ring(uint rim, uint middle) => new(m => m.Group(flat =>
    {
        flat.Lathe([(0.5f, -0.1f), (0.44f, 0.1f), (0.3f, 0.04f)], rim).Sides(10);
        // A radius of 0.32 reaches a little under the rim, whose inner edge is at 0.3, so no gap
        // shows between them. Both are modelled lying flat, and the group is then turned upright
        // as one.
        flat.Disc(0.32f, middle).At(0, 0.04f, 0).Sides(10).Glowing(0.5f);
    }).Turned(-90, 0, 0));

    /// <summary>Its bow points along -z.</summary>
    static Prop Ship() => new(m =>
    {
        var deck = Outlines.Symmetric([(0, -7), (1.6f, -4.6f), (2.4f, -1.5f), (2.4f, 3), (1.8f, 5.5f)]);
        // One deck outline is stacked three times, each 0.9 above the last to match its thickness.
        // Widths grow 0.8, 0.9, 1 and lengths 0.86, 0.93, 1, which makes the hull flare upward.
        for (int strake = 0; strake < 3; strake++)
        {
            m.Slab(deck, 0.9f, strake == 1 ? 0xFFC93Cu : 0x7A4430).Scaled(0.8f + strake * 0.1f, 1, 0.86f + strake * 0.07f)
                .At(0, strake * 0.9f, 0);
        }
        m.Box(3.6f, 1.6f, 2.8f, 0xC8383C).At(0, 3, 3.9f);
        m.Rod(new(0, 2, -6), new(0, 3.4f, -9.5f), 0.12f, 0x8A5238);
        foreach (var (z, size) in ((float, float)[])[(-3, 0.8f), (1.2f, 1)])
        {
            m.Group(mast =>
            {
                mast.Cylinder(0.16f, 10, 0x8A5238).At(0, 5, 0);
                mast.Add(Sail()).At(0, 3.6f, 0);
                // At 0.65 of full size this sail spans 5.9 to 8.5, just above the lower one, which
                // ends at 5.6. Scaling the whole mast group afterwards keeps that spacing on the
                // smaller front mast.
                mast.Add(Sail()).Scaled(0.65f).At(0, 7.2f, 0);
                mast.Box(0.05f, 0.9f, 1.6f, 0x2B1B47).At(0, 9.5f, 0.8f);
            }).Scaled(size).At(0, 2, z);
        }
    });

    /// <summary>Striped, and bellied toward -z.</summary>
    static Mesh Sail()
    {
        // The local function At maps grid corners to points: x runs from -3.15 to 3.15, y from 2
        // to -2, and two sine waves push the inside toward -z. A corner stays at z = -0.2, while
        // column 3, row 2 reaches about -1.39.
        var cloth = new Facets();
        static Vector3 At(int column, int row) =>
            new(column * 0.9f - 3.15f, 2 - row, -0.2f - MathF.Sin(column * MathF.PI / 7) * 0.5f - MathF.Sin(row * MathF.PI / 4) * 0.7f);
        // The 28 cells are 7 columns by 4 rows, so i = 9 is column 2, row 1. Each quad also uses
        // column + 1 and row + 1, so corners go up to 7 and 4. Seven columns leave a light stripe
        // at both edges.
        for (int i = 0; i < 28; i++)
        {
            var (column, row) = (i % 7, i / 7);
            cloth.AddTwoSided(
                column % 2 == 0 ? 0xFFF6E6u : 0xF0484A, At(column, row), At(column, row + 1), At(column + 1, row + 1), At(column + 1, row));
        }
        return MeshBuilder.Build(m => m.Add(cloth.Build()).Glowing(0.3f));
    }

    static Prop Cannon() => new(m =>
    {
        // The barrel is modelled upright and tipped by 78 degrees, which leaves its muzzle raised
        // 12 degrees above level. The last point dips back to 0.9 behind the rim at 1, hollowing
        // the muzzle.
        m.Lathe([(0, -0.6f), (0.32f, -0.45f), (0.22f, 0.8f), (0.3f, 0.85f), (0.28f, 1), (0, 0.9f)], 0x3A3454)
            .Turned(-78, 0, 0).At(0, 0.6f, 0);
        m.Cylinder(0.34f, 0.12f, 0x8A5238).Turned(0, 0, 90).At(0.36f, 0.34f, 0).Mirrored();
    });

    static Prop Chest() => new(m =>
    {
        m.Box(1.6f, 0.8f, 1, 0xA8562E, round: 0.08f).At(0, 0.4f, 0);
        m.Box(1.6f, 0.9f, 0.25f, 0xC8703A, round: 0.1f).Turned(-15, 0, 0).At(0, 1.2f, -0.6f);
        // The straps are a little taller and deeper than the body, 0.84 against 0.8 and 1.06
        // against 1, so they show on its surface instead of coinciding with it.
        m.Box(0.16f, 0.84f, 1.06f, 0xFFC93C).At(0.5f, 0.4f, 0).Mirrored();
        m.Blob(0.6f, 0xFFDC3A).Scaled(1.15f, 0.45f, 0.7f).At(0, 0.82f, 0).Glowing(0.5f);
    })
    { Solid = (0.8f, 1) };
}
