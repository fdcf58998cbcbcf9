namespace Emberhop.Engine;

/// <summary>Sorts objects for ray casts, overlap queries and cameras.</summary>
public enum Layer { Default, Ground, Player, Bot, Hazard, IgnoreRaycast, Preview }

/// <summary>A set of layers: <c>LayerMask.Of(Layer.Player, Layer.Bot)</c>, or a single layer as it is.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>What a query sees unless told otherwise.</summary>
    public static LayerMask Default => All.Without(Layer.IgnoreRaycast);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        uint bits = 0;
        foreach (var layer in layers) bits |= Bit(layer);
        return new(bits);
    }

    public bool Contains(Layer layer) => (Bits & Bit(layer)) != 0;

    public LayerMask Without(Layer layer) => new(Bits & ~Bit(layer));

    public static implicit operator LayerMask(Layer layer) => new(Bit(layer));

    static uint Bit(Layer layer) => 1u << (int)layer;
}
