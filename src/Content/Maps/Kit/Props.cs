/*
 * Models scenery in code: each factory wraps a drawing routine in a Prop, and nothing is drawn
 * until that prop's Mesh or Coarse is first read. Parts are laid out round the origin on which the
 * prop stands, though a cloud and a window lie round theirs and a banner hangs from its own. Solid
 * is separate from the drawing: MapSketch.Place scales it into a collider, while strewing and
 * backdrops take only the Mesh and leave it unused. A change to a prop's girth or height therefore
 * has to be matched in Solid by hand.
 */
namespace Emberhop.Content;

/// <summary>Scenery that more than one map uses. Each call makes a new prop, so keep it in a field or a local.</summary>
public static class Props
{
    const uint Bark = 0x8A5A3C;

    public static Prop Tree(uint shade, uint lit, uint? fruit = null) => new(m =>
    {
        // The trunk ends at 2.2, above the crown's underside at about 2.9 - 1.15 * 0.88 = 1.9, so
        // no gap shows. Solid covers the trunk alone, and the wider crown stops nobody.
        m.Lathe([(0.42f, 0), (0.24f, 0.4f), (0.18f, 2.2f)], (0x6E4430, Bark));
        m.Blob(1.15f, (shade, lit), seed: 1).At(0, 2.9f, 0).Scaled(1, 0.88f, 1);
        m.Blob(0.72f, (shade, lit), seed: 2).At(0.8f, 2.3f, 0).Around(3).Detail(0.8f);
        if (fruit is { } color) m.Rock(0.15f, color, roughness: 0).At(-0.98f, 3.2f, 0.3f).Around(4);
    })
    { Solid = (0.3f, 2.4f) };

    public static Prop Pine(uint shade, uint lit) => new(m =>
    {
        m.Cone(0.28f, 1, Bark, top: 0.2f).At(0, 0.5f, 0);
        // The tiers have radii 1.3, 1 and 0.7 and centres at 1.6, 2.5 and 3.4. Each is 1.6 high
        // but only 0.9 above the last, so they overlap by 0.7.
        for (int tier = 0; tier < 3; tier++)
            m.Cone(1.3f - tier * 0.3f, 1.6f, (shade, lit)).At(0, 1.6f + tier * 0.9f, 0).Turned(0, tier * 20, 0).Sides(8).Faceted();
    })
    { Solid = (0.4f, 2.4f) };

    public static Prop Palm() => new(m =>
    {
        m.Tube([(0, 0, 0, 0.3f), (0.2f, 1.6f, 0, 0.2f), (0.7f, 3.4f, 0, 0.16f)], (0x9A6238, 0xD9A066)).Detail(0.7f);
        // The crown is a group so that its fronds pivot at the trunk's tip. Its offset follows the
        // last point of the tube above, and the two must change together.
        m.Group(crown =>
        {
            crown.Add(Frond()).Turned(-6, 0, 0).Around(6);
            crown.Group(young => young.Add(Frond()).Scaled(0.75f).Turned(-38, 0, 0).Around(4)).Turned(0, 30, 0);
            crown.Rock(0.19f, 0x6E4430, roughness: 0).At(0.25f, -0.2f, 0).Around(3);
        }).At(0.7f, 3.45f, 0);
    })
    { Solid = (0.3f, 2.4f) };

    public static Prop Cactus() => new(m =>
    {
        m.Capsule(0.42f, 3.2f, (0x2E9E5A, 0x6FD66A)).At(0, 1.4f, 0);
        // Each arm starts at x = 0.2, well inside the body's radius of 0.42, which hides the
        // joint.
        m.Tube([(0.2f, 1.2f, 0, 0.24f), (0.85f, 1.35f, 0, 0.25f), (0.95f, 2.2f, 0, 0.25f)], 0x4FBE62).Mirrored();
        m.Rock(0.2f, 0xFF5F9A).At(0, 3.05f, 0);
    })
    { Solid = (0.45f, 3) };

    /// <summary>
    /// Has no Solid, so Place adds no obstacle and characters walk through it.
    /// </summary>
    public static Prop Bush(uint shade, uint lit) => new(m =>
    {
        m.Blob(0.6f, (shade, lit), seed: 4).At(0, 0.35f, 0);
        m.Blob(0.42f, (shade, lit), seed: 5).At(0.55f, 0.22f, 0).Mirrored();
    });

