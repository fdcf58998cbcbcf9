/*
 * Builds the ground under a footprint in one of several styles. Each style makes a top whose
 * surface lies at about height 0, then a wall that goes down ring by ring or course by course
 * until it reaches the given height. Rings are given as a height and a distance outward from the
 * footprint's edge. The styles draw from the random source they are passed as they go, so adding
 * or reordering a draw changes the look of what comes after.
 */
namespace Emberhop.Content;

/// <summary>The styles of ground.</summary>
public static class Grounds
{
    /// <summary>Turf, sand or snow that hangs over layers of rough rock.</summary>
    public static void Cliff(MeshBuilder m, Footprint shape, float height, Theme theme, Random random)
    {
        AddTopping(m, shape, theme, random, drip: 0.4f);
        var wall = new Wall(shape, spacing: 1.7f).From(_ => (-0.3f, -0.1f));
        // The loop's step only counts layers; y sinks in the body. It stops once y has passed the
        // bottom, so the last layer can reach below the height asked for.
        for (var (y, layer) = (0f, 0); y > -height; layer++)
        {
            bool seam = layer % 2 == 1;
            // Thick layers of rock alternate with thin seams, and only the rock thickens with
            // depth.
            y -= seam ? random.Between(0.4f, 0.7f) : random.Between(1.4f, 2.4f) * Coarseness(y);
            var stone = Color.Hex(seam ? theme.Stripe : theme.Wall);
            wall.To(_ => (y + random.Between(-0.18f, 0.18f), random.Between(-0.2f, 0.16f)), _ => Weathered(stone, random));
        }
        m.Add(wall.Build());
    }

    /// <summary>Paving with a cornice, on courses of dressed stone.</summary>
    public static void Masonry(MeshBuilder m, Footprint shape, float height, Theme theme, Random random)
    {
        Color top = Color.Hex(theme.Top), edge = Color.Hex(theme.Edge), stone = Color.Hex(theme.Wall);
        // Half of its thickness of 0.4 is taken off its height, which puts the top at 0. It juts
        // out 0.14 beyond the wall as the cornice.
        m.Slab(shape.Grown(0.14f).Outline(), 0.4f, (edge.Darker(0.1f), edge), bevel: 0.1f).At(0, -0.2f, 0);
        AddPaving(m, shape.Grown(-0.45f), top, random);

        // Before the stones: scenery is drawn from its last triangle, so they hide most of it before it is shaded.
        m.Add(new Wall(shape, spacing: shape.IsRound ? 1 : float.MaxValue).From(_ => (-0.35f, -0.07f))
            .To(-height, -0.07f, stone.Darker(0.28f)).Build());

        var courses = new Wall(shape.Grown(-0.02f), spacing: 1);
        courses.Course(-0.36f, -0.8f, staggered: false, () => theme.Stripe);
        // Carries on where the striped band above ended. Every sixth course repeats the stripe.
        for (var (y, course) = (-0.8f, 0); y > -height; course++)
        {
            var (ceiling, paint) = (y, course % 6 == 5 ? Color.Hex(theme.Stripe) : stone);
            // The first course is 0.68 * (1 + 2 / 14), about 0.78 thick. The clamp cuts the last
            // one off exactly at the bottom.
            y = MathF.Max(-height, y - 0.68f * Coarseness(2.5f * y));
            courses.Course(ceiling, y, staggered: course % 2 == 0, () => Weathered(paint.Lighter(random.Between(0, 0.2f)), random));
        }
        m.Add(courses.Build());
    }

    /// <summary>Dripping icing on layers of sponge and cream.</summary>
    public static void Cake(MeshBuilder m, Footprint shape, float height, Theme theme, Random random)
    {
        AddTopping(m, shape, theme, random, drip: 0.85f);
        Color sponge = Color.Hex(theme.Wall), cream = Color.Hex(theme.Stripe);
        var wall = new Wall(shape, spacing: 1.3f).From(_ => (-0.3f, -0.1f));
        // The body takes off the sponge and the step takes off the cream. The first sponge ends at
        // -1.6, its cream bulges out at -1.82 and tucks back in at -2.1, where the next round
        // begins.
        for (float y = 0; y > -height; y -= 0.5f)
        {
            y -= 1.6f * Coarseness(y);
            wall.To(y, -0.1f, (sponge.Darker(0.12f), sponge)).To(y - 0.22f, 0.1f, cream).To(y - 0.5f, -0.1f, cream);
        }
        m.Add(wall.Build());
    }

