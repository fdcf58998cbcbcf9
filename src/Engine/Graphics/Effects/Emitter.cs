namespace Emberhop.Engine;

/// <summary>Where particles start and which way they fly, in their object's own space.</summary>
public readonly record struct Emitter(Between Tilt, float Radius, Vector3 Volume)
{
    /// <summary>Up the y axis, within <paramref name="degrees"/> of it.</summary>
    public static Emitter Cone(float degrees, float radius = 0) => new((0, degrees), radius, default);

    public static Emitter Sphere(float radius = 0) => Cone(180, radius);

    /// <summary>Outward along the ground, rising by up to <paramref name="degrees"/>.</summary>
    public static Emitter Ring(float radius = 0, float degrees = 10) => new((90 - degrees, 90), radius, default);

    /// <summary>From anywhere in a box, upward.</summary>
    public static Emitter Box(Vector3 size, float degrees = 15) => new((0, degrees), 0, size);

    public (Vector3 Position, Vector3 Direction) Draw(Random random)
    {
        // An even spread over a sphere is an even spread of heights.
        float height = new Between(float.CosPi(Tilt.Min / 180), float.CosPi(Tilt.Max / 180)).Draw(random);
        var (sin, cos) = float.SinCosPi(2 * random.NextSingle());
        float width = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        var direction = new Vector3(sin * width, height, cos * width);
        var inBox = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        return (direction * Radius + inBox * Volume, direction);
    }
}
