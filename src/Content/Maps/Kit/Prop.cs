namespace Emberhop.Content;

/// <summary>A piece of scenery that stands on its origin. Its meshes are built on first use.</summary>
public sealed class Prop(Action<MeshBuilder> describe, float detail = 0.7f)
{
    const float CoarseDetail = 0.5f;

    public Mesh Mesh => field ??= MeshBuilder.Build(describe, detail);

    /// <summary>A copy with less detail, for a prop that moves on its own and so can't be merged with the rest.</summary>
    public Mesh Coarse => field ??= MeshBuilder.Build(describe, detail * CoarseDetail);

    /// <summary>The upright cylinder that stops characters; without one they walk through.</summary>
    public (float Radius, float Height)? Solid { get; init; }
}

public static class RandomPicks
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
