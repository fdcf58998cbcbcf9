/*
 * Keeps its points relative to their mean, and scales and turns them only when the hull is placed
 * or drawn.
 */
namespace Emberhop.Engine;

/// <summary>The hull around a few points: a ramp, a wedge, a rock.</summary>
public sealed class ConvexCollider : Collider
{
    readonly Vector3 middle;
    readonly Vector3[] aroundMiddle = [];

    /// <summary>In the object's own space.</summary>
    public required IReadOnlyList<Vector3> Points
    {
        get;
        init
        {
            if (value.Count < 4 || value.Any(point => !point.IsReal))
                throw new ArgumentException("A hull needs four or more finite points.");
            field = value;
            // Convex.Hull needs points that lie around their origin; Place adds the mean back to
            // Center.
            var mean = value.Aggregate(Vector3.Add) / value.Count;
            (middle, aroundMiddle) = (mean, [.. value.Select(point => point - mean)]);
        }
    }

    public override void AppendTriangles(List<Vector3> corners)
    {
        var shape = Place();
        // Scaled before the hull is built, so that a mirroring scale cannot turn the triangles
        // inside out.
        corners.AddRange(ConvexHull.Triangles([.. aroundMiddle.Select(point => point * shape.Half)]).Select(shape.ToWorld));
    }

    /// <summary>
    /// WorldScale has lost its signs, and a mirrored object needs them back.
    /// </summary>
    internal override Convex Place() =>
        Convex.Hull(Transform.ToWorld(Center + middle), Transform.Rotation, aroundMiddle, Vector3.CopySign(WorldScale, Transform.Scale));
}
