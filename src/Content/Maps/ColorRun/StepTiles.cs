/*
 * Builds the steps that SweetRun lays out in rows. Add makes a playable step with a hidden child
 * for each look and its traps, while AddGoal makes a plain one whose hexagon shows from the start.
 * Both share one collision hull and the lazily built meshes. Build sweeps an outline through the
 * rings, and its UVs pick shades from the StepColors strip, so one mesh serves all colours.
 */
namespace Emberhop.Content;

/// <summary>The steps: iced sweets in a honeycomb. Whatever their look, their colliders are hexagons that leave no gap.</summary>
static class StepTiles
{
    public const float Across = 3, RowSpacing = 2.6f;

    /// <summary>
    /// Rows of pointed hexagons lie 1.5 radii apart, so 2.6 gives about 1.733; times the root of 3
    /// that is 3.002 wide, just covering Across. Change the two spacings together.
    /// </summary>
    const float Radius = RowSpacing / 1.5f, Thickness = 0.6f;

    /// <summary>From the underside to the middle of the top; the repeated ring keeps the icing's edge crisp.</summary>
    static readonly (float Size, float Y, float Shade, float Outward)[] rings =
    [
        (0.94f, -Thickness, StepColors.Deep, 2), (1, -0.14f, StepColors.Pure, 1.2f), (1, -0.14f, StepColors.Icing, 1),
        (0.9f, 0, StepColors.Icing, 0.2f), (0.9f, 0, StepColors.Pure, 0.12f), (0, 0.02f, StepColors.Light, 0),
    ];

    /// <summary>Each look, by <see cref="ShapeRun"/>. Round and heart ones have a copy with fewer corners, for where they look small.</summary>
    static (Mesh Fine, Mesh? Coarse)[] Meshes => field ??=
    [
        (Build(Outlines.Polygon(6, Radius - 0.07f)), null),
        (Build(Outlines.Polygon(18, 1.47f)), Build(Outlines.Polygon(12, 1.47f))),
        (Build(Heart(Outlines.Heart)), Build(Heart(Outlines.CoarseHeart))),
    ];

    /// <summary>
    /// Twelve points, each corner at the top and the underside, at the full radius; the hexagon
    /// look is 0.07 smaller, which leaves a visible seam but none to fall through.
    /// </summary>
    static Vector3[] Hull => field ??=
        [.. Outlines.Polygon(6, Radius).SelectMany(_ => (float[])[0, -Thickness], (corner, y) => new Vector3(corner.X, y, corner.Y))];

    public static Step Add(GameObject row, Vector3 at)
    {
        var tile = row.Child("Step", at);
        // A look's index becomes its ShapeRun value, so the order of Meshes must follow that enum.
        StepShape[] shapes = [.. Meshes.Select((look, type) => new StepShape((ShapeRun)type, Show(tile, look).GameObject.Hidden()))];
        return tile.With(new BotCollorTarget()).Add(new Step
        {
            stepCollider = Solid(tile),
            shapes = shapes,
            meshs = [.. shapes.Select(shape => shape.gameObject.Get<MeshRenderer>())],
            traps = StepTraps.AddTo(tile),
        });
    }

    public static Step AddGoal(GameObject parent, Vector3 at)
    {
        var tile = parent.Child("Goal step", at);
        return tile.Add(new Step { stepCollider = Solid(tile), meshs = [Show(tile, Meshes[(int)ShapeRun.HEXAGON])] });
    }

    static MeshRenderer Show(GameObject tile, (Mesh Fine, Mesh? Coarse) look) =>
        tile.Child("Shape").Add(new MeshRenderer(look.Fine) { Coarse = look.Coarse, CastsShadow = false });

    static Collider Solid(GameObject tile)
    {
        (tile.Tag, tile.Layer) = (Tag.MAP, Layer.Ground);
        return tile.Add(new ConvexCollider { Points = Hull });
    }

    static (float X, float Y)[] Heart(Func<float, (float X, float Y)[]> outline) =>
        [.. outline(1.5f).Select(point => (point.X, point.Y * 1.08f))];

    static Mesh Build((float X, float Y)[] outline)
    {
        // Sorting by angle gives every outline the same winding, but it only suits outlines that
        // each ray from the middle crosses once.
        Vector3[] rim = [.. outline.Select(point => new Vector3(point.X, 0, point.Y)).OrderBy(point => MathF.Atan2(point.X, point.Z))];
        Vertex[] vertices =
        [
            .. rings.SelectMany(_ => rim, (ring, point) => new Vertex(
                (point * ring.Size).WithY(ring.Y), (point.Normalized * ring.Outward + Vector3.Up).Normalized, Color.White.Packed, 0.3f,
                new(ring.Shade, 0.5f))),
        ];
        List<int> indices = [];
        // Steps by two because rings pair up as underside to side, icing edge and top; the doubled
        // rings between pairs need no faces.
        for (int ring = 0; ring < rings.Length - 1; ring += 2)
        {
            for (int i = 0; i < rim.Length; i++)
            {
                int here = ring * rim.Length + i, next = ring * rim.Length + (i + 1) % rim.Length;
                indices.AddRange(here, next, here + rim.Length);
                // The last ring has shrunk to a point, so the second triangle there would have no
                // area. A hexagon thus gets 12 + 12 + 6 = 30 triangles.
                if (rings[ring + 1].Size > 0) indices.AddRange(next, next + rim.Length, here + rim.Length);
            }
        }
        return new(vertices, [.. indices]);
    }
}
