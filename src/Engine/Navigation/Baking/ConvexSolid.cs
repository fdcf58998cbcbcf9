using System.Runtime.CompilerServices;

namespace Emberhop.Engine;

/// <summary>A convex solid, kept as the planes of its faces so that a vertical line through it is cheap to measure.</summary>
public sealed class ConvexSolid
{
    const float Tolerance = 1e-3f;

    readonly Plane[] faces;

    /// <param name="triangles">Three corners to a triangle, wound either way.</param>
    public ConvexSolid(IReadOnlyList<Vector3> triangles)
    {
        var inside = Vector3.Zero;
        foreach (var corner in triangles)
        {
            Bounds = Bounds.Including(corner);
            inside += corner / triangles.Count;
        }

        List<Plane> planes = [];
        for (int i = 0; i + 2 < triangles.Count; i += 3)
        {
            var normal = Vector3.Cross(triangles[i + 1] - triangles[i], triangles[i + 2] - triangles[i]).Normalized;
            if (Vector3.Dot(normal, triangles[i] - inside) < 0) normal = -normal;
            if (normal != Vector3.Zero && !planes.Exists(known => Vector3.Dot(known.Normal, normal) > 0.99999f))
            {
                planes.Add(new(normal, Vector3.Dot(normal, triangles[i])));
            }
        }
        faces = [.. planes];
    }

    internal Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>False for a solid that is flat or not finite.</summary>
    internal bool HasVolume => faces.Length >= 4 && Bounds.Size.IsReal;

    /// <summary>
    /// Measures the solid along the vertical at (x, z), with its faces moved out to cover <paramref name="margin"/> each way.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal bool Pierce(float x, float z, float margin, out float bottom, out float top, out Vector3 topNormal)
    {
        (bottom, top, topNormal) = (Bounds.Min.Y, float.MaxValue, Vector3.UnitY);
        foreach (ref readonly var face in faces.AsSpan())
        {
            var normal = face.Normal;
            float room = face.D - normal.X * x - normal.Z * z + margin * (MathF.Abs(normal.X) + MathF.Abs(normal.Z));
            if (normal.Y > Tolerance)
            {
                if (room / normal.Y < top) (top, topNormal) = (room / normal.Y, normal);
            }
            else if (normal.Y < -Tolerance) bottom = MathF.Max(bottom, room / normal.Y);
            else if (room < -Tolerance) return false;
        }
        top = MathF.Min(top, Bounds.Max.Y);
        return top >= bottom;
    }
}
