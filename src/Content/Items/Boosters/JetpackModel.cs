/*
 * Models the jetpack in two parts, a solid pack and a flame that Build hangs below it as a
 * separate object. Build puts the pack's mesh on the given root and returns the flame, to which
 * BoosterGear adds the player's sound. Both meshes are lazy and shared by all wearers.
 */
using static Emberhop.Content.Toy;

namespace Emberhop.Content;

/// <summary>Twin rockets that hang behind a character's back, clear of its head.</summary>
static class JetpackModel
{
    static readonly Vector3 nozzle = new(0.19f, -0.33f, -0.24f);

    static readonly Lazy<ToyMesh> pack = Toy.Mesh(m =>
    {
        m.Box(0.34f, 0.36f, 0.22f, 0x4A4470, round: 0.06f).At(0, 0, -0.1f);
        m.Group(rocket =>
        {
            rocket.Lathe([(0, 0), (0.13f, 0), (0.08f, 0.13f)], 0x4A4470);
            rocket.Lathe([(0, 0.1f), (0.12f, 0.11f), (0.165f, 0.22f), (0.17f, 0.34f), (0.155f, 0.46f)], (0xC5CEE8, White));
            rocket.Lathe([(0.15f, 0.45f), (0.165f, 0.46f), (0.11f, 0.58f), (0, 0.68f)], Red);
            rocket.Extrude([(0.13f, 0.34f), (0.3f, 0.14f), (0.3f, 0), (0.12f, 0.14f)], 0.05f, Red, bevel: 0.015f);
            rocket.Star(0.085f, Gold).At(0, 0.31f, -0.165f).Glowing(0.5f);
        }).Sides(12).At(nozzle).Mirrored();
    });

    /// <summary>
    /// Modelled with y = 0 at the nozzle, since Build already lowers the flame object by nozzle.Y;
    /// keeping the height here too would apply it twice.
    /// </summary>
    static readonly Lazy<ToyMesh> jets = Toy.Mesh(m =>
        m.Lathe([(0, -0.62f), (0.07f, -0.38f), (0.135f, -0.16f), (0.12f, -0.05f), (0.08f, 0.02f)], (0xFF5A1A, 0xFFF6A0))
            .Sides(8).At(nozzle.WithY(0)).Mirrored().Glowing());

    /// <summary>Builds the pack on <paramref name="root"/> and returns its flame.</summary>
    public static GameObject Build(GameObject root)
    {
        root.Add(pack.Value.Renderer(Plastic));
        var flame = root.Child("Flame", new(0, nozzle.Y, 0));
        flame.Child("Jets").With(jets.Value.Renderer(Material.Default, castsShadow: false))
            .Add(new Swinging(0.09f) { Stretch = new(0, 0.22f, 0) });
        // Turned half over so that the smoke streams down, from a box 0.4 wide that covers both
        // nozzles at x = 0.19 and -0.19.
        var exhaust = flame.Child("Exhaust", new(0, -0.55f, nozzle.Z));
        exhaust.Transform.LocalEuler = new(180, 0, 0);
        var smoke = exhaust.Add(EffectLayers.Stream(24, EffectLayers.Hues(0xFFE27A, 0xFFC06A), size: 0.5f, life: 0.5f, Color.White));
        (smoke.Emitter, smoke.Speed) = (Emitter.Box(new(0.4f, 0, 0)), (2, 3));
        return flame;
    }
}
