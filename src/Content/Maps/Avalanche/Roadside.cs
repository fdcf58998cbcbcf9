/*
 * Builds the models that edge the slopes: fence pieces, lamps and the clutter behind them. Each
 * Prop wraps a delegate that draws primitives into a mesh builder, with y 0 as the ground. Fixed
 * designs are kept in static properties and so are shared, while those that take a colour are
 * methods that make a new Prop at each call. Slope lays a fence piece end to end with itself, so a
 * piece has to join its own copy 2 metres along x.
 */
namespace Emberhop.Content;

/// <summary>The fences that line the slopes, each two metres along x, and the small things that stand behind them.</summary>
static class Roadside
{
    const uint Iron = 0x35285E, Bone = 0xF5EEDC, Wood = 0x8A5A3C;

    public static Prop Rails { get; } = new(m =>
    {
        // A single post, at x -1: the next copy, 2 metres on, brings the one that closes this
        // piece. A second post at x 1 would coincide with it.
        m.Box(0.22f, 1.25f, 0.22f, (0x8A5A3C, 0xD9A066)).At(-1, 0.6f, 0);
        m.Box(2, 0.16f, 0.08f, 0xE8B878).At(0, 0.5f, 0).Turned(0, 0, 3).Row(2, 0, 0.45f, 0);
    });

    public static Prop Stakes { get; } = new(m =>
    {
        m.Cone(0.17f, 1.3f, (0x4A3058, 0xA8785C), top: 0.13f).At(-1, 0.6f, 0).Sides(5).Faceted();
        m.Rod(new(-1, 1.05f, 0), new(0, 0.75f, 0), 0.05f, 0xF0D49A).Sides(3).Mirrored();
    });

    /// <summary>
    /// The tusks at -0.5 and 0.5 stand 1 metre apart, and the next copy's first is at 1.5, so the
    /// spacing runs on over the joint.
    /// </summary>
    public static Prop Tusks { get; } = new(m =>
        m.Cone(0.2f, 1.3f, (0xD8B894, Bone)).At(0.5f, 0.55f, 0).Turned(0, 0, -12).Sides(5).Faceted().Mirrored());

    public static Prop Candles { get; } = new(m =>
    {
        foreach (var (x, z, height) in ((float, float, float)[])[(0, 0, 0.7f), (0.3f, -0.15f, 0.45f), (-0.25f, -0.2f, 0.3f)])
        {
            m.Cone(0.11f, height, (0xE8C8A0, 0xFFF6D8), top: 0.1f).At(x, height / 2, z).Sides(5).Glowing(0.6f);
            // The flame follows its candle's height: on the one of 0.7 its centre is at 0.86, so,
            // being 0.26 tall, it starts 0.03 above the wax.
            m.Cone(0.08f, 0.26f, (0xFF9A2E, 0xFFF06A)).At(x, height + 0.16f, z).Sides(3).Glowing();
        }
    });

    public static Prop Hay { get; } = new(m =>
    {
        m.Box(1.8f, 1, 1.1f, (0xD89A2E, 0xFFDC6A), round: 0.1f).At(0, 0.5f, 0);
        m.Box(0.08f, 1.04f, 1.14f, 0xA8542E).At(0.45f, 0.5f, 0).Mirrored();
    });

    public static Prop Scarecrow { get; } = new(m =>
    {
        m.Box(0.14f, 2.2f, 0.14f, Wood).At(0, 1.1f, 0);
        m.Extrude(Outlines.Symmetric([(0, 2.3f), (1.15f, 2.25f), (1.1f, 1.8f), (0.42f, 1.85f), (0.6f, 0.9f), (0.25f, 1.1f), (0, 0.85f)]),
            0.3f, (0x5A3CB0, 0x9A6AF0));
        m.Cone(0.22f, 0.45f, 0xFFDC6A).Turned(0, 0, 90).At(1.3f, 2.03f, 0).Sides(4).Mirrored();
        m.Add(Spooks.SmallPumpkin.Mesh).Scaled(0.5f).At(0, 2.68f, 0);
        m.Lathe([(0, 3), (0.8f, 3), (0.34f, 3.14f), (0, 4)], Iron).Sides(7).Faceted();
    });

    public static Prop Cross { get; } = new(m =>
    {
        Paint stone = (0x8A8CC0, 0xE4E8FF);
        m.Box(0.9f, 0.4f, 0.7f, 0x7C7CB0).At(0, 0.2f, 0);
        m.Box(0.32f, 2, 0.26f, stone).At(0, 1.3f, 0);
        m.Box(1.2f, 0.32f, 0.24f, stone).At(0, 1.7f, 0);
    });

    public static Prop Railings(uint tips) => new(m =>
    {
        m.Box(2, 0.08f, 0.08f, Iron).At(0, 0.85f, 0);
        // Bars at -0.67, 0 and 0.67, with the next copy's first at 1.33, keep nearly the same gap
        // across the joint.
        m.Cone(0.06f, 1.2f, Iron, top: 0.04f).At(-0.67f, 0.6f, 0).Sides(3).Row(3, 0.67f, 0, 0);
        m.Cone(0.12f, 0.3f, tips).At(-0.67f, 1.3f, 0).Sides(3).Row(3, 0.67f, 0, 0).Glowing(0.4f);
    });

    /// <summary>A crooked pole with a lantern that hangs toward +z.</summary>
    public static Prop HangingLamp(uint light) => new(m =>
    {
        m.Rod(default, new(0, 2.9f, -0.2f), 0.1f, Wood).Sides(4);
        m.Rod(new(0, 2.6f, -0.4f), new(0, 3.1f, 0.75f), 0.07f, Wood).Sides(4);
        m.Group(lantern =>
        {
            lantern.Box(0.38f, 0.55f, 0.38f, (Color.Hex(light).Lighter(0.75f), Color.Hex(light))).Glowing();
            lantern.Box(0.06f, 0.55f, 0.06f, Iron).At(0.19f, 0, 0.19f).Around(4);
            lantern.Box(0.48f, 0.07f, 0.48f, Iron).At(0, -0.3f, 0);
            // Four sides make a pyramid, which the 45 degrees square up with the box below. Raised
            // with its group, its tip is at 3.02, where the arm passes at about 3.03, so the two
            // have to move together.
            lantern.Cone(0.42f, 0.3f, Iron).At(0, 0.42f, 0).Turned(0, 45, 0).Sides(4).Faceted();
        }).At(0, 2.45f, 0.6f);
    });

    public static Prop Leaf(uint color) => new(m => m.Disc(0.2f, color).Sides(4).Scaled(0.6f, 1, 1.2f).At(0, 0.06f, 0).Glowing(0.2f));

    public static Prop Glowcaps(uint cap) => new(m =>
    {
        m.Cone(0.06f, 0.4f, Bone).At(0.2f, 0.2f, 0).Sides(3).Around(2);
        m.Cone(0.22f, 0.18f, cap, top: 0.06f).At(0.2f, 0.38f, 0).Sides(5).Around(2).Glowing();
    });
}