    public static Prop Boulder(uint shade, uint lit) => new(m =>
    {
        m.Rock(0.85f, (shade, lit), seed: 2).At(0, 0.45f, 0);
        m.Rock(0.4f, (shade, lit), seed: 5).At(0.9f, 0.18f, 0.3f);
    })
    { Solid = (0.7f, 1.2f) };

    public static Prop Crystals(uint deep, uint bright) => new(m =>
    {
        Spike(m).Scaled(1.5f);
        // The spike leans inside the group, about its own foot, before the group moves it out from
        // the middle and repeats it.
        m.Group(leaning => Spike(leaning).Turned(0, 0, -32)).At(0.3f, 0, 0).Around(3);

        // The foot starts at -0.1 because leaning by 32 degrees lifts one edge of it by 0.18 * sin
        // 32 = 0.095, which would otherwise show above the ground.
        Shape Spike(MeshBuilder on) => on.Lathe([(0.18f, -0.1f), (0.3f, 1), (0, 1.5f)], (deep, bright)).Sides(5).Faceted().Glowing(0.45f);
    })
    { Solid = (0.55f, 2) };

    public static Prop Mushroom(uint cap) => new(m =>
    {
        m.Cone(0.42f, 1.6f, (0xE8D2B0, 0xFFF6E0), top: 0.28f).At(0, 0.8f, 0);
        m.Dome(1.2f, (Color.Hex(cap).Darker(0.15f), Color.Hex(cap))).Scaled(1, 0.7f, 1).At(0, 1.5f, 0);
        m.Group(spot => spot.Dome(0.22f, Color.White).Scaled(1, 0.3f, 1).Turned(0, 0, -36)).At(0.82f, 2.08f, 0).Around(5);
    })
    { Solid = (0.4f, 2) };

    public static Prop Column(uint stone, uint trim, float height = 3.2f) => new(m =>
    {
        // The second slab sits height - 0.3 above the first: at 3.07 for the default 3.2. The
        // shaft then runs from 0.15 to 3.05, so both its ends are sunk in the slabs.
        m.Box(1.1f, 0.35f, 1.1f, trim).At(0, 0.17f, 0).Row(2, 0, height - 0.3f, 0);
        m.Cylinder(0.4f, height - 0.3f, (Color.Hex(stone).Darker(0.12f), Color.Hex(stone))).At(0, height / 2, 0).Sides(10).Faceted();
    })
    { Solid = (0.45f, height) };

    public static Prop Flag(uint cloth) => new(m =>
    {
        m.Cylinder(0.06f, 3.4f, 0xFFF6E0).At(0, 1.7f, 0);
        m.Sphere(0.15f, 0xFFD23A).At(0, 3.45f, 0);
        // The cloth begins at x = 0.05, within the pole's radius of 0.06, so that it touches the
        // pole.
        m.Extrude([(0, 0.45f), (0.7f, 0.38f), (1.5f, 0.05f), (0.7f, -0.25f), (0, -0.45f)], 0.06f, cloth).At(0.05f, 2.8f, 0).Glowing(0.25f);
    });

    public static Prop Lamp(uint post, uint light) => new(m =>
    {
        m.Lathe([(0.24f, 0), (0.08f, 0.35f), (0.07f, 2)], post);
        m.Cone(0.17f, 0.45f, light, top: 0.26f).At(0, 2.2f, 0).Sides(6).Glowing();
        m.Cone(0.38f, 0.3f, post).At(0, 2.57f, 0).Sides(6).Faceted();
    });

    public static Prop Brazier(uint bowl) => new(m =>
    {
        // The last point returns to the axis at 1.25, just below the rim at 1.3, which closes the
        // bowl with a shallow dish. The flame starts at that same height.
        m.Lathe([(0.45f, 0), (0.2f, 0.3f), (0.2f, 0.9f), (0.62f, 1.3f), (0, 1.25f)], (Color.Hex(bowl).Darker(0.25f), Color.Hex(bowl)))
            .Sides(8).Faceted();
        m.Lathe([(0.3f, 1.25f), (0.42f, 1.55f), (0.2f, 1.95f), (0, 2.35f)], (0xFF6A1A, 0xFFF06A)).Glowing();
    });

