using System.Runtime.InteropServices;

namespace Emberhop.Engine;

/// <summary>A shape or a group. In whatever order it is told, it is scaled, turned, moved, then repeated.</summary>
public sealed class Shape
{
    readonly Func<Fineness, Surface> make;
    readonly List<Func<Vertex, Vertex>> changes = [];
    Matrix4x4[] copies = [Matrix4x4.Identity];
    Vector3 position, scale = Vector3.One;
    Quaternion rotation = Quaternion.Identity;
    float detail = 1;
    int? sides;
    bool faceted;

    internal Shape(Func<Fineness, Surface> make) => this.make = make;

    public Shape At(float x, float y, float z) => At(new(x, y, z));

    public Shape At(Vector3 point) => Set(ref position, point);

    /// <summary>Euler angles in degrees.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion turn) => Set(ref rotation, turn);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Set(ref scale, scale * new Vector3(x, y, z));

    /// <summary>Shines by itself, from 0 to 1.</summary>
    public Shape Glowing(float glow = 1) => Changed(vertex => vertex with { Glow = glow });

    /// <summary>Colours each vertex by its place in the shape's own space.</summary>
    public Shape Painted(Func<Vector3, Color> color) => Changed(vertex => vertex with { Color = color(vertex.Position).Packed });

    /// <summary>Reworks each vertex in the shape's own space.</summary>
    public Shape Changed(Func<Vertex, Vertex> change)
    {
        changes.Add(change);
        return this;
    }

    /// <summary>Flat faces in place of smooth shading.</summary>
    public Shape Faceted() => Set(ref faceted, true);

    /// <summary>Multiplies the number of segments in each curve.</summary>
    public Shape Detail(float factor) => Set(ref detail, factor);

    /// <summary>Fixes the number of segments round the shape's axis.</summary>
    public Shape Sides(int count) => Set(ref sides, count);

    /// <summary>Adds its mirror image in x.</summary>
    public Shape Mirrored() => Repeated(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Makes it <paramref name="count"/> in all, evenly round the builder's y axis.</summary>
    public Shape Around(int count) => Repeated(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Makes it <paramref name="count"/> in all, each a step from the last.</summary>
    public Shape Row(int count, float x, float y, float z) => Repeated(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    internal void AppendTo(Surface target, Fineness outer)
    {
        Vector3 size = Vector3.Abs(scale);
        // A faceted shape's sides are its look, which a coarse copy keeps.
        int? fixedSides = sides is { } count && !faceted ? outer.Shared(count) : sides ?? outer.FixedSides;
        float ownScale = outer.Scale * (size.X + size.Y + size.Z) / 3;
        Surface own = make(outer with { Scale = ownScale, Detail = outer.Detail * detail, FixedSides = fixedSides });
        foreach (var change in changes) own.Changed(change);
        if (faceted) own = own.Faceted();
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        foreach (Matrix4x4 copy in copies)
            target.Append(CollectionsMarshal.AsSpan(own.Vertices), CollectionsMarshal.AsSpan(own.Indices), placement * copy);
    }

    Shape Repeated(int count, Func<int, Matrix4x4> placement) =>
        Set(ref copies, [.. Enumerable.Range(0, count).SelectMany(_ => copies, (i, copy) => copy * placement(i))]);

    Shape Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
