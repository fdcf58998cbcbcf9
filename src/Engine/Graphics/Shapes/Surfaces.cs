namespace Emberhop.Engine;

/// <summary>
/// How finely curves are cut: more for a larger radius, as it will finally appear, and for a higher detail level. In a coarse copy,
/// whose <paramref name="Detail"/> already has its <paramref name="Share"/> in it, the share also cuts the fewest segments allowed
/// and the counts that shapes fix.
/// </summary>
readonly record struct Fineness(float Scale, float Detail, int? FixedSides = null, float Share = 1)
{
    public int Sides(float radius) => FixedSides ?? Steps(radius, 360, atLeast: 4);

    public int Steps(float radius, float degrees, int atLeast = 1)
    {
        float whole = MathF.Min(40, 18 * MathF.Sqrt(radius * Scale)) * Detail;
        return Math.Max(atLeast, (int)MathF.Round(MathF.Max(6 * Share, whole) * degrees / 360));
    }

    /// <summary>A count of sides that a shape fixes, in this copy.</summary>
    public int Shared(int sides) => Math.Min(sides, Math.Max(3, (int)MathF.Round(sides * Share)));
}

/// <summary>The geometry behind <see cref="MeshBuilder"/>'s shapes.</summary>
static class Surfaces
{
    /// <summary>Spins a profile of (radius, height) about y, through an angle centred on +z.</summary>
    public static Surface Lathe(EdgePoint[] profile, Fineness fineness, float degrees = 360)
    {
        int sides = Math.Max(2, (int)MathF.Ceiling(fineness.Sides(profile.Max(edge => edge.Point.X)) * degrees / 360));
        bool whole = degrees >= 360;
        return new Surface().Grid(profile.Length, whole ? sides : sides + 1, whole, (row, column) =>
        {
            Vector2 round = Polygons.Direction(degrees * column / sides - (whole ? 0 : degrees / 2));
            return (Spun(profile[row].Point), Spun(profile[row].Normal));

            Vector3 Spun(Vector2 point) => new(point.X * round.Y, point.Y, point.X * round.X);
        });
    }

