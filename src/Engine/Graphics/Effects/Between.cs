namespace Emberhop.Engine;

/// <summary>A range from which each particle draws a value of its own: written <c>(0.4f, 0.8f)</c>, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());

    public static implicit operator Between(float only) => new(only, only);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}
