namespace Emberhop.Content;

/// <summary>
/// A head or a body: an ellipsoid at a <paramref name="Squareness"/> of 2, and boxier above. Its surface is mapped like a globe, with x
/// running round it from the front (the back is at <see cref="Behind"/>), y up from its middle and z out of it.
/// </summary>
readonly record struct Ovoid(Vector3 Center, Vector3 Radii, float Squareness)
{
    public float Behind => MathF.PI * Radii.X;

    public Shape Solid(MeshBuilder m, Paint paint)
    {
        Ovoid self = this;
        return m.Sphere(Radii.X, paint).Detail(Squareness > 3 ? 1.4f : 1.1f).Changed(vertex =>
        {
            var (position, normal) = self.Toward(vertex.Normal);
            return vertex with { Position = position, Normal = normal };
        });
    }

    /// <summary>Bends whatever is drawn on the map round the surface.</summary>
    public Shape Wrap(MeshBuilder m, Action<MeshBuilder> draw)
    {
        Ovoid self = this;
        return m.Group(draw).Changed(vertex =>
        {
            var (position, facing) = self.At(vertex.Position);
            return vertex with { Position = position, Normal = facing.Rotate(vertex.Normal) };
        });
    }

    /// <summary>Where a point of the map lies, and the turn that points +z out of the surface there.</summary>
    public (Vector3 Position, Quaternion Facing) At(Vector3 mapped)
    {
        var bearing = Quaternion.CreateFromYawPitchRoll(mapped.X / Radii.X, -mapped.Y / Radii.Y, 0);
        var (position, normal) = Toward(bearing.Rotate(Vector3.Forward));
        return (position + normal * mapped.Z, Quaternion.Facing(normal));
    }

    (Vector3 Position, Vector3 Normal) Toward(Vector3 direction)
    {
        Vector3 size = Vector3.Abs(direction);
        Vector3 slope = new(MathF.Pow(size.X, Squareness - 1), MathF.Pow(size.Y, Squareness - 1), MathF.Pow(size.Z, Squareness - 1));
        float reach = MathF.Pow(Vector3.Dot(slope, size), -1 / Squareness);
        return (Center + direction * reach * Radii, (Vector3.CopySign(slope, direction) / Radii).Normalized);
    }
}
