using Jitter2.Collision;

namespace Emberhop.Engine;

/// <summary>Rays and moving shapes against one shape.</summary>
static class Casts
{
    const float Tolerance = 2e-4f;
    const int MaxAdvances = 16;

    /// <summary>A ray with a unit direction. It misses a shape that it starts in.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, in Convex shape, out float distance, out Vector3 normal)
    {
        if (shape.Kind == ConvexKind.Box) return RayToBox(origin, direction, shape, out distance, out normal);
        bool hit = NarrowPhase.RayCast(shape, shape.Rotation, shape.Center, origin, direction, out distance, out var outward);
        normal = outward;
        return hit && distance > 0;
    }

    /// <summary>
    /// Finds the fraction of <paramref name="motion"/> after which <paramref name="mover"/> is <paramref name="clearance"/> from
    /// <paramref name="obstacle"/>. A motion along or away from the obstacle is free, even from within the clearance.
    /// </summary>
    public static bool Sweep(in Convex mover, Vector3 motion, in Convex obstacle, float clearance, out float fraction, out Gap gap)
    {
        // Each advance goes up to a plane that has the whole obstacle behind it, so nothing is ever jumped over.
        fraction = 0;
        for (int i = 0; ; i++)
        {
            gap = Gap.Between(mover.MovedBy(motion * fraction), obstacle);
            float room = MathF.Max(0, gap.Distance - clearance), closing = -Vector3.Dot(gap.Normal, motion);
            if (closing * (1 - fraction) <= room + Tolerance) return false;
            if (room < Tolerance || i == MaxAdvances) return true;
            fraction += room / closing;
        }
    }

    static bool RayToBox(Vector3 origin, Vector3 direction, in Convex box, out float distance, out Vector3 normal)
    {
        Vector3 from = box.ToLocal(origin), along = Quaternion.Conjugate(box.Rotation).Rotate(direction);
        (distance, normal) = (float.MinValue, Vector3.Zero);
        float leaves = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (along[axis] == 0)
            {
                if (MathF.Abs(from[axis]) > box.Half[axis]) return false;
                continue;
            }
            float farSide = MathF.CopySign(box.Half[axis], along[axis]), enters = (-farSide - from[axis]) / along[axis];
            leaves = MathF.Min(leaves, (farSide - from[axis]) / along[axis]);
            if (enters > distance) (distance, normal) = (enters, Vector3.Zero.WithElement(axis, -MathF.Sign(along[axis])));
        }
        normal = box.Rotation.Rotate(normal);
        return distance >= 0 && distance <= leaves;
    }
}
