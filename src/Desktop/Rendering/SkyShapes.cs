namespace Emberhop.Desktop;

/// <summary>
/// A sky as meshes of directions. All its colour is in the vertices, so its pixels cost next to nothing. Its small shapes are
/// gathered by the part of the sky that they are in, so that a camera only draws the parts that it faces.
/// </summary>
sealed class SkyShapes
{
    /// <summary>The width of a shape's soft edge, in radians: about a pixel and a half.</summary>
    const float Feather = 0.002f;

    const int Sectors = 12;

    readonly Sky sky;
    readonly Random random = new(7);
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly (List<Vertex> Vertices, List<int> Indices)[] sectors =
        [.. Enumerable.Range(0, Sectors).Select(_ => (new List<Vertex>(), new List<int>()))];

    public SkyShapes(Sky sky)
    {
        this.sky = sky;
        AddDome();
        Dome = TakeMesh();

        List<SkyPiece> lights = [];
        for (int i = 0; i < sky.Stars; i++) InSectorOf(AddStar);
        lights.AddRange(TakeSectors());
        if (sky.Disc.A > 0)
        {
            AddSunOrMoon();
            lights.Add(TakePiece());
        }
        Lights = [.. lights];

        for (int i = 0; i < sky.Clouds; i++) InSectorOf(() => AddCloud(i));
        Clouds = [.. TakeSectors()];
    }

    public Sky Sky => sky;

    public Mesh Dome { get; }

    /// <summary>The stars, the sun and the moon.</summary>
    public SkyPiece[] Lights { get; }

    /// <summary>They turn slowly about the vertical.</summary>
    public SkyPiece[] Clouds { get; }

    /// <summary>The colour toward a direction whose y is <paramref name="height"/>. Most of the change is low, where it is seen.</summary>
    public static Color ColorAt(Sky sky, float height)
    {
        var middle = sky.Middle ?? Color.Lerp(sky.Horizon, sky.Zenith, 0.5f).Lighter(0.1f);
        float t = 1 - MathF.Pow(1 - Math.Clamp(height / 0.55f, 0, 1), 2.2f);
        return Color.Lerp(Color.Lerp(sky.Horizon, middle, MathF.Min(1, 2 * t)), Color.Lerp(middle, sky.Zenith, MathF.Max(0, 2 * t - 1)), t);
    }

    void AddDome()
    {
        float[] pitches = [-90, 0, 2, 4, 6, 9, 12, 16, 20, 26, 34, 90];
        AddRings(pitches.Length, 32, (ring, angle) =>
        {
            var direction = Toward(float.RadiansToDegrees(angle), pitches[ring]);
            return (direction, ColorAt(sky, direction.Y));
        });
    }

    /// <summary>
    /// A star is a few pixels across, so it is a fan that fades from its middle, as bright in all as a disc with a soft edge and
    /// in a third of the triangles.
    /// </summary>
    Vector3 AddStar()
    {
        var at = Toward(Between(0, 360), 3 + 60 * MathF.Pow(random.NextSingle(), 1.7f));
        float radius = Between(0, 0.0012f), reach = MathF.Sqrt(3 * radius * (radius + Feather) + Feather * Feather);
        var color = Color.White.WithAlpha(Between(0.4f, 1) * MathF.Min(1, at.Y * 7));
        AddRings(2, 6, (ring, angle) => (Beside(at, Around(angle) * reach * ring), ring == 0 ? color : color.WithAlpha(0)));
        return at;
    }

    void AddSunOrMoon()
    {
        var at = sky.ToDisc.Normalized;
        float radius = float.DegreesToRadians(sky.DiscSize);
        const int haloRings = 7;
        AddRings(haloRings, 32, (ring, angle) =>
        {
            float outward = ring / (haloRings - 1f);
            var direction = Beside(at, Around(angle) * radius * (1 + 3.5f * outward));
            return (direction, sky.Disc.WithAlpha(0.5f * MathF.Pow(1 - outward, 2.5f) * Math.Clamp(direction.Y * 12, 0, 1)));
        });
        AddDisc(at, radius, sky.Disc);
        if (!sky.Moon) return;

        (float X, float Y, float Size)[] craters =
        [
            (-0.35f, 0.3f, 0.24f), (0.38f, -0.1f, 0.17f), (-0.1f, -0.52f, 0.13f), (0.25f, 0.55f, 0.09f),
        ];
        foreach (var crater in craters)
        {
            AddDisc(Beside(at, new Vector2(crater.X, crater.Y) * radius), crater.Size * radius, Color.Lerp(sky.Disc, sky.Zenith, 0.16f));
        }
    }

