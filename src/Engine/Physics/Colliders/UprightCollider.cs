namespace Emberhop.Engine;

/// <summary>A shape that is round about the object's y axis. It stays round under an uneven scale, taking the larger of x and z.</summary>
public abstract class UprightCollider : Collider
{
    private protected UprightCollider() { }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected float WorldRadius => Radius * MathF.Max(WorldScale.X, WorldScale.Z);

    private protected float WorldHeight => Height * WorldScale.Y;
}