    public static Surface Box(Vector3 size, float round, Fineness fineness)
    {
        round = MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        Vector3 core = size / 2 - new Vector3(round);
        Vector2[] top = [new(-core.X, -core.Z), new(core.X, -core.Z), new(core.X, core.Z), new(-core.X, core.Z)];
        if (round <= 0) return Slab(top, size.Y, 0, fineness);

        int steps = fineness.Steps(round, 90), perCorner = steps + 1;
        var box = new Surface().Grid(2 * perCorner, 4 * perCorner, wraps: true, (row, column) =>
        {
            int half = row / perCorner, quarter = column / perCorner;
            Vector2 up = Polygons.Direction(90f * (row - half) / steps - 90), about = Polygons.Direction(90f * (column - quarter) / steps);
            Vector3 normal = new(about.X * up.X, up.Y, about.Y * up.X);
            Vector3 corner = new(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            return (corner * core + normal * round, normal);
        });
        return Capped(box, top, size.Y);
    }

    /// <summary>A loop of (x, z) given a height, with rounded upper and lower edges.</summary>
    public static Surface Slab(Vector2[] loop, float height, float bevel, Fineness fineness)
    {
        bevel = MathF.Min(bevel, height / 2);
        EdgePoint[] around = Polygons.Shaded(loop, closed: true), side = RoundedSide(0, height, bevel, fineness);
        Vector2[][] rings = [.. side.Select(edge => Polygons.Inset(loop, -edge.Point.X))];
        var slab = new Surface().Grid(side.Length, around.Length, wraps: true, (row, column) =>
        {
            Vector2 point = rings[row][around[column].Index], outward = around[column].Normal * side[row].Normal.X;
            return (new(point.X, side[row].Point.Y, point.Y), new(outward.X, side[row].Normal.Y, outward.Y));
        });
        return Capped(slab, rings[0], height);
    }

    /// <summary>The profile of an upright wall at <paramref name="radius"/> whose two edges are rounded off.</summary>
    public static EdgePoint[] RoundedSide(float radius, float height, float round, Fineness fineness)
    {
        if (round <= 0) return [new(new(radius, -height / 2), Vector2.UnitX), new(new(radius, height / 2), Vector2.UnitX)];
        int steps = fineness.Steps(round, 90, atLeast: round >= radius && radius > 0 ? 2 : 1);
        return
        [
            .. Polygons.Arc(new(radius - round, round - height / 2), round, -90, 0, steps),
            .. Polygons.Arc(new(radius - round, height / 2 - round), round, 0, 90, steps),
        ];
    }

    /// <summary>A hose through the knots (position, radius), with round ends.</summary>
    public static Surface Tube(Vector4[] knots, Fineness fineness)
    {
        int sides = fineness.Sides(knots.Max(knot => knot.W));
        Vector4[] path = knots.Length == 2 ? knots : Spline(knots, Math.Max(1, (int)MathF.Round(2.4f * fineness.Detail)));
        List<(Vector3 Center, Vector3 Along, Vector3 Across, float Radius, Vector2 Lean)> rings = [];
        Vector3 across = default;
        for (int i = 0; i < path.Length; i++)
        {
            Vector4 span = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            Vector3 center = path[i].AsVector3(), along = span.AsVector3().Normalized;
            if (i == 0) across = MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            if (i == 0) AddEnd(-90, -45);
            rings.Add((center, along, across, path[i].W, Vector2.Normalize(new(span.AsVector3().Length(), -span.W))));
            if (i == path.Length - 1) AddEnd(45, 90);

            void AddEnd(params float[] latitudes) => rings.AddRange(latitudes.Select(Polygons.Direction)
                .Select(lean => (center + along * lean.Y * path[i].W, along, across, lean.X * path[i].W, lean)));
        }
        return new Surface().Grid(rings.Count, sides, wraps: true, (row, column) =>
        {
            var ring = rings[row];
            Vector2 round = Polygons.Direction(360f * column / sides);
            Vector3 outward = ring.Across * round.X + Vector3.Cross(ring.Along, ring.Across) * round.Y;
            return (ring.Center + outward * ring.Radius, outward * ring.Lean.X + ring.Along * ring.Lean.Y);
        });
    }

    /// <summary>Pushes a ball's points in and out. Points that coincide move alike, so the skin stays whole.</summary>
    public static Surface Lumpy(Surface ball, int seed, float roughness)
    {
        var random = new Random(seed);
        Vector3[] waves = [.. Enumerable.Range(0, 4).Select(_ => new Vector3(Spread(), Spread(), Spread()) * 4)];
        return ball.Changed(vertex => vertex with
        {
            Position = vertex.Position * (1 + roughness * waves.Sum(wave => MathF.Sin(Vector3.Dot(wave, vertex.Normal) + wave.X * 9)) / 3),
        });

        float Spread() => random.NextSingle() * 2 - 1;
    }

    static Surface Capped(Surface walls, Vector2[] loop, float height) => walls
        .Face(loop, Vector3.Up, point => new(point.X, height / 2, point.Y))
        .Face(loop, Vector3.Down, point => new(point.X, -height / 2, point.Y));

    /// <summary>A Catmull-Rom curve through the knots.</summary>
    static Vector4[] Spline(Vector4[] knots, int stepsPerSpan) =>
        [.. Enumerable.Range(0, (knots.Length - 1) * stepsPerSpan + 1).Select(step =>
        {
            int i = Math.Min(step / stepsPerSpan, knots.Length - 2);
            float t = (float)step / stepsPerSpan - i;
            Vector4 b = knots[i], c = knots[i + 1];
            Vector4 a = i > 0 ? knots[i - 1] : 2 * b - c, d = i + 2 < knots.Length ? knots[i + 2] : 2 * c - b;
            Vector4 point = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            return point with { W = MathF.Max(0, point.W) };
        })];
}