    /// <summary>A deck of planks on a hooped frame of boards.</summary>
    public static void Timber(MeshBuilder m, Footprint shape, float height, Theme theme, Random random)
    {
        Color plank = Color.Hex(theme.Top), board = Color.Hex(theme.Wall), hoop = Color.Hex(theme.Stripe);
        m.Slab(shape.Grown(0.12f).Outline(), 0.4f, theme.Edge, bevel: 0.08f).At(0, -0.21f, 0);
        var deck = shape.Grown(-0.2f);
        // Whole planks only, stretched to fill the depth: a deck 13.6 deep gets 19 of about 0.72.
        // One shallower than 0.7 gets none.
        int planks = (int)(deck.Depth / 0.7f);
        foreach (float z in Enumerable.Range(0, planks).Select(i => ((i + 0.5f) / planks - 0.5f) * deck.Depth))
        {
            // On a round deck a plank is as long as the circle's chord at its place. The added 0.2
            // measures it nearer its outer edge, so its corners don't stick out, and the minimum
            // of 0.1 keeps the root real.
            float length = deck.IsRound
                ? MathF.Sqrt(MathF.Max(0.1f, deck.Width * deck.Width - 4 * (MathF.Abs(z) + 0.2f) * (MathF.Abs(z) + 0.2f)))
                : deck.Width;
            m.Plane(length, deck.Depth / planks - 0.07f, plank.Darker(random.Between(0, 0.13f))).At(0, 0.012f, z);
        }

        var wall = new Wall(shape, spacing: 0.9f).From(_ => (-0.35f, -0.1f));
        for (float y = 0; y > -height; y -= 0.35f)
        {
            y -= 2.2f * Coarseness(y);
            // Odd and even boards differ in shade, so the wall reads as separate boards without
            // gaps in the mesh.
            wall.To(_ => (y, -0.1f), i => (board.Darker(0.12f + i % 2 * 0.12f), board.Darker(i % 2 * 0.12f))).To(y - 0.35f, -0.04f, hoop);
        }
        m.Add(wall.Build());
    }

    /// <summary>Layers thicken with depth, where they are seen less.</summary>
    static float Coarseness(float y) => 1 - y / 14;

    /// <summary>
    /// The pattern matches whatever the value is and serves to name the shade, so that both ends of
    /// the paint come from a single random draw.
    /// </summary>
    static Paint Weathered(Color stone, Random random) =>
        stone.Darker(random.Between(0, 0.12f)) is var shade ? (shade.Darker(0.08f), shade.Lighter(0.04f)) : default;

    static void AddTopping(MeshBuilder m, Footprint shape, Theme theme, Random random, float drip)
    {
        Color top = Color.Hex(theme.Top), edge = Color.Hex(theme.Edge);
        m.Slab(shape.Grown(0.16f).Outline(), 0.44f, (edge, top), bevel: 0.16f).At(0, -0.22f, 0);
        // The lower edge goes in fours: two points hang down as a drip, two stay at -0.5. With a
        // drip of 0.85 the long ones end between -1.01 and -1.35.
        m.Add(new Wall(shape, spacing: 0.42f).From(_ => (-0.24f, 0.15f))
            .To(i => (-0.5f - (i % 4 < 2 ? drip * random.Between(0.6f, 1) : 0), 0.17f), _ => (edge.Darker(0.12f), edge)).Build());
    }

    static void AddPaving(MeshBuilder m, Footprint floor, Color color, Random random)
    {
        // The darker slab shows through the gaps of 0.09 between the tiles as joints, and fills
        // the rim of a round floor where tiles are left out.
        m.Slab(floor.Outline(), 0.02f, color.Darker(0.16f));
        // Rounds down and stretches the tiles to fit: 15.1 gives ten columns of 1.51. The minimum
        // of one avoids a division by zero on small floors.
        var (columns, rows) = (Math.Max(1, (int)(floor.Width / 1.4f)), Math.Max(1, (int)(floor.Depth / 1.4f)));
        var tile = new Vector3(floor.Width / columns, 0, floor.Depth / rows);
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                var at = new Vector3(column - (columns - 1) / 2f, 0, row - (rows - 1) / 2f) * tile;
                // Tests a point near the tile's outermost corner, not its middle, so a tile that
                // would poke out of the circle is skipped.
                if (floor.IsRound && !floor.Contains(Vector3.Abs(at) + tile * 0.45f)) continue;
                m.Plane(tile.X - 0.09f, tile.Z - 0.09f, color.Darker((column + row) % 2 * 0.06f + random.Between(0, 0.04f)))
                    .At(at.WithY(0.022f));
            }
        }
    }
}
