namespace Emberhop.Engine;

/// <summary>
/// Merges shapes into one vertex-coloured <see cref="Mesh"/>. A shape is centred on the origin and stands along y unless it says otherwise.
/// Curves get segments according to their final size, times <paramref name="detail"/>. A coarse copy, for where a mesh looks
/// small, is built with a <paramref name="share"/> below 1: it has that share of every curve's segments, even of those that a
/// smooth shape fixes.
/// </summary>
public sealed class MeshBuilder(float detail = 1, float share = 1)
{
    readonly List<Shape> shapes = [];

    public bool IsEmpty => shapes.Count == 0;

    public static Mesh Build(Action<MeshBuilder> describe, float detail = 1, float share = 1)
    {
        var builder = new MeshBuilder(detail, share);
        describe(builder);
        return builder.Build();
    }

    public Mesh Build()
    {
        Surface whole = Merge(new(1, detail * share, Share: share));
        return new([.. whole.Vertices], [.. whole.Indices]);
    }

    /// <summary>Shapes that are placed, mirrored or repeated as one.</summary>
    public Shape Group(Action<MeshBuilder> describe)
    {
        var group = new MeshBuilder();
        describe(group);
        return Add(group.Merge);
    }

    public Shape Add(Mesh mesh) => Add(_ => new Surface().Append(mesh.Vertices, mesh.Indices, Matrix4x4.Identity));

    public Shape Box(float width, float height, float depth, Paint paint, float round = 0) => Box(new(width, height, depth), paint, round);

    public Shape Box(Vector3 size, Paint paint, float round = 0) => Add(paint, fineness => Surfaces.Box(size, round, fineness));

    public Shape Sphere(float radius, Paint paint) => Add(paint, fineness => Ball(radius, fineness));

