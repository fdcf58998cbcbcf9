namespace Emberhop.Content;

/// <summary>Draws a piece of ground whose top is at the origin and whose side reaches down by <paramref name="height"/>.</summary>
public delegate void GroundStyle(MeshBuilder m, Footprint shape, float height, Theme theme, Random random);

/// <summary>What ground is made of, and what grows on it. Make variations with <c>with</c>.</summary>
public sealed record Theme(GroundStyle Style, uint Top, uint Edge, uint Wall, uint Stripe)
{
    /// <summary>Paving and planks have a pattern of their own, and need no mottling.</summary>
    public bool IsBuilt => Style == Grounds.Masonry || Style == Grounds.Timber;

    /// <summary>Small things that are strewn over the ground and can be walked through.</summary>
    public IReadOnlyList<Prop> Litter { get; init; } = [];

    /// <summary>Big things for corners and the backdrop.</summary>
    public IReadOnlyList<Prop> Plants { get; init; } = [];
}
