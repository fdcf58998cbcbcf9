namespace Emberhop.Engine;

/// <summary>Where a cast first met a collider. <paramref name="Distance"/> is how far the ray, or the sphere's centre, went.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
