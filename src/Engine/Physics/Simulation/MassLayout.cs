namespace Emberhop.Engine;

/// <summary>How a body's mass is spread, taken from the box around its solid colliders along the body's own axes.</summary>
/// <param name="Center">The centre of mass, from the body's origin.</param>
/// <param name="Inertia">About each axis, for a mass of 1.</param>
/// <param name="Thinnest">Half the box's shortest side.</param>
readonly record struct MassLayout(Vector3 Center, Vector3 Inertia, float Thinnest)
{
    const float SmallestHalf = 0.02f;

    public static MassLayout Of(List<ColliderProxy> parts, Transform body)
    {
        var (box, isRound, isEmpty) = (Bounds.Empty, true, true);
        var toBody = Quaternion.Conjugate(body.Rotation);
        foreach (var part in parts)
        {
            if (part.Collider.IsTrigger) continue;
            var shape = part.Shape with { Center = toBody.Rotate(part.Shape.Center - body.Position) };
            if (!shape.IsSphere) shape = shape with { Rotation = toBody * shape.Rotation };
            (box, isRound, isEmpty) = (box.Including(shape.Bounds), isRound && shape.IsRound, false);
        }
        if (isEmpty) return new(Vector3.Zero, Vector3.One, float.MaxValue);

        var half = Vector3.Max(box.Size / 2, new(SmallestHalf));
        var inertia = (new Vector3(half.LengthSquared()) - half * half) / (isRound ? 5 : 3);
        return new(box.Center, inertia, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
    }
}
