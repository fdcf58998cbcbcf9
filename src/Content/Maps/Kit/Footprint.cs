/*
 * Describes the outline of a piece of ground around its own center and answers questions about it.
 * Rim walks the edge and is the base for Outline; Heading turns a yaw into a direction for it and
 * for the map recipes.
 */
namespace Emberhop.Content;

/// <summary>The shape of a piece of ground seen from above: a rectangle with rounded corners, or a circle.</summary>
public readonly record struct Footprint(float Width, float Depth, bool IsRound = false)
{
    const float CornerRadius = 0.55f;

    public static Footprint Circle(float diameter) => new(diameter, diameter, IsRound: true);

    public static implicit operator Footprint((float Width, float Depth) size) => new(size.Width, size.Depth);

    /// <summary>
    /// The margin applies to each side, so a size of 16 grown by -0.45 becomes 15.1.
    /// </summary>
    public Footprint Grown(float margin) => this with { Width = Width + 2 * margin, Depth = Depth + 2 * margin };

    /// <summary>
    /// Height is ignored, and so is the rounding: a point in the tip of a rectangle's corner counts
    /// as inside.
    /// </summary>
    public bool Contains(Vector3 point) =>
        IsRound ? point.Flat.Length() <= Width / 2 : MathF.Abs(point.X) <= Width / 2 && MathF.Abs(point.Z) <= Depth / 2;

    public bool IsNearCorner(Vector3 point) => !IsRound && MathF.Abs(point.X) > Width / 2 - 1 && MathF.Abs(point.Z) > Depth / 2 - 1;

    /// <summary>Points round the edge, about <paramref name="spacing"/> apart, each with the direction that leads outward there.</summary>
    public List<(Vector3 At, Vector3 Outward)> Rim(float spacing)
    {
        if (IsRound)
        {
            // At least twelve points, so a small circle or a huge spacing still gives a round
            // shape.
            int count = Math.Max(12, (int)(MathF.PI * Width / spacing));
            float radius = Width / 2;
            return [.. Enumerable.Range(0, count).Select(i => Heading(360f * i / count)).Select(outward => (outward * radius, outward))];
        }

        List<(Vector3, Vector3)> rim = [];
        // The centers of the corner arcs. Width and depth need to exceed 1.1, twice the corner
        // radius, or these cross over.
        var inner = new Vector3(Width / 2 - CornerRadius, 0, Depth / 2 - CornerRadius);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            Vector3 outward = Heading(yaw), along = Heading(yaw + 90), from = (outward - along) * inner, to = (outward + along) * inner;
            // A spacing of float.MaxValue rounds to zero steps and is raised to one, which leaves
            // just the two ends of each side.
            int steps = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / spacing));
            for (int step = 0; step <= steps; step++)
                rim.Add((Vector3.Lerp(from, to, (float)step / steps) + outward * CornerRadius, outward));
            // One extra point halfway round the corner; the next side starts at the corner's other
            // end.
            rim.Add((to + Heading(yaw + 45) * CornerRadius, Heading(yaw + 45)));
        }
        return rim;
    }

    /// <summary>The edge as an outline for <see cref="MeshBuilder.Slab"/>.</summary>
    public (float X, float Z)[] Outline() => [.. Rim(IsRound ? 1.2f : float.MaxValue).Select(point => (point.At.X, point.At.Z))];

    public static Vector3 Heading(float yaw) => Quaternion.Euler(0, yaw, 0).Rotate(Vector3.Forward);
}