    public Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, Paint paint) => Sphere(1, paint).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a sphere, on a flat base at y = 0.</summary>
    public Shape Dome(float radius, Paint paint) => Add(paint, fineness => Surfaces.Lathe(
        [.. Underside(radius, 0), .. Polygons.Arc(default, radius, 0, 90, fineness.Steps(radius, 90, atLeast: 2))], fineness));

    /// <summary>Its <paramref name="height"/> includes both round ends.</summary>
    public Shape Capsule(float radius, float height, Paint paint) => Cylinder(radius, MathF.Max(height, 2 * radius), paint, radius);

    public Shape Cylinder(float radius, float height, Paint paint, float round = 0) => Add(paint, fineness =>
    {
        EdgePoint[] side = Surfaces.RoundedSide(radius, height, MathF.Min(round, MathF.Min(radius, height / 2)), fineness);
        EdgePoint[] top = [new(side[^1].Point, Vector2.UnitY), new(new(0, height / 2), Vector2.UnitY)];
        return Surfaces.Lathe([.. Underside(side[0].Point.X, -height / 2), .. side, .. top], fineness);
    });

    /// <summary>Points up, or with a <paramref name="top"/> radius ends flat.</summary>
    public Shape Cone(float radius, float height, Paint paint, float top = 0) =>
        Lathe([(0, -height / 2), (radius, -height / 2), (top, height / 2), (0, height / 2)], paint);

    /// <summary>A ring that lies flat. Less than 360 degrees gives an arc, centred on +z, with round ends.</summary>
    public Shape Torus(float radius, float tubeRadius, Paint paint, float degrees = 360) => Add(paint, fineness =>
    {
        int steps = fineness.Steps(tubeRadius, 360);
        if (degrees >= 360) return Surfaces.Lathe([.. Polygons.Arc(new(radius, 0), tubeRadius, -180, 180, steps)], fineness);
        var arc = Polygons.Arc(default, radius, 90 - degrees / 2, 90 + degrees / 2, fineness.Steps(radius, degrees, atLeast: 4));
        Vector4[] knots = [.. arc.Select(edge => new Vector4(edge.Point.X, 0, edge.Point.Y, tubeRadius))];
        return Surfaces.Tube(knots, fineness with { Detail = 0, FixedSides = steps });
    });

    /// <summary>
    /// Spins a profile about y. Listed from the bottom up it faces outward; begin and end at radius 0 to close it.
    /// Gentle bends are shaded smooth and sharp ones stay sharp. Less than 360 degrees gives an open slice, centred on +z.
    /// </summary>
    public Shape Lathe((float Radius, float Y)[] profile, Paint paint, float degrees = 360) =>
        Add(paint, fineness => Surfaces.Lathe(Polygons.Shaded(Polygons.Points(profile), closed: false), fineness, degrees));

    /// <summary>An upright figure, <paramref name="depth"/> thick in z.</summary>
    public Shape Extrude((float X, float Y)[] outline, float depth, Paint paint, float bevel = 0) => Add(paint, fineness =>
        Surfaces.Slab(Polygons.Loop(outline), depth, bevel, fineness)
            .Changed(vertex => vertex with { Position = Upright(vertex.Position), Normal = Upright(vertex.Normal) }));

    /// <summary>A figure that lies flat, <paramref name="height"/> thick in y.</summary>
    public Shape Slab((float X, float Z)[] outline, float height, Paint paint, float bevel = 0) =>
        Add(paint, fineness => Surfaces.Slab(Polygons.Loop(outline), height, bevel, fineness));

    /// <summary>A smooth hose through the points, each with its own radius, and with round ends.</summary>
    public Shape Tube((float X, float Y, float Z, float Radius)[] path, Paint paint) =>
        Add(paint, fineness => Surfaces.Tube([.. path.Select(knot => new Vector4(knot.X, knot.Y, knot.Z, knot.Radius))], fineness));

    /// <summary>A straight capsule between two points.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Paint paint) =>
        Add(paint, fineness => Surfaces.Tube([new(from, radius), new(to, radius)], fineness));

    /// <summary>A smooth, lumpy ball; each seed gives another.</summary>
    public Shape Blob(float radius, Paint paint, int seed = 0, float roughness = 0.15f) =>
        Add(paint, fineness => Surfaces.Lumpy(Ball(radius, fineness), seed, roughness));

    /// <summary>A boulder of about fifty flat faces, whatever its size.</summary>
    public Shape Rock(float radius, Paint paint, int seed = 0, float roughness = 0.25f) => Add(paint, fineness =>
        Surfaces.Lumpy(Ball(radius, fineness with { Scale = 0.16f / radius }), seed, roughness)).Faceted();

    /// <summary>A sheet that is seen only from above.</summary>
    public Shape Plane(float width, float depth, Paint paint, int cells = 1) => Add(paint, _ => new Surface().Grid(
        cells + 1, cells + 1, wraps: false,
        (row, column) => (new(width * column / cells - width / 2, 0, depth * row / cells - depth / 2), Vector3.Up)));

    /// <summary>A circle, or with a <paramref name="hole"/> radius a ring, that is seen only from above.</summary>
    public Shape Disc(float radius, Paint paint, float hole = 0) => Lathe([(radius, 0), (hole, 0)], paint);

    static Surface Ball(float radius, Fineness fineness) =>
        Surfaces.Lathe([.. Polygons.Arc(default, radius, -90, 90, fineness.Steps(radius, 90, atLeast: 2) * 2)], fineness);

    static EdgePoint[] Underside(float radius, float y) => [new(new(0, y), -Vector2.UnitY), new(new(radius, y), -Vector2.UnitY)];

    static Vector3 Upright(Vector3 lying) => new(lying.X, lying.Z, -lying.Y);

    Shape Add(Paint paint, Func<Fineness, Surface> make) => Add(fineness => make(fineness).Painted(paint));

    Shape Add(Func<Fineness, Surface> make)
    {
        shapes.Add(new(make));
        return shapes[^1];
    }

    Surface Merge(Fineness fineness)
    {
        var whole = new Surface();
        foreach (Shape shape in shapes) shape.AppendTo(whole, fineness);
        return whole;
    }
}