    /// <summary>Two metres of it, along x.</summary>
    public static Prop Fence(uint color) => new(m =>
    {
        // The boards stand at -0.67, 0 and 0.67. Fences laid end to end every 2 units leave 0.66
        // between the outer boards of neighbours, so the rhythm carries on.
        m.Extrude([(-0.11f, 0), (0.11f, 0), (0.11f, 0.75f), (0, 0.92f), (-0.11f, 0.75f)], 0.08f, color)
            .At(-0.67f, 0, 0).Row(3, 0.67f, 0, 0);
        m.Box(2, 0.12f, 0.05f, Color.Hex(color).Darker(0.12f)).At(0, 0.5f, -0.05f);
    });

    public static Prop Crate() => new(m =>
    {
        m.Box(1, 1, 1, 0xE0A45E).At(0, 0.55f, 0);
        // The slabs span 0 to 0.16 and 0.94 to 1.1, and stand out beyond the box. The upper one
        // sets the height of Solid.
        m.Box(1.12f, 0.16f, 1.12f, 0xA86A38).At(0, 0.08f, 0).Row(2, 0, 0.94f, 0);
        m.Box(0.16f, 1, 0.16f, 0xA86A38).At(0.47f, 0.55f, 0.47f).Around(4);
    })
    { Solid = (0.6f, 1.1f) };

    public static Prop Barrel(uint color = 0xB9773E) => new(m =>
    {
        m.Lathe([(0.4f, 0), (0.52f, 0.35f), (0.52f, 0.8f), (0.4f, 1.15f), (0, 1.15f)], color).Sides(10).Faceted();
        m.Cylinder(0.53f, 0.1f, 0x4A4260).At(0, 0.32f, 0).Row(2, 0, 0.52f, 0).Sides(10);
    })
    { Solid = (0.5f, 1.15f) };

    /// <summary>A gold cup, to mark the place that is worth reaching.</summary>
    public static Prop Trophy() => new(m =>
    {
        // From the rim at 1.9 the profile turns inward and down to 1.5 on the axis, which makes
        // the cup hollow.
        m.Lathe([(0, 0), (0.55f, 0), (0.5f, 0.2f), (0.15f, 0.35f), (0.15f, 0.7f), (0.65f, 1.1f), (0.78f, 1.9f), (0.68f, 1.9f), (0, 1.5f)],
            (0xF59E1B, 0xFFE45C)).Glowing(0.4f);
        m.Group(handle => handle.Torus(0.33f, 0.08f, 0xFFC22E).Turned(90, 0, 0)).At(0.82f, 1.4f, 0).Mirrored().Glowing(0.4f);
    }, detail: 1);

    public static Prop Cloud() => new(m =>
    {
        Paint white = (0xF0D8F0, 0xFFFFFF);
        // The middle of the cloud is at the origin, so a position given for it is that of its
        // centre, not its foot.
        m.Ellipsoid(3.4f, 2.4f, 2.6f, white).Glowing(0.5f);
        m.Ellipsoid(2.8f, 1.6f, 2.1f, white).At(3.6f, -0.6f, 0).Mirrored().Glowing(0.5f);
    }, detail: 0.4f);

    public static Prop Balloon(uint color) => new(m =>
    {
        // Ten gores of 36 degrees close the circle. The count must stay even for the two colours
        // to alternate all the way round, and its product with the angle must stay 360.
        for (int gore = 0; gore < 10; gore++)
        {
            m.Lathe([(0.7f, 2), (2.4f, 4.2f), (3, 6), (2.2f, 7.9f), (0, 8.8f)], gore % 2 == 0 ? color : 0xFFF6E6, degrees: 36)
                .Turned(0, gore * 36, 0);
        }
        m.Box(1.2f, 0.9f, 1.2f, 0xB9773E).At(0, 0.45f, 0);
        // The ropes start inside the basket, whose top is at 0.9, and end about 0.7 from the axis,
        // where the envelope's mouth is.
        m.Rod(new(0.5f, 0.8f, 0.5f), new(0.5f, 2.1f, 0.5f), 0.04f, Bark).Around(4);
    });

    /// <summary>
    /// The blade is raised inside the group and the group is tilted, so it leans from its root
    /// instead of turning about its middle.
    /// </summary>
    public static Prop Tuft(uint shade, uint lit) => new(m =>
        m.Group(blade => blade.Cone(0.06f, 0.34f, (shade, lit)).At(0, 0.15f, 0).Sides(3)).Turned(0, 0, -22).At(0.05f, 0, 0).Around(3));