    /// <summary>A row of puffs on a flat base. Low clouds are far ones: smaller, and closer to the colour of the sky.</summary>
    Vector3 AddCloud(int index)
    {
        float nearness = index * 0.618f % 1;
        var at = Toward((index + Between(0, 0.7f)) * 360 / sky.Clouds, 1.8f + 15 * nearness * nearness);
        float size = float.Lerp(0.028f, 0.055f, nearness) * Between(0.85f, 1.2f);
        var behind = ColorAt(sky, at.Y);
        var top = Color.Lerp(behind, sky.CloudColor, float.Lerp(0.55f, 0.95f, nearness));
        var bottom = Color.Lerp(behind, Color.Lerp(sky.CloudColor, sky.Horizon, 0.5f), float.Lerp(0.2f, 0.6f, nearness));

        int puffs = random.Next(4, 8);
        for (int i = 0; i < puffs; i++)
        {
            float along = i / (puffs - 1f) * 2 - 1, radius = size * (1 - 0.55f * along * along) * Between(0.7f, 1.1f);
            var center = new Vector2(along * size * puffs * 0.36f, radius * 0.45f);
            AddRings(3, 16, (ring, angle) =>
            {
                var point = center + Around(angle) * (ring == 0 ? 0 : radius + (ring - 1) * Feather);
                point.Y = MathF.Max(point.Y, ring == 2 ? -Feather : 0);
                return (Beside(at, point), Color.Lerp(bottom, top, point.Y / (size * 1.4f)).WithAlpha(ring == 2 ? 0 : 1));
            });
        }
        return at;
    }

    void AddDisc(Vector3 at, float radius, Color color) => AddRings(3, 40, (ring, angle) =>
        (Beside(at, Around(angle) * (ring == 0 ? 0 : radius + (ring - 1) * Feather)), ring == 2 ? color.WithAlpha(0) : color));

    /// <summary>
    /// Closed rings of corners, each joined to the next; <paramref name="corner"/> is given the ring and an angle in radians.
    /// A ring may be a single point, as at the middle of a disc, and the triangles that it would flatten are left out.
    /// </summary>
    void AddRings(int rings, int sides, Func<int, float, (Vector3 Direction, Color Color)> corner)
    {
        int first = vertices.Count;
        for (int ring = 0; ring < rings; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                var (direction, color) = corner(ring, side * MathF.Tau / sides);
                vertices.Add(new(direction, default, color.Packed));
            }
            for (int side = 0; ring > 0 && side < sides; side++)
            {
                int here = first + ring * sides + side, next = first + ring * sides + (side + 1) % sides;
                AddTriangle(here, next, next - sides);
                AddTriangle(here, next - sides, here - sides);
            }
        }
    }

    void AddTriangle(int a, int b, int c)
    {
        Vector3 first = vertices[a].Position, second = vertices[b].Position, third = vertices[c].Position;
        if (first != second && second != third && third != first) indices.AddRange([a, b, c]);
    }

    Mesh TakeMesh()
    {
        var mesh = new Mesh([.. vertices], [.. indices]);
        vertices.Clear();
        indices.Clear();
        return mesh;
    }

    /// <summary>What <paramref name="add"/> makes goes with the others in the sector of the direction that it returns.</summary>
    void InSectorOf(Func<Vector3> add)
    {
        var at = add();
        var (sectorVertices, sectorIndices) = sectors[(int)((MathF.Atan2(at.X, at.Z) / MathF.Tau + 1) * Sectors) % Sectors];
        foreach (int index in indices) sectorIndices.Add(sectorVertices.Count + index);
        sectorVertices.AddRange(vertices);
        vertices.Clear();
        indices.Clear();
    }

    List<SkyPiece> TakeSectors()
    {
        List<SkyPiece> pieces = [];
        foreach (var (sectorVertices, sectorIndices) in sectors)
        {
            if (sectorIndices.Count == 0) continue;
            vertices.AddRange(sectorVertices);
            indices.AddRange(sectorIndices);
            sectorVertices.Clear();
            sectorIndices.Clear();
            pieces.Add(TakePiece());
        }
        return pieces;
    }

    /// <summary>Makes a piece of what has been added, with the narrowest cone about their average direction that holds them.</summary>
    SkyPiece TakePiece()
    {
        var axis = vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position).Normalized;
        float reach = vertices.Min(vertex => Vector3.Dot(vertex.Position.Normalized, axis));
        return new(TakeMesh(), axis, reach);
    }

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    static Vector2 Around(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    static Vector3 Toward(float yaw, float pitch) => Quaternion.Euler(-pitch, yaw, 0).Rotate(Vector3.Forward);

    static Vector3 Beside(Vector3 direction, Vector2 offset) => Quaternion.Facing(direction).Rotate(new(offset, 1));
}

/// <summary>Shapes of a sky that lie within an angle of <paramref name="Axis"/>, given by its cosine.</summary>
sealed record SkyPiece(Mesh Mesh, Vector3 Axis, float CosineOfReach);