    public static Prop Flower(uint petals) => new(m =>
    {
        m.Cone(0.025f, 0.24f, 0x2E9E4F).At(0, 0.12f, 0).Sides(3);
        m.Slab(Outlines.Star(5, 0.19f, 0.12f), 0.02f, petals).At(0, 0.22f, 0);
        m.Cone(0.07f, 0.06f, 0xFFC21F).At(0, 0.26f, 0).Sides(5);
    });

    /// <summary>
    /// At 0.13 high it stays below SceneryMerge.FlatHeight even at the largest strewn scale, 1.3,
    /// and so is merged among the flat markings.
    /// </summary>
    public static Prop Pebble(uint color) =>
        new(m => m.Cone(0.2f, 0.13f, color, top: 0.11f).At(0, 0.06f, 0).Scaled(1, 1, 0.75f).Sides(5).Faceted());

    /// <summary>A board whose arrow points up, to be read from -z.</summary>
    public static Prop Signpost(uint board) => new(m =>
    {
        m.Box(0.14f, 1, 0.1f, Bark).At(0, 0.5f, 0.08f);
        m.Box(0.95f, 0.95f, 0.1f, board, round: 0.05f).At(0, 1.25f, 0).Glowing(0.2f);
        // The arrow is 0.14 thick and the board 0.1, so it stands 0.02 proud of the face. Level
        // faces would flicker.
        m.Extrude(Outlines.Symmetric([(0, 0.36f), (0.33f, 0), (0.13f, 0), (0.13f, -0.33f)]), 0.14f, Color.White)
            .At(0, 1.25f, 0).Glowing(0.6f);
    });

    /// <summary>A swallow-tailed cloth with a badge, for <see cref="Island.WithHangings"/>.</summary>
    public static Prop Banner(uint cloth, uint badge) => new(m =>
    {
        // The cloth hangs from y = 0, so the drop given to WithHangings is where its upper edge
        // goes.
        m.Extrude(Outlines.Symmetric([(0, 0), (0.48f, 0), (0.48f, -1.7f), (0, -1.35f)]), 0.1f,
            (Color.Hex(cloth).Darker(0.15f), Color.Hex(cloth))).Glowing(0.25f);
        m.Slab(Outlines.Star(4, 0.34f, 0.15f), 0.14f, badge).Turned(90, 0, 0).At(0, -0.7f, 0).Glowing(0.5f);
    });

    /// <summary>An arched, lit window, for <see cref="Island.WithHangings"/>.</summary>
    public static Prop Window(uint frame, uint light) => new(m =>
    {
        // One outline serves twice: enlarged and thinner it is the frame, and at its own size it
        // is the pane, 0.02 in front.
        var arch = Outlines.Symmetric([(0, 0.62f), (0.26f, 0.5f), (0.38f, 0.22f), (0.38f, -0.5f)]);
        m.Extrude(arch, 0.08f, frame).Scaled(1.3f, 1.22f, 1);
        m.Extrude(arch, 0.12f, (Color.Hex(light) * Color.Hex(0xFFC890), Color.Hex(light))).Glowing();
    });

    /// <summary>A folded leaf that arches along +z.</summary>
    static Mesh Frond()
    {
        (float Half, float Y, float Z)[] ribs = [(0.04f, 0, 0), (0.4f, 0.35f, 0.75f), (0.36f, 0.2f, 1.45f), (0, -0.45f, 2.05f)];
        var leaf = new Facets();
        foreach (var (near, far) in ribs.Zip(ribs.Skip(1)))
        {
            // Each pair of neighbouring ribs spans one strip of half the leaf. The outer edge lies
            // half the rib's half-width below the fold: 0.35 - 0.4 / 2 = 0.15 at the second rib.
            // The last rib has no width, which gives the tip.
            leaf.AddTwoSided(
                (0x2EA44C, 0x7BDC4E), new(0, near.Y, near.Z), new(near.Half, near.Y - near.Half / 2, near.Z),
                new(far.Half, far.Y - far.Half / 2, far.Z), new(0, far.Y, far.Z));
        }
        return MeshBuilder.Build(m => m.Add(leaf.Build()).Mirrored());
    }
}
